using Solvane.Game.MiniGames.GhostBeat;

namespace Solvane.Game.Tests.MiniGames.GhostBeat;

/// <summary>Plays the ghost train with the pointer.</summary>
static class GhostPlayer
{
    /// <summary>The seconds between the clicks of someone who is not in a hurry.</summary>
    public const double EasyPace = 0.7;

    public static GhostBeatNodeGraphController Rules => Stage.Find<GhostBeatNodeGraphController>()!;

    public static Ghost? Nearest() =>
        Stage.FindAll<Ghost>()
            .Where(ghost => ghost is { IsRunning: true, IsActive: true, IsTangible: true })
            .MinBy(ghost => Vector2.Distance(ghost.Node.Position, ghost.Target.Position));

    /// <summary>Taps the nearest ghost at a steady pace until something is so, and counts the taps.</summary>
    public static int TapUntil(Func<bool> isThere, double pace = EasyPace)
    {
        var (taps, limit) = (0, Time.Frame + 120 * Time.StepsPerSecond);
        while (!isThere())
        {
            Assert.True(Time.Frame < limit, "The game does not get there.");
            var next = Time.Frame + 6;
            if (Nearest() is { } ghost)
            {
                (taps, next) = (taps + 1, Time.Frame + (int)(pace * Time.StepsPerSecond));
                TapAt(ghost.Node.Position);
            }

            Step(Math.Max(1, next - Time.Frame));
        }

        return taps;
    }

    public static int Win() => TapUntil(() => IsShown("闯出鬼屋啦！"));

    /// <summary>Starts the ride, wins it and goes on with the story.</summary>
    [Plays("GhostBeat")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        Win();
        Tap("继续剧情");
    }
}
