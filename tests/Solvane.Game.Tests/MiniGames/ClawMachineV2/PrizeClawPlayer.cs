using Solvane.Game.MiniGames.ClawMachineV2;

namespace Solvane.Game.Tests.MiniGames.ClawMachineV2;

/// <summary>Plays the fair's claw machines by pointer: steers with the handle, or waits for the swing, and presses the button.</summary>
public static class PrizeClawPlayer
{
    public static ClawMachineManager Machine => Stage.Find<ClawMachineManager>()!;

    public static ManualClawBehaviour Steered => (ManualClawBehaviour)Machine.CurrentClaw!;

    public static Node Prize(string name) => Machine.Node.FindDeep(name)!;

    /// <summary>Drops on the star until a prize stays in the claw, and goes on with the story.</summary>
    [Plays(ClawMachineV2Layout.HandleForm)]
    public static void Win()
    {
        if (IsShown("开始"))
            Tap("开始");
        while (Machine.CurrentGameState != GameManager.State.Sucess)
        {
            if (Machine.CurrentGameState == GameManager.State.Fail && IsShown("重新开始"))
                Tap("重新开始");
            WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing && Steered.IsAvaliable, within: 10);
            DropOn("Star");
        }

        GameStep.TakeResult();
    }

    /// <summary>Tilts the handle towards a point of the glass, holds it until the carriage is over it, and lets go.</summary>
    public static void SteerTo(float x)
    {
        var claw = Steered;
        var side = Math.Sign(x - claw.ClawPviot.AnchoredPosition.X);
        if (Math.Abs(x - claw.ClawPviot.AnchoredPosition.X) < 3)
            return;

        var stick = PointOf(claw.HandlePviot.FindDeep("Stick")!);
        Press(stick);
        for (var step = 1; step <= 4; step++)
            MoveTo(stick + new Vector2(side * 10 * step, 0));
        var end = side > 0 ? claw.MaxClawXPos : claw.MinClawXPos;
        WaitUntil(() => side * (x - claw.ClawPviot.AnchoredPosition.X) < 3 || claw.ClawPviot.AnchoredPosition.X == end, within: 5);
        Release(stick + new Vector2(side * 40, 0));
    }

    /// <summary>Steers over a prize, or a point of the glass, drops, and waits until the claw has told how it went.</summary>
    public static void DropOn(string prize) => DropAt(Prize(prize).AnchoredPosition.X);

    public static void DropAt(float x)
    {
        SteerTo(x);
        Tap("Action");
        WaitUntil(() => Machine.CurrentGameState != GameManager.State.Playing, within: 15, what: "the drop's result");
    }
}
