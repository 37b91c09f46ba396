using Solvane.Game.MiniGames.Judges;

namespace Solvane.Game.Tests.MiniGames.Judges;

/// <summary>Calls the judges one by one, by pointer.</summary>
static class JudgesPlayer
{
    public static JudgesController Page => Stage.Find<JudgesController>()!;

    /// <summary>Reveals the current judge's score and waits for the way on.</summary>
    public static void Reveal()
    {
        Tap("Reveal");
        Sees("NextJudge", within: JudgesController.RevealSeconds + JudgesController.NextButtonDelay + 0.5);
    }

    public static void ScoreAll()
    {
        Tap("开始评分");
        for (var judge = 0; judge < 3; judge++)
        {
            Reveal();
            Tap("NextJudge");
        }
    }

    [Plays("Judges")]
    public static void WinAndGoOn()
    {
        ScoreAll();
        Sees("最佳新人奖！", within: JudgesController.ComputeSeconds + 1);
        Tap("继续剧情");
    }
}
