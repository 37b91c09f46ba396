namespace Solvane.Game.Shell.Web;

/// <summary>The screen that shows the game's web pages.</summary>
// Not built yet: the screen itself.
public sealed class LoadTopWebView : Component
{
    /// <summary>The page that the screen opens at.</summary>
    public static int mCurrentPageIndex { get; set; }

    /// <summary>Set when the recharge screen closes, so that an open page can be told.</summary>
    public static bool isRechagreClosed { get; set; }

    /// <summary>The character whom the heart-beat ranking opens at.</summary>
    public static string? mPickNPC { get; set; }

    /// <summary>The address of page 0.</summary>
    public static string? configPageUrl { get; set; }

    /// <summary>Opens the screen over the current scene.</summary>
    public static void Open(int pageIndex)
    {
        mCurrentPageIndex = pageIndex;
        Stage.Load(SceneList.SceneBusinessTopWebView, LoadMode.Additive);
    }
}
