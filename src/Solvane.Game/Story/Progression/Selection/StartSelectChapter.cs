namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Opens the chapter list in its scene.</summary>
public sealed class StartSelectChapter : Component
{
    const int CoversEachSide = 3;

    /// <summary>Decodes, on another thread, the large pictures that the list will open with.</summary>
    public static void PreloadPictures()
    {
        Art.Sprite("Kit/page").Texture.Preload();
        var next = ChapterManager.Inatance.GetChapterProgress() + 1;
        for (var id = next - CoversEachSide; id <= next + CoversEachSide; id++)
        {
            if (ChapterManager.Inatance.GetChapterListItemDataById(id) is { } row)
                Packaged.Load<Sprite>(row.GetImgPath())?.Texture.Preload();
        }
    }

    // Not when it is created: the navigator closes every form once the scene has loaded.
    protected override void OnStart()
    {
        SoundManager.ReduceBgmVolume();
        UIManager.Instance.OpenUI(UIDefines.ChapterUI)?.Node.SendToBack();
        MessageCenter.Dispatch(nameof(ChapterManager.SetAsLastSiblingByUI), 0);
    }
}
