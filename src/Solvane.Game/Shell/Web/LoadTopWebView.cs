namespace Solvane.Game.Shell.Web;

/// <summary>The screen that shows the game's web pages.</summary>
// Not built yet: the screen itself.
public sealed class LoadTopWebView : Component
{
    /// <summary>The page that the screen opens at.</summary>
    public static int mCurrentPageIndex { get; set; }

    /// <summary>Set when the recharge screen closes, so that an open page can be told.</summary>
    public static bool isRechagreClosed { get; set; }
}
