using Solvane.Game.MiniGames.Jump;
using Solvane.Game.MiniGames.Jump.Play;

namespace Solvane.Game.Tests.MiniGames.Jump;

/// <summary>The jump game, entered as its set-up enters it while no chapter leads there.</summary>
static class JumpSetups
{
    public static Game_Controller Controller => Game_Controller.Instance!;

    public static Node Player => Controller.playerInstance!;

    [Setup("jump-start")]
    public static void Enter()
    {
        Startup.Skip();
        Stage.Load(JumpLayout.ScenePath);
        Sees("开始");
    }

    [Setup("jump-play")]
    public static void Playing()
    {
        Enter();
        Tap("开始");
        WaitFor(6);
    }

    [Setup("jump-submit")]
    public static void Submitting()
    {
        Over();
        Tap("提交分数");
        TypeText("夏汐");
        Tap("提交");
        Sees("server error");
    }

    [Setup("jump-board")]
    public static void Board()
    {
        Over();
        Tap("排行榜");
        Sees("server error");
    }

    /// <summary>Plays until the character falls out of the screen and the game-over menu comes.</summary>
    [Setup("jump-over")]
    public static void Over()
    {
        Enter();
        Tap("开始");
        WaitFor(1);
        Press(new(60, 60));
        Sees("再试一次", within: 90);
        Release(new(60, 60));
    }
}
