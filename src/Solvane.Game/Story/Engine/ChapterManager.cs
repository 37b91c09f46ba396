using Solvane.Game.UI.Intents;

namespace Solvane.Game.Story.Engine;

/// <summary>Owns the chapter list and the chapter being played.</summary>
public sealed class ChapterManager
{
    PushInfo? pushInfo;

    public static ChapterManager Inatance { get; } = new();

    public PushInfo? GetPushInfo() => pushInfo;

    public void SetPushInfo(PushInfo? info) => pushInfo = info;

    public void ResetChapterProgressByChapterId(int chapterId)
    {
        // Not built yet: the chapter list; a chapter that is not in it has nothing to reset.
    }

    public void TryHideLoading()
    {
        // Not built yet: entering a chapter, which is what opens the loading form.
    }
}
