using Solvane.Game.MiniGames.StarConnection;

namespace Solvane.Game.Tests.MiniGames.StarConnection;

/// <summary>Traces both constellations star by star, and taps the finish.</summary>
public static class StarPlayer
{
    public static StarConnectionGameManager Game => Stage.Find<StarConnectionGameManager>()!;

    [Plays("StarConnection")]
    public static void Win()
    {
        Trace(Game.OrionIntheScene!);
        Tap("下一个星座");
        Trace(Game.UrsaMajorIntheScene!);
        Tap("看完了");
    }

    /// <summary>Waits for the first star to glow, then runs a finger through the stars in their order.</summary>
    public static void Trace(Node figure)
    {
        var constellation = figure.Require<Constellation>();
        WaitUntil(() => constellation.Stars[0].IsActive);
        DragAlong([.. constellation.Stars.Select(static star => CenterOf(star.Node))], secondsPerLeg: 0.25);
    }
}
