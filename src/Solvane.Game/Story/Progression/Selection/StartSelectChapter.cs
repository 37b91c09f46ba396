namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Opens the chapter list in its scene.</summary>
public sealed class StartSelectChapter : Component
{
    // Not when it is created: the navigator closes every form once the scene has loaded.
    protected override void OnStart()
    {
        SoundManager.ReduceBgmVolume();
        UIManager.Instance.OpenUI(UIDefines.ChapterUI)?.Node.SendToBack();
        MessageCenter.Dispatch(nameof(ChapterManager.SetAsLastSiblingByUI), 0);
    }
}
