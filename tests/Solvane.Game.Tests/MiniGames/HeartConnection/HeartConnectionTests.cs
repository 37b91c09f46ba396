/*
 * Matches the writers of wishes with the people they are about, starting each time from story step
 * 8.4.0. WishPlayer makes the guesses: it waits until the game takes input, taps the writer, then
 * the one named, and waits for the outcome. The tests then read the lives, the finished flags and
 * the story's rewards.
 */
using Solvane.Game.MiniGames.HeartConnection;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.MiniGames.HeartConnection;

public sealed class HeartConnectionTests
{
    static HeartConnectonManager Game => WishPlayer.Game;

    [Setup("wishes-start")]
    static void Start() => GameStep.Enter("8.4.0");

    [Setup("wishes-middle")]
    static void Reading()
    {
        Start();
        WishPlayer.Guess("guchuan", "wenyu");
        // Only the writer is tapped, so the game is left halfway through a guess, with no one
        // named yet.
        Tap("Characters/shuye/Face");
        WaitFor(0.5);
    }

    [Setup("wishes-result")]
    static void Done()
    {
        // Plays the same guesses as WishPlayer.Win but stops before the result is taken, so the
        // popup stays up.
        Start();
        foreach (var writer in Game.Characters.ToList())
            WishPlayer.Guess(writer.id, writer.MatchCharcter!.id);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void EveryWishMatchedKeepsThreeStarsAndTheStepsHeart()
    {
        Start();
        var hearts = GameStep.Hearts();
        WishPlayer.Win();
        WaitUntil(() => GameStep.Current != "8.4.0");
        Assert.Equal(3, GameStep.Stars("8_5"));
        Assert.True(GameStep.Hearts() > hearts);
    }

    [GameFact]
    public void AWrongGuessCostsALifeAndFinishesNoOne()
    {
        Start();
        WishPlayer.Guess("shuye", "xiaxi");
        Assert.Equal(2, Game.LifeBoard.CurrentLife);
        Assert.Contains("还剩 2 次", Game.WrongText.Value);
        Assert.DoesNotContain(Game.Characters, static character => character.IsFinished);

        // A right guess finishes the writer alone; the one named still has a wish of their own to
        // match.
        WishPlayer.Guess("wenyu", "xiaxi");
        Assert.True(Game.Characters.Single(static character => character.id == "wenyu").IsFinished);
        Assert.False(Game.Characters.Single(static character => character.id == "xiaxi").IsFinished);
    }

    [GameFact]
    public void AFinishedWriterCannotBePickedFirstButCanBeNamed()
    {
        Start();
        WishPlayer.Guess("shuye", "sutangtang");
        WishPlayer.Guess("xiaxi", "shuye");
        Assert.Equal(2, Game.Characters.Count(static character => character.IsFinished));
        // "shuye" was finished by the first guess, so this tap must leave no first pick behind.
        Tap("Characters/shuye/Face");
        Assert.Null(Game.FirstCharacter);
    }
}
