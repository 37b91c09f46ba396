namespace Solvane.Game.Tests.DressUp;

/// <summary>Goes on from a chapter's dress-up step.</summary>
public static class ChapterDressUpPlayer
{
    /// <summary>Waves away a suit that the wardrobe recommends, and takes the way on, which may take a photo first.</summary>
    [Plays("SelfDressUp")]
    public static void GoOn()
    {
        Sees("下一步");
        WaitFor(0.5);
        if (IsShown("Card/Close"))
            Tap("Card/Close");
        Tap("下一步");
    }
}
