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

    /// <summary>A run that climbs steadily, as a good player's does, so that the camera and the platforms keep scrolling.</summary>
    [Setup("jump-climb")]
    public static void Climbing()
    {
        Enter();
        Tap("开始");
        Player.Add(new Climber());
        WaitFor(3);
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

    /// <summary>Bounces the character up again whenever it starts to fall, as landing on a platform each time would.</summary>
    sealed class Climber : Component
    {
        protected override void OnFixedUpdate()
        {
            var body = Require<RigidBody>();
            if (body.Velocity.Y < 0)
                body.Velocity = body.Velocity with { Y = 9 };
        }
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
