namespace Solvane.Game.Tests.DressUp;

/// <summary>Goes on from a chapter's dress-up step.</summary>
public static class ChapterDressUpPlayer
{
    /// <summary>
    /// Waves away a suit that the wardrobe recommends, and takes the way on, which may take a photo first. The recommendation may
    /// come once the wardrobe has loaded, so the way on is taken only when nothing covers it.
    /// </summary>
    [Plays("SelfDressUp")]
    public static void GoOn()
    {
        Sees("下一步");
        WaitFor(1.5);
        if (IsShown("Card/Close"))
            Tap("Card/Close");
        WaitUntil(() => !IsShown("Card/Close"), what: "the recommended suit is waved away");
        Tap("下一步");
    }
}
