namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Opens the chapter list in its scene.</summary>
public sealed class StartSelectChapter : Component
{
    const int CoversEachSide = 3;

    /// <summary>Decodes, on another thread, the large pictures that the list will open with.</summary>
    public static void PreloadPictures()
    {
        Art.Sprite("Kit/page").Texture.Preload();
        var chapters = ChapterManager.Inatance;
        var next = chapters.GetChapterListItemDataById(chapters.GetChapterProgress() + 1);

        // Taken by place, not by number: the branch stands among the numbered chapters.
        var rows = chapters.GetAllChatersData()?.chapters ?? [];
        var at = next is null ? chapters.GetChapterProgress() : rows.IndexOf(next);
        foreach (var row in rows.Skip(Math.Max(0, at - CoversEachSide)).Take(2 * CoversEachSide + 1))
            Packaged.Load<Sprite>(row.GetImgPath())?.Texture.Preload();
    }

    // Not when it is created: the navigator closes every form once the scene has loaded.
    protected override void OnStart()
    {
        SoundManager.ReduceBgmVolume();
        UIManager.Instance.OpenUI(UIDefines.ChapterUI)?.Node.SendToBack();
        MessageCenter.Dispatch(nameof(ChapterManager.SetAsLastSiblingByUI), 0);
    }
}
