namespace Solvane.Engine.Platform.Web;

/// <summary>What a page asked of the game: the path of a message address, its query arguments, and the page that sent it.</summary>
public sealed record WebViewMessage(string Path, IReadOnlyDictionary<string, string> Arguments, string PageUrl)
{
    /// <summary>A page sends a message by navigating to "solvane-message://page/PATH?NAME=VALUE".</summary>
    public const string Scheme = "solvane-message";
}
