using Solvane.Game.MiniGames.WearNecklace;

namespace Solvane.Game.Tests.MiniGames.WearNecklace;

/// <summary>Tries the clasps on 兰奶奶's necklace with the pointer.</summary>
static class NecklacePlayer
{
    public static WearNecklaceGameManager Manager => Stage.Find<WearNecklaceGameManager>()!;

    public static ShowNecklaceConrtoller Reveal => Stage.Find<ShowNecklaceConrtoller>()!;

    public static void Begin()
    {
        Sees("开始");
        Tap("开始");
        WaitUntil(() => Manager.CurrentGameState == GameManager.State.State1);
    }

    public static void Choose(int order) => Tap($"Clasp{order}");

    /// <summary>The star clasp, the box opened, and on with the story.</summary>
    [Plays(WearNecklaceLayout.Form)]
    public static void Win()
    {
        var step = GameStep.Current;
        Begin();
        Choose(WearNecklaceGameManager.RightClasp);
        Sees(WearNecklaceLayout.FinishTitle, within: 10);
        Tap("Box");
        Sees("继续剧情", within: 3);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
