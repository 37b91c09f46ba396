using Solvane.Game.MiniGames.GuessTreasure;

namespace Solvane.Game.Tests.MiniGames.GuessTreasure;

/// <summary>Guesses the bundles with the pointer.</summary>
static class GuessTreasurePlayer
{
    public static GuessTreasureController Guess => Stage.Find<GuessTreasureController>()!;

    public static void Pick(string id) => Tap(Guess.Treasures.First(item => item.ID == id));

    /// <summary>A wrong guess, and back to the bundles.</summary>
    public static void Miss(string id)
    {
        Pick(id);
        Sees("包回去，再猜一次");
        Tap("包回去，再猜一次");
    }

    /// <summary>One wrong guess, then the shell, and on with the story.</summary>
    [Plays("GuessTreasure")]
    public static void Win()
    {
        var step = GameStep.Current;
        Miss("Roll");
        Pick("Round");
        Sees("继续剧情");
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
