namespace Solvane.Testing;

/// <summary>Deployment settings as their owner might have edited them, for the rest of a test or until disposed.</summary>
public static class Deployed
{
    /// <summary>Names where a server is, as <c>host.NAME</c> of the deployment file does.</summary>
    public static IDisposable Host(string server, string setting) => Setting($"host.{server}", setting);

    /// <summary>Has a test's server on a loopback port stand for one off this machine, which is spoken to over https alone.</summary>
    public static IDisposable Remote(string authority) => Hosts.CountAsRemote(authority);

    public static IDisposable Setting(string name, string value)
    {
        return new Restorer(name, Deployment.Set(name, value));
    }

    sealed class Restorer(string name, string? before) : IDisposable
    {
        public void Dispose() => Deployment.Set(name, before);
    }
}
