using Solvane.Game.MiniGames.ThreeLeggedRace;

namespace Solvane.Game.Tests.MiniGames.ThreeLeggedRace;

/// <summary>Runs the race by tapping the screen at a steady rate until the place is decided.</summary>
public static class RacePlayer
{
    public static ThreeLeggedRaceModule Race => Stage.Find<ThreeLeggedRaceModule>()!;

    /// <summary>An empty bit of the track, clear of the cards.</summary>
    static readonly Vector2 Track = new(375, 1000);

    [Plays("ThreeLeggedRace")]
    public static void Win()
    {
        Run(tapsPerSecond: 7);
        Tap("继续剧情");
    }

    /// <summary>Starts the race, waits out the count-down, and taps until a result card shows.</summary>
    public static void Run(double tapsPerSecond)
    {
        Tap("开始比赛");
        WaitUntil(() => Race.speedSource.isPlaying);
        var gap = tapsPerSecond > 0 ? (int)Math.Round(Time.StepsPerSecond / tapsPerSecond) - 2 : 0;
        while (!IsShown("Success") && !IsShown("Fail"))
        {
            if (tapsPerSecond > 0)
                TapAt(Track);
            Step(Math.Max(gap, 1));
        }

        WaitFor(2.2);
    }
}
