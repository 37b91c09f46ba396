namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>Makes its scene's chapter the current one: a scene that is resumed from home has not come through the chapter list.</summary>
public sealed class SceneChapter(int id) : Component
{
    /// <summary>Counts a chapter as finished on this device, unless a later one already is.</summary>
    public static void ReachProgress(int chapter)
    {
        if (ChapterManager.Inatance.GetChapterProgress() < chapter)
            Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, chapter);
    }

    protected override void OnCreate() => ChapterManager.Inatance.SetCurrentChapter(id);
}
