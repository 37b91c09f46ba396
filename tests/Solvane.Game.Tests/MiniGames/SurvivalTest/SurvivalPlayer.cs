using Solvane.Game.MiniGames.SurvivalTest;

namespace Solvane.Game.Tests.MiniGames.SurvivalTest;

/// <summary>Takes 棠棠's quiz by pointer: past her card and the choice of whom to test, then a judgement for each answer.</summary>
static class SurvivalPlayer
{
    public const string Kiss = "啵一个 · 加分";
    public const string Slap = "拍一下 · 扣分";

    public static SurvivalManager Questions => Stage.Find<SurvivalManager>()!;

    public static SurvivalTestCtl Rules => Stage.Find<SurvivalTestCtl>()!;

    public static bool CanJudge => Questions.leftBtn.Interactable;

    public static void ToQuestions()
    {
        Tap("开始");
        Tap("就他了");
    }

    /// <summary>Waits for him to point, then judges with the left button ('L') or the right.</summary>
    public static void Judge(char side)
    {
        WaitUntil(() => CanJudge);
        Tap(side == 'L' ? Kiss : Slap);
    }

    /// <summary>Judges every answer from the welcome card on, kindly, and goes on with the story.</summary>
    [Plays("SurvivalTest")]
    public static void Win()
    {
        var step = GameStep.Current;
        ToQuestions();
        for (var question = 0; question < 3; question++)
            Judge('L');
        WaitUntil(() => GameStep.Current != step);
    }
}
