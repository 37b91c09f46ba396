using Solvane.Game.UI.Guide;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class GuideTests
{
    static int taps;

    [Setup("ui-guide")]
    static void StoredGuide()
    {
        Campus(
            Ui.PrimaryButton("chapterBtn", "继续故事").Sized(400, 100).At(0, -380).OnClick(() => taps++),
            Ui.EntryButton("Gift", Icon.Gift, "礼包").At(290, 420).OnClick(() => Assert.Fail("under the mask")));
        GuideManager.Instance.StartGuide(GUIDE_NAME.Branch_3_0);
        WaitFor(0.5);
    }

    [GameFact]
    public void OnlyTheLiftedControlTakesTheTapWhichPutsItBackAndEndsTheGuide()
    {
        StoredGuide();
        var button = Stage.Find("chapterBtn")!;
        var place = button.WorldRect;
        TapAt(665, 1087);
        Tap(button);
        GuideManager.Instance.StartGuide(GUIDE_NAME.Branch_3_0);
        Step();
        Assert.Equal((1, "Page", 0, place), (taps, button.Parent!.Name, button.SiblingIndex, button.WorldRect));
        Assert.Equal((null, null), (Stage.Find(GuideManager.MaskName), Stage.Find(GuideManager.HandName)));
    }
}
