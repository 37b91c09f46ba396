/*
 * Checks the guides for new players: one lifts a control above a mask until it is tapped, the
 * other is an indicator that leads into the story. The setups build the stage, and the tests read
 * the result from tap counters, the node tree and the rows reported to analytics.
 */
using Solvane.Game.Tests.Analytics;
using Solvane.Game.UI.Guide;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class GuideTests
{
    /// <summary>
    /// Static because the setup's click handlers are static too. The test expects both to start at
    /// zero.
    /// </summary>
    static int taps;
    static int giftTaps;

    [Setup("dev-ui-guide")]
    static void StoredGuide()
    {
        Campus(
            Ui.PrimaryButton("chapterBtn", "继续故事").Sized(400, 100).At(0, -380).OnClick(() => taps++),
            Ui.EntryButton("Gift", Icon.Gift, "礼包").At(290, 420).OnClick(() => giftTaps++));
        GuideManager.Instance.StartGuide(GUIDE_NAME.Branch_3_0);
        WaitFor(0.5);
    }

    [Setup("dev-ui-story-indicator")]
    static void Indicator()
    {
        Lasting.Create<SimpleGameLauncher>();
        Packaged.Require<Template>(GuideAssets.IndicatorPath).Instantiate(Campus());
        WaitFor(2.5);
    }

    [GameFact]
    public void TheStoryIndicatorComesToTheMiddleAndActsOnceAfterItsPause()
    {
        var rows = new ReportedRows();
        Indicator();
        var indicator = Stage.Find<NewbieIndicator>()!;
        Assert.Equal((Screen.Size / 2, GuideManager.MaskName), (indicator.StoryIndicator.Position, indicator.StoryIndicator.Parent!.Name));

        Tap("开始故事");
        // A second press during the pause must not give a second row. The one row comes between
        // 3.3 and 3.6 seconds after the tap.
        indicator.OnClickIndicator();
        WaitFor(3.3);
        Assert.Empty(rows.Of("solvane_home"));
        WaitFor(0.3);
        Assert.Equal(["pclick=11&pshow=1"], rows.Of("solvane_home"));
    }

    [GameFact]
    public void OnlyTheLiftedControlTakesTheTapWhichPutsItBackAndEndsTheGuide()
    {
        StoredGuide();
        var button = Stage.Find("chapterBtn")!;
        var place = button.WorldRect;
        // The gift's own place: 290 and 420 from the middle of the screen at 375, 667. The mask
        // must swallow this tap.
        TapAt(665, 1087);
        Tap(button);
        // Asks for the finished guide again, which must bring back neither mask nor hand.
        GuideManager.Instance.StartGuide(GUIDE_NAME.Branch_3_0);
        Step();
        Assert.Equal((1, 0, "Page", 0, place), (taps, giftTaps, button.Parent!.Name, button.SiblingIndex, button.WorldRect));
        Assert.Equal((null, null), (Stage.Find(GuideManager.MaskName), Stage.Find(GuideManager.HandName)));
    }
}
