namespace Solvane.Engine.Web;

/// <summary>The servers' host names, which are deployment settings. By default each is a name that reaches the local backend.</summary>
public static class Hosts
{
    const string LocalSuffix = ".localhost";

    /// <summary>The host of a server, such as "wallet" or "content".</summary>
    public static string Named(string server) => Deployment.Get(SettingOf(server), DefaultOf(server));

    /// <summary>Adds the servers' settings to the deployment file in one write.</summary>
    public static void Declare(params IEnumerable<string> servers) =>
        Deployment.Declare([.. servers.Select(server => (SettingOf(server), DefaultOf(server)))]);

    /// <summary>Whether a host is one of the deployment's own servers.</summary>
    public static bool IsDeployed(string host) =>
        Deployment.Values(HostPrefix).Any(deployed => string.Equals(deployed, host, StringComparison.OrdinalIgnoreCase));

    public static bool IsLocal(string host) => host.EndsWith(LocalSuffix, StringComparison.OrdinalIgnoreCase);

    const string HostPrefix = "host.";

    static string SettingOf(string server) => HostPrefix + server;

    static string DefaultOf(string server) => $"{server}.solvane{LocalSuffix}";
}
