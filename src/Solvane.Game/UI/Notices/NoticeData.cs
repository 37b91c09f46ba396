namespace Solvane.Game.UI.Notices;

/// <summary>One line for the banner at the top of the screen, and what a tap on it does.</summary>
public sealed class NoticeData
{
    /// <summary>A label for the producer's own use.</summary>
    public string? noticeType;

    public string? noticeContent;
    public Action<NoticeData>? clickEvent;

    /// <summary>The scenes in which the notice is held back.</summary>
    public List<string> notPopScenes = [NoticeManager.ChapterModule];
}
