using Solvane.Game.MiniGames.Fireworks;

namespace Solvane.Game.Tests.MiniGames.Fireworks;

/// <summary>Claps the fireworks up by tapping the sky.</summary>
static class FireworksPlayer
{
    /// <summary>Taps that fill the gauge once: 28 of 0.035 leave it at 0.98.</summary>
    public const int TapsPerFirework = 29;

    /// <summary>Five taps a second, which sends all five up with time to spare.</summary>
    public const double QuickPace = 0.2;

    public static FireworkNodeGraphController Rules => Stage.Find<FireworkNodeGraphController>()!;

    public static ProceduralGameManager Manager => Stage.Find<ProceduralGameManager>()!;

    public static FireworkLauncher Launcher => Stage.Find<FireworkLauncher>()!;

    /// <summary>Taps the open sky, where nothing else takes the tap.</summary>
    public static void TapSky(int times = 1, double pace = QuickPace)
    {
        for (var tap = 0; tap < times; tap++)
        {
            TapAt(375, 600);
            WaitFor(pace);
        }
    }

    public static void Launch(int fireworks = 1, double pace = QuickPace) => TapSky(fireworks * TapsPerFirework, pace);

    /// <summary>Sends up all five, and waits for the finale's show to end.</summary>
    [Plays("Fireworks")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        Launch(5);
        Sees("五支烟花都放完啦！", within: 15);
        Tap("继续剧情");
    }
}
