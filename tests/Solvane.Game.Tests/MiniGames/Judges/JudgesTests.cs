/*
 * Calls three judges in turn, then waits for the total and the way on. The setups stop at the
 * stages between: the second judge revealed, the total being computed, and the prize shown. Timing
 * is checked from both sides of each delay, using the controller's own constants, so a changed
 * delay moves the checks with it.
 */
using Solvane.Game.MiniGames.Judges;
using static Solvane.Game.Tests.MiniGames.Judges.JudgesPlayer;

namespace Solvane.Game.Tests.MiniGames.Judges;

public class JudgesTests
{
    [Setup("judges-start")]
    static void Start() => GameStep.Enter("25.6.0");

    [Setup("judges-second")]
    static void Second()
    {
        Start();
        Tap("开始评分");
        Reveal();
        Tap("NextJudge");
        Reveal();
    }

    [Setup("judges-total")]
    static void Total()
    {
        Start();
        ScoreAll();
        WaitFor(0.5);
    }

    [Setup("judges-done")]
    static void Done()
    {
        Total();
        Sees("最佳新人奖！", within: 3);
    }

    [GameFact]
    public void EachJudgeIsRevealedByATapAndTheWayOnComesOnlyAfterTheCardHasLanded()
    {
        Start();
        Tap("开始评分");
        WaitFor(0.5);
        Tap("Reveal");
        // The second tap falls during the reveal and must not start it again, or the button would
        // come later than the waits below allow.
        Tap("Reveal");
        // Stops 0.2 seconds short of the button's moment; the 0.4 that follow end 0.2 past it.
        WaitFor(JudgesController.RevealSeconds + JudgesController.NextButtonDelay - 0.2);
        Assert.False(IsShown("NextJudge"));
        Assert.Equal(JudgesLayout.Scores[0], Page.scoreText.Value);
        WaitFor(0.4);
        Assert.True(IsShown("NextJudge"));

        // A tap before the next judge is called changes nothing.
        Tap("Reveal");
        WaitFor(1.2);
        Assert.Equal((0, Vector2.Zero), (Page.curJudgeIndex, Page.judgesToast[1].Scale));

        Tap("NextJudge");
        Assert.Equal(("", "二号评委", "下一位评委"), (Page.scoreText.Value, Page.judgeNameText.Value, Page.nextScoreText.Value));
        // Only the current judge is shown, while the scores checked below stay up once they are
        // revealed.
        Assert.Equal([false, true, false], Page.judges.Select(judge => judge.ActiveSelf));
        Reveal();
        Assert.Equal([true, true, false], Page.displayScoreText.Select(text => text.Node.ActiveSelf));
        Assert.Equal(JudgesLayout.Scores[1], Page.scoreText.Value);

        Tap("NextJudge");
        Assert.Equal(JudgesController.LastCaption, Page.nextScoreText.Value);
    }

    [GameFact]
    public void TheTotalShowsForTwoSecondsThenTheFinishGrantsTheHeartOnceAndLeadsOn()
    {
        Start();
        ScoreAll();
        Sees("正在计算总分……");
        Assert.False(IsShown("最佳新人奖！"));
        WaitFor(JudgesController.ComputeSeconds - 0.3);
        Assert.False(IsShown("最佳新人奖！"));
        // The wait so far ended 0.3 seconds early, so the prize may be at most 0.3 late.
        Sees("最佳新人奖！", within: 0.6);
        Assert.False(IsShown("正在计算总分……"));

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "25.7.0");
        // Gives a second grant time to arrive before the hearts are counted.
        WaitFor(2);
        Assert.Equal(3, GameStep.Hearts());
    }
}
