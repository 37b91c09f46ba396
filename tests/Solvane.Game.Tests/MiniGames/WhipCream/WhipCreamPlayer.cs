using Solvane.Game.MiniGames.WhipCream;

namespace Solvane.Game.Tests.MiniGames.WhipCream;

/// <summary>Whips the cream by pointer, and with the space bar for the shaking.</summary>
static class WhipCreamPlayer
{
    public static WhipCreamManager Whip => Stage.Find<WhipCreamManager>()!;

    public static void Start() => Tap("开始");

    public static void CrackEggs()
    {
        for (var egg = 1; egg <= 3; egg++)
        {
            if (!IsShown($"Eggs/Egg{egg}"))
                continue;
            Drag(ShownNode($"Eggs/Egg{egg}"), ShownNode($"Bowl/{Egg.PotName}"));
            WaitFor(0.6);
        }
    }

    public static void PlaceMixer()
    {
        Drag(ShownNode("ShelfMixer/Mixer"), ShownNode($"Bowl/{Blender.PotName}"));
        Sees("开始打发");
    }

    /// <summary>Holds the space bar until the gauge is full, or for that many frames.</summary>
    public static void Shake(int frames = 600)
    {
        InputFeed.KeyDown(Input.ShakeKey);
        for (var frame = 0; frame < frames && Whip.CurrentGameState == GameManager.State.State3; frame++)
            Step(1);
        InputFeed.KeyUp(Input.ShakeKey);
        Step(1);
    }

    /// <summary>Wins from the welcome card; the page ends by itself and the story goes on.</summary>
    [Plays("WhipCream")]
    public static void Win()
    {
        var step = GameStep.Current;
        Start();
        CrackEggs();
        PlaceMixer();
        Tap("开始打发");
        Shake();
        Sees("奶油打发好啦");
        WaitUntil(() => GameStep.Current != step);
    }
}
