/*
 * Checks when the game may ask the player to allow notifications, and what it reports about the
 * answer. The tests skip hours ahead to pass the waiting time between two questions, and Switch
 * writes the setting that names the entrances allowed to ask. PromptAtThePhone then plays the
 * phone's entrance, and the form on the stage shows whether it asked.
 */
using Solvane.Game.Tests.Analytics;
using Solvane.Game.UI.Prompts;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class PromptTests
{
    [Setup("dev-ui-notify-dialog", UIDefines.NotifyDialog)]
    [Setup("dev-ui-notify-reminder", UIDefines.NotcapsOff)]
    static void Prompt(string form)
    {
        Campus();
        Forms.OpenUI<NotifyScripts>(form)!.MainSpot("1");
        WaitFor(0.5);
    }

    [GameFact]
    public void TheHomeScreenMayAskAtFirstAndTwiceAfterTwelveHours()
    {
        // The checks fall at hours 0, 0, 11, 13, 13 and 13: the first may ask, the next two come
        // within twelve hours, and after that two more may ask before the third is refused.
        int[] hoursBetweenChecks = [0, 0, 11, 2, 0, 0];
        Assert.Equal([true, false, false, true, true, false], hoursBetweenChecks.Select(hours =>
        {
            SkipAhead(TimeSpan.FromHours(hours));
            return NotifyDialogManager.CheckShowEnable();
        }).ToList());
    }

    /// <summary>
    /// The phone is entrance 3, and its form carries the source 4. The list is matched by whole
    /// numbers, so 13 does not count as 3.
    /// </summary>
    [GameTheory]
    [InlineData("1,3", "4")]
    [InlineData("3", "4")]
    [InlineData("2", null)]
    [InlineData("13,x", null)]
    [InlineData("0", null)]
    public void TheSwitchDecidesWhetherThePhonePrompts(string entrances, string? source)
    {
        Switch(entrances);
        PromptAtThePhone();
        Assert.Equal(source, Stage.Find<NotifyScripts>()?.num);
    }

    [GameFact]
    public void AnEntranceAsksOnceAnIntervalUntilThePlayerAllowsIt()
    {
        var rows = new ReportedRows();
        Switch("3");
        PromptAtThePhone();
        Sees(PowerFlagManager.phoneHeadline);
        Back();
        Assert.False(PromptAtThePhone());

        SkipAhead(TimeSpan.FromHours(13));
        PromptAtThePhone();
        Tap("开启通知");
        Tap("允许");
        WaitFor(0.5);
        SkipAhead(TimeSpan.FromHours(13));
        PromptAtThePhone();
        Assert.Null(Stage.Find<NotifyScripts>());
        // Two prompts were shown, one left with Back and one accepted, and two rows are expected.
        Assert.Equal(["pclick=2&status=2&source=4", "pclick=3&status=2&source=4"], rows.Of("solvane_push"));
    }

    static void Switch(string entrances) => Prefs.SetString(Plinth.SOLVANE_NOTI_OPEN, Json.Write(new { entrance = entrances }));

    static bool PromptAtThePhone() => PowerFlagManager.PromptIfDue(3, PowerFlagManager.stampFlag_Phone, "time", PowerFlagManager.phoneHeadline);
}
