using Solvane.Game.DressUp.Wardrobe;

namespace Solvane.Game.Tests.DressUp;

/// <summary>Goes on from a chapter's dress-up step.</summary>
public static class ChapterDressUpPlayer
{
    /// <summary>Waits for the wardrobe, waves away a suit that it recommends, and takes the way on, which may take a photo first.</summary>
    [Plays("SelfDressUp")]
    public static void GoOn()
    {
        Sees("下一步");
        CloseRecommendation();
        Tap("下一步");
    }

    /// <summary>The recommended suit pops up once the catalogue has come.</summary>
    public static void CloseRecommendation()
    {
        WaitUntil(() => DressResourceManager.getTopResourcelist().Count > 0);
        WaitFor(0.5);
        if (IsShown("DressPackagePreview/Card/Close"))
            Tap("DressPackagePreview/Card/Close");
        WaitUntil(() => !IsShown("DressPackagePreview/Card/Close"), what: "the recommended suit is waved away");
    }
}
