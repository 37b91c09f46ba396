namespace Solvane.Game.Resources;

/// <summary>The content server, whose host is a deployment setting.</summary>
public static class ContentHost
{
    /// <summary>The scheme and host, without a closing slash.</summary>
    public static string Origin => Hosts.Origin("content");

    /// <summary>A configured address as it stands, or on the content server when it is only a path such as "/files/x.png".</summary>
    public static string Resolve(string address) => address.StartsWith('/') ? Origin + address : address;
}
