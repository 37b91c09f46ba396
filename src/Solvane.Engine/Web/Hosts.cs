using System.Net;

namespace Solvane.Engine.Web;

/// <summary>
/// The servers' host names, which are deployment settings. By default each is a name that reaches the local backend. A setting
/// is a host with an optional port ("api.example.com", "127.0.0.1:8080"), and may start with "https://" or, for a loopback
/// address alone, "http://".
/// </summary>
public static class Hosts
{
    const string LocalSuffix = ".localhost";
    const string Plain = "http://";
    const string Secure = "https://";

    /// <summary>The host of a server, such as "wallet" or "content", with its port when it has one.</summary>
    public static string Named(string server) => WithoutScheme(Deployment.Get(SettingOf(server), DefaultOf(server)));

    /// <summary>
    /// The scheme and authority of a server, such as "https://api.example.com". Only a loopback address is spoken to in the
    /// clear: any other is reached over https, even when its setting asks for http.
    /// </summary>
    public static string Origin(string server) => OriginOf(Deployment.Get(SettingOf(server), DefaultOf(server)));

    /// <summary>Adds the servers' settings to the deployment file in one write.</summary>
    public static void Declare(params IEnumerable<string> servers) =>
        Deployment.Declare([.. servers.Select(server => (SettingOf(server), DefaultOf(server)))]);

    /// <summary>
    /// Whether an address is on one of the deployment's own servers: its host and its port are both those of one. A setting
    /// without a port stands for the usual port of the address's scheme.
    /// </summary>
    public static bool IsDeployed(Uri address) =>
        Deployment.Values(HostPrefix).Any(deployed => Uri.TryCreate(Plain + WithoutScheme(deployed), UriKind.Absolute, out var server)
            && string.Equals(server.IdnHost, address.IdnHost, StringComparison.OrdinalIgnoreCase)
            && (server.IsDefaultPort ? address.IsDefaultPort : server.Port == address.Port));

    public static bool IsLocal(string host) => host.EndsWith(LocalSuffix, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a host name or address never leaves this machine.</summary>
    public static bool IsLoopback(string host) =>
        IsLocal(host) || host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));

    const string HostPrefix = "host.";

    static string SettingOf(string server) => HostPrefix + server;

    static string DefaultOf(string server) => $"{server}.solvane{LocalSuffix}";

    static string WithoutScheme(string setting) =>
        setting.StartsWith(Secure, StringComparison.OrdinalIgnoreCase) ? setting[Secure.Length..].TrimEnd('/')
        : setting.StartsWith(Plain, StringComparison.OrdinalIgnoreCase) ? setting[Plain.Length..].TrimEnd('/')
        : setting.TrimEnd('/');

    static string OriginOf(string setting)
    {
        var authority = WithoutScheme(setting);
        var isLoopback = Uri.TryCreate(Plain + authority, UriKind.Absolute, out var address) && IsLoopback(address.Host);
        var isSecure = setting.StartsWith(Secure, StringComparison.OrdinalIgnoreCase) || !isLoopback;
        return (isSecure ? Secure : Plain) + authority;
    }
}
