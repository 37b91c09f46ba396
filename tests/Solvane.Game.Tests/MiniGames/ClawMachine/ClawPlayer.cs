using Solvane.Game.MiniGames.ClawMachine;

namespace Solvane.Game.Tests.MiniGames.ClawMachine;

/// <summary>Plays the claw machine by watching the claw and tapping.</summary>
public static class ClawPlayer
{
    public static ClawMachineManager Machine => Stage.Find<ClawMachineManager>()!;

    /// <summary>Drops until the rabbit stays in the claw, and goes on with the story.</summary>
    [Plays("RagdollCatch")]
    public static void Win()
    {
        Sees("Action");
        for (Drop(offBy: 0); !Machine.IsSucess; Drop(offBy: 0))
        {
            if (Machine.LifeBoard!.CurrentLife == 0)
                Tap("重新开始");
        }

        GameStep.TakeResult();
    }

    /// <summary>Presses when the claw is about so far from the rabbit.</summary>
    public static void PressAt(float offBy)
    {
        var claw = Machine.CurrentClaw;
        WaitUntil(() => !Machine.IsActing && Math.Abs(Math.Abs(claw.Node.Position.X - claw.Target.Position.X) - offBy) < 6);
        Tap("Action");
    }

    public static void Drop(float offBy)
    {
        PressAt(offBy);
        WaitUntil(() => Machine.IsSucess || !Machine.CurrentClaw.Require<Animator>().IsPlaying);
        Step(2);
    }
}
