/*
 * Checks how lives are lost, come back with time and are kept over a restart. TwoLeft initialises
 * the lives, takes one and shows the heart list; the countdown component added after it gives a
 * life back each period.
 */
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.Tests.UI;

namespace Solvane.Game.Tests.MiniGames.Marble;

public sealed class LivesTests
{
    /// <summary>The game as a player meets it with a life missing: two of three, and the time to the next one beside them.</summary>
    [Setup("marble-lives")]
    static void TwoLeftInTheGame()
    {
        MarbleSetups.Enter(lives: 2);
        WaitFor(1.5f);
    }

    static void TwoLeft()
    {
        HeartManager.InitHeartNum();
        HeartManager.ReduceHeartNum(1);
        Stagehand.Campus(HeartListView.Layout());
        Step(2);
    }

    [GameFact]
    public void LivesComeBackOneAPeriodAndTheTimerRestsAtTheLimit()
    {
        // Shortens the period to five seconds, and must be set before TwoLeft initialises the
        // lives.
        Prefs.SetString(HeartManager.CloudSection, """{"game_time":5}""");
        TwoLeft();
        Lasting.Create<HeartCountDown>();
        WaitFor(3.5f);
        Assert.Equal(("00:00:02", 2), (HeartCountDown.timeCountStr, HeartManager.GetHeartNum()));

        // Two more lives on top of two stop at the limit of three. Six seconds exceed a whole
        // period, yet the text has not moved.
        HeartManager.AddHeartNum(2);
        WaitFor(6);
        Assert.Equal(("00:00:02", 3), (HeartCountDown.timeCountStr, HeartManager.GetHeartNum()));

        // Taking four from three leaves none, not minus one. The countdown then resumes with two
        // seconds left, so one life is soon back.
        HeartManager.ReduceHeartNum(4);
        Sees("体力用完了");
        WaitFor(2);
        DoesNotSee("体力用完了");
        Assert.Equal(
            ["star_life_icon", "star_lose_icon", "star_lose_icon"],
            ShownNode("Icons").Children.Select(icon => icon.Require<Image>().Sprite!.Name));
        Restart(() => Assert.Equal(1, HeartManager.HeartNum));
    }

    [Theory]
    [InlineData(600, "00:10:00")]
    [InlineData(3725, "01:02:05")]
    public void TheTimeReadsAsAClock(float seconds, string text) => Assert.Equal(text, HeartCountDown.GetTime(seconds));
}
