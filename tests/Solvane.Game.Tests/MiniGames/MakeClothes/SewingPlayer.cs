using Solvane.Game.MiniGames.MakeClothes;

namespace Solvane.Game.Tests.MiniGames.MakeClothes;

/// <summary>Traces the pattern with the pen, cuts it with the scissors, and waits for the machine.</summary>
public static class SewingPlayer
{
    public static MakeClothesManager Game => Stage.Find<MakeClothesManager>()!;

    [Plays("MakeClothes")]
    public static void Win()
    {
        Make();
        Tap("继续剧情");
    }

    public static void Make()
    {
        Sees("Pen");
        WaitFor(0.3);
        Tap("Pen");
        Trace();
        Tap("Scissor");
        Trace();
        WaitUntil(() => IsShown("继续剧情"), within: 15);
    }

    /// <summary>Runs a finger through every checkpoint in turn.</summary>
    public static void Trace() => DragAlong([.. Game.ClothEdgePoints.Select(static point => CenterOf(point.Node))]);
}
