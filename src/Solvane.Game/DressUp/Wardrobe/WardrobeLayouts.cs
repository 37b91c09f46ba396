using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The dress-up step's form.</summary>
static class WardrobeLayouts
{
    // Not built yet: the dress-up screen inside it.
    [Template("Prefabs/Chapter/SelfDressUp", Form = "SelfDressUp")]
    static Node Step() =>
        NotOpenPage.Layout("SelfDressUp", "继续故事", () => { }).As(out var page)
            .With(new SelfDressUp { nextButton = page.Require("Leave").Require<Button>() });
}
