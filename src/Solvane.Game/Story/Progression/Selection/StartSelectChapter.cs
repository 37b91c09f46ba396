using System.Diagnostics;

namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Opens the chapter list in its scene.</summary>
public sealed class StartSelectChapter : Component
{
    const int CoversEachSide = 3;

    /// <summary>How long the list's first frame waits for its pictures on a slow machine, before it decodes them itself.</summary>
    static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// The pictures that the list opens with, found while the home screen shows: reading their files takes longer than the list
    /// has to spare, while their pixels wait until the player heads for the list.
    /// </summary>
    static List<Sprite> found = [];

    /// <summary>Reads which pictures the list will open with, and their sizes, without decoding them.</summary>
    public static void FindPictures() => found = [.. OpeningPictures()];

    /// <summary>
    /// Decodes, on another thread, the large pictures that the home screen found for the list: when the player taps the way to
    /// it, or else as the scene begins to load, while it is built. Once only: a list that opens again still has its pictures
    /// at the sizes that it draws them.
    /// </summary>
    public static void PreloadPictures()
    {
        foreach (var sprite in found)
            sprite.Texture.Preload();
        found = [];
    }

    static IEnumerable<Sprite> OpeningPictures()
    {
        yield return Art.Sprite("Kit/page");
        var chapters = ChapterManager.Inatance;
        var next = chapters.GetChapterListItemDataById(chapters.GetChapterProgress() + 1);

        // Taken by place, not by number: the branch stands among the numbered chapters.
        var rows = chapters.GetAllChatersData()?.chapters ?? [];
        var at = next is null ? chapters.GetChapterProgress() : rows.IndexOf(next);
        foreach (var row in rows.Skip(Math.Max(0, at - CoversEachSide)).Take(2 * CoversEachSide + 1))
        {
            if (Packaged.Load<Sprite>(row.GetImgPath()) is { } cover)
                yield return cover;
        }
    }

    // Not when it is created: the navigator closes every form once the scene has loaded.
    protected override void OnStart()
    {
        SoundManager.ReduceBgmVolume();
        UIManager.Instance.OpenUI(UIDefines.ChapterUI)?.Node.SendToBack();
        MessageCenter.Dispatch(nameof(ChapterManager.SetAsLastSiblingByUI), 0);
        AwaitPictures();
    }

    /// <summary>A picture that the other thread has not finished yet would be decoded again, whole, by the first frame.</summary>
    static void AwaitPictures()
    {
        var start = Stopwatch.GetTimestamp();
        while (Renderer.IsWorkingAhead && Stopwatch.GetElapsedTime(start) < LongestWaitForPictures)
            Thread.Sleep(1);
    }
}
