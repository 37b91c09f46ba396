using Solvane.Game.DressUp.Wardrobe;

namespace Solvane.Game.Tests.DressUp;

/// <summary>Goes on from a chapter's dress-up step.</summary>
public static class ChapterDressUpPlayer
{
    /// <summary>
    /// Takes the wardrobe's way on, which may take a photo first, waving away the suit that the wardrobe may recommend at any moment.
    /// </summary>
    [Plays("SelfDressUp")]
    public static void GoOn()
    {
        Sees("下一步");
        for (var turn = 0; turn < 20 && IsShown("下一步"); turn++)
        {
            WaitFor(0.5);
            var tappable = Tappable();
            if (tappable.Find(hit => hit.Node.Path.EndsWith("Card/Close", StringComparison.Ordinal)) is (not null, var close))
                TapAt(close);
            else if (tappable.Find(hit => hit.Node.Path.EndsWith("Buttons/nextBt", StringComparison.Ordinal)) is (not null, var next))
                TapAt(next);
        }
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
