namespace Solvane.Game.Tests.DressUp;

/// <summary>Goes on from a chapter's dress-up step.</summary>
public static class ChapterDressUpPlayer
{
    [Plays("SelfDressUp")]
    public static void GoOn() => Tap("继续故事");
}
