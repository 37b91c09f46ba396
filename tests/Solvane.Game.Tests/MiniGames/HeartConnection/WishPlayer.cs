using Solvane.Game.MiniGames.HeartConnection;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.HeartConnection;

/// <summary>Reads each wish and taps the one it is about.</summary>
public static class WishPlayer
{
    public static HeartConnectonManager Game => Stage.Find<HeartConnectonManager>()!;

    [Plays("HeartConnection")]
    public static void Win()
    {
        foreach (var writer in Game.Characters.ToList())
            Guess(writer.id, writer.MatchCharcter!.id);
        GameStep.TakeResult();
    }

    /// <summary>Picks the writer, then the one named, and waits for the two to meet.</summary>
    public static void Guess(string writer, string about)
    {
        WaitUntil(() => Game.CurrentGameState == State.Waiting && Game.CharactersCanvasGroup.Interactable);
        WaitFor(0.2);
        Tap($"Characters/{writer}/Face");
        Tap($"Characters/{about}/Face");
        WaitUntil(() => Game.CurrentGameState != State.Playing, within: 10);
    }
}
