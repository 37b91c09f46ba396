using System.Collections.Concurrent;
using System.Net;

namespace Solvane.Engine.Web;

/// <summary>
/// The servers' host names, which are deployment settings. By default each is a name that reaches the local backend. A setting
/// is a host with an optional port ("api.example.com", "127.0.0.1:8080"), and may start with "https://" or "http://". One rule
/// gives every server its scheme: a host off this machine is spoken to over https alone, whatever its setting asks; a loopback
/// host by the setting's own scheme, plain http when it names none. An origin is a scheme, a host and a port together.
/// </summary>
public static class Hosts
{
    const string LocalSuffix = ".localhost";
    const string Plain = "http://";
    const string Secure = "https://";
    const string HostPrefix = "host.";

    /// <summary>Loopback authorities that stand for servers off this machine, as a test sets them up.</summary>
    static readonly ConcurrentDictionary<string, bool> remoteStandIns = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The host of a server, such as "wallet" or "content", with its port when it has one.</summary>
    public static string Named(string server) => WithoutScheme(Deployment.Get(SettingOf(server), DefaultOf(server)));

    /// <summary>The scheme and authority of a server, such as "https://api.example.com", by the one rule above.</summary>
    public static string Origin(string server) => OriginOf(Deployment.Get(SettingOf(server), DefaultOf(server)));

    /// <summary>Adds the servers' settings to the deployment file in one write.</summary>
    public static void Declare(params IEnumerable<string> servers) =>
        Deployment.Declare([.. servers.Select(server => (SettingOf(server), DefaultOf(server)))]);

    /// <summary>Whether an address is on one of the deployment's own servers: its scheme, host and port are those of one.</summary>
    public static bool IsDeployed(Uri address) => DeployedOrigins().Any(server => IsSameOrigin(server, address));

    /// <summary>
    /// Whether an address asks in the clear for a host and port that the deployment speaks to over https: someone on the way
    /// could answer it as that server.
    /// </summary>
    public static bool IsDeployedInTheClear(Uri address) =>
        address.Scheme == Uri.UriSchemeHttp && DeployedOrigins().Any(server => server.Scheme == Uri.UriSchemeHttps
            && string.Equals(server.IdnHost, address.IdnHost, StringComparison.OrdinalIgnoreCase)
            && (server.Port == address.Port || server.IsDefaultPort && address.IsDefaultPort));

    /// <summary>Whether two addresses have one origin: the same scheme, host and port.</summary>
    public static bool IsSameOrigin(Uri one, Uri other) =>
        string.Equals(one.Scheme, other.Scheme, StringComparison.OrdinalIgnoreCase)
        && string.Equals(one.IdnHost, other.IdnHost, StringComparison.OrdinalIgnoreCase) && one.Port == other.Port;

    /// <summary>Whether an address may be fetched at all: over https, or on this machine.</summary>
    public static bool MayFetch(Uri address) => address.Scheme == Uri.UriSchemeHttps || IsOnThisMachine(address);

    public static bool IsLocal(string host) => host.EndsWith(LocalSuffix, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a host name or address never leaves this machine.</summary>
    public static bool IsLoopback(string host) =>
        IsLocal(host) || host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));

    /// <summary>
    /// Has a loopback authority ("127.0.0.1:8443") count as a server off this machine until disposed, so that a test's server
    /// stands in for a remote one. It only ever makes the rule stricter.
    /// </summary>
    internal static IDisposable CountAsRemote(string authority)
    {
        remoteStandIns[authority] = true;
        return new StandIn(authority);
    }

    static bool IsOnThisMachine(Uri address) => IsLoopback(address.Host) && !remoteStandIns.ContainsKey(address.Authority);

    static IEnumerable<Uri> DeployedOrigins() =>
        Deployment.Values(HostPrefix).Select(OriginOf).Select(origin => Uri.TryCreate(origin, UriKind.Absolute, out var server) ? server : null)
            .OfType<Uri>();

    static string SettingOf(string server) => HostPrefix + server;

    static string DefaultOf(string server) => $"{server}.solvane{LocalSuffix}";

    static string WithoutScheme(string setting) =>
        setting.StartsWith(Secure, StringComparison.OrdinalIgnoreCase) ? setting[Secure.Length..].TrimEnd('/')
        : setting.StartsWith(Plain, StringComparison.OrdinalIgnoreCase) ? setting[Plain.Length..].TrimEnd('/')
        : setting.TrimEnd('/');

    static string OriginOf(string setting)
    {
        var authority = WithoutScheme(setting);
        var isHere = Uri.TryCreate(Plain + authority, UriKind.Absolute, out var address) && IsOnThisMachine(address);
        var isSecure = setting.StartsWith(Secure, StringComparison.OrdinalIgnoreCase) || !isHere;
        return (isSecure ? Secure : Plain) + authority;
    }

    sealed class StandIn(string authority) : IDisposable
    {
        public void Dispose() => remoteStandIns.TryRemove(authority, out _);
    }
}
