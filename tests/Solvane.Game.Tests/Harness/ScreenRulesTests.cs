/*
 * Builds a small page that breaks one screen rule and checks that the exception names the
 * offending node, then shows the rule passing once the page is mended or when a harmless case is
 * shown instead. Show puts the nodes on screen, and Fault turns the expected exception into its
 * message. The rules take no page, only a set-up's name, and judge what is on screen at that
 * moment, so a change to the page needs its frames stepped before the next check.
 */
using Solvane.Game.Kit.Motion;
using Solvane.Game.MiniGames.Framework;

namespace Solvane.Game.Tests.Harness;

/// <summary>Each rule over every set-up names the screen's offending part, and lets a screen that keeps to it pass.</summary>
public class ScreenRulesTests
{
    const string Fixture = "fixture";

    /// <summary>
    /// Returns the live page, so that a test can mend it in place and run the same rule again.
    /// </summary>
    static Node Show(params Node[] nodes)
    {
        Ui.MainCamera().Spawn();
        var page = Ui.Page("Page", nodes);
        Ui.SceneCanvas(page).Spawn();
        Step(2);
        return page;
    }

    /// <summary>
    /// Fails the test itself when the rule throws nothing. ThrowsAny also takes derived exceptions,
    /// so only the message matters.
    /// </summary>
    static string Fault(Action rule) => Assert.ThrowsAny<Exception>(rule).Message;

    [GameFact]
    public void AGameWithoutItsWayHomeIsNamedAndItsOwnWayHomePasses()
    {
        var page = Show(GameUi.Goal("把书推回原位"));
        Assert.Contains("the game Page/Goal has no way home at its top left", Fault(() => ScreenRules.HasWayOut(Fixture)));
        // Opened without its step, a chapter's form may go without; a game may not.
        Assert.Contains("has no way home", Fault(() => ScreenRules.HasWayOut("wardrobe-chapter-6")));

        page.Holding(GameUi.WayHome());
        Step(2);
        ScreenRules.HasWayOut(Fixture);
    }

    [GameFact]
    public void ALabelPastItsPlateIsNamed()
    {
        // The label is 240 wide on a plate of 110, so it sticks out at the sides; widening the
        // plate to 240 below is enough to pass.
        var sign = Ui.Plate("Sign", Styles.WhitePill, Ui.Label("Text", "一元一次", 40, Theme.Ink).Sized(240, 56)).Sized(110, 64);
        Show(sign);
        Assert.Contains("\"一元一次\" at Sign/Text", Fault(() => ScreenRules.LabelsKeepToTheirFrames(Fixture)));

        sign.Sized(240, 64);
        Step(2);
        ScreenRules.LabelsKeepToTheirFrames(Fixture);
    }

    [GameTheory]
    [InlineData("From_02_08_00", "From_02_08_00")]
    [InlineData("见 Prefabs/MiniGames/Maze", "Prefabs/MiniGames/Maze")]
    [InlineData("按 W、S、A、D 走，得分：0分", null)]
    [InlineData("第2章 · 3/4", null)]
    [InlineData("登录账号：xiaobei_photo", null)]
    public void AnIdShownAsTextIsNamed(string text, string? id)
    {
        Show(Ui.Label("Title", text, Theme.BodySize, Theme.Ink).Sized(600, 60));
        if (id is null)
            ScreenRules.NoIdIsShown(Fixture);
        else
            Assert.Contains($"shows the id {id}", Fault(() => ScreenRules.NoIdIsShown(Fixture)));
        // The same text passes under this set-up name, even in the rows where the call above has
        // just thrown.
        ScreenRules.NoIdIsShown("dev-fixture");
    }

    /// <summary>A mark of more moves along the list's end to stand clear of short lines; lines that fill the row leave it no room.</summary>
    [GameTheory]
    [InlineData("一个一个数", false)]
    [InlineData("奶奶拿着放大镜，把星星扣一个一个数过去", true)]
    public void AScrollMarkStandsClearOfTextOrIsNamed(string line, bool fillsTheRow)
    {
        // Twelve rows of 40 make 480 in a box 400 high, so the list has to scroll and has a reason
        // to show its mark.
        var rows = Enumerable.Range(1, 12).Select(row => Ui.Label($"Row{row}", line, Theme.BodySize, Theme.Ink).Sized(560, 40));
        Show(Ui.Group("Box", Ui.List("List", 0, rows)).Sized(560, 400));
        if (fillsTheRow)
            Assert.Contains("the cue List/MoreAhead", Fault(() => ScreenRules.CuesCoverNoText(Fixture)));
        else
            ScreenRules.CuesCoverNoText(Fixture);
        // Without this the short lines would also pass if no mark had appeared at all.
        Assert.True(IsShown("MoreAhead"));
    }

    [GameFact]
    public void AToastPastTheScreensEdgeIsNamed()
    {
        // Pinned to the right edge, an offset of -120 pushes the toast out past it, while 40 below
        // brings it back inside.
        var toast = Ui.Tag("ClawToast", "差一点，再来一次!", Styles.DarkPlate, Theme.BodySize).Pin(Anchor.Right, -120, 0);
        Show(toast, Ui.Tag("Tip", "购买成功", Styles.DarkPlate, Theme.BodySize).At(0, 300).With(new ClearSpot()));
        Assert.Contains("the toast Page/ClawToast", Fault(() => ScreenRules.ToastsStayOnScreen(Fixture)));

        toast.Pin(Anchor.Right, 40, 0);
        Step(2);
        ScreenRules.ToastsStayOnScreen(Fixture);
    }
}
