/*
 * Plays the guessing game by pointer, through the moves in GuessTreasurePlayer, and reads the
 * controller's state beside what is on screen. Welcome opens the game alone, without the story,
 * and Wrong and Found go one pick further from there. The last test enters a chapter step instead,
 * because it compares the story's step and hearts before and after the win.
 */
using Solvane.Game.MiniGames.GuessTreasure;
using static Solvane.Game.Tests.MiniGames.GuessTreasure.GuessTreasurePlayer;

namespace Solvane.Game.Tests.MiniGames.GuessTreasure;

public sealed class GuessTreasureTests
{
    const string Step = "20.4.0";

    [Setup("guess-treasure-start")]
    static void Welcome()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI<MiniGame>("GuessTreasure");
        Sees("寄件人的卡片藏在哪一包？");
    }

    [Setup("guess-treasure-wrong")]
    static void Wrong()
    {
        Welcome();
        Pick("Square");
        Sees("不是这一包");
    }

    [Setup("guess-treasure-found")]
    static void Found()
    {
        Welcome();
        Pick("Round");
        Sees("卡片在海螺里！");
    }

    [GameFact]
    public void AnyNumberOfWrongGuessesHideTheBundlesUntilTheResultButtonAndTheShellWins()
    {
        Welcome();
        var wins = 0;
        // Guess looks the controller up on the stage, so the handler can be added only once
        // Welcome has opened the game.
        Guess.OnSuccessEvent.Add(() => wins++);
        // "Roll" comes twice, so a bundle already guessed wrong must still take another guess.
        foreach (var id in (string[])["Roll", "Tall", "Square", "Roll"])
        {
            Pick(id);
            Assert.Equal((GuessTreasureController.State.Result, 0f), (Guess.GameState, Guess.TreasureCanvasGroup.Alpha));
            Assert.False(Guess.NextButton.ActiveInHierarchy);
            Tap("包回去，再猜一次");
            Assert.Equal((GuessTreasureController.State.Waiting, 1f), (Guess.GameState, Guess.TreasureCanvasGroup.Alpha));
        }

        Pick("Round");
        Assert.Equal((GuessTreasureController.State.Success, 1), (Guess.GameState, wins));
        Sees("继续剧情");
    }

    [GameFact]
    public void APickAfterTheTreasureWasFoundChangesNothing()
    {
        Found();
        // Found has already won, so this counter stays at 0 unless a second success is raised.
        var wins = 0;
        Guess.OnSuccessEvent.Add(() => wins++);
        foreach (var item in Guess.Treasures)
            item.Button!.Clicked.Raise();
        Assert.Equal((GuessTreasureController.State.Success, 0), (Guess.GameState, wins));
        Assert.False(IsShown("不是这一包"));
        Assert.True(Guess.NextButton.ActiveInHierarchy);
    }

    [GameFact]
    public void InItsChapterTheNextButtonGrantsTheStepsHeartOnceAndGoesOn()
    {
        GameStep.Enter(Step);
        var hearts = GameStep.Hearts();
        Miss("Tall");
        Pick("Round");
        Sees("继续剧情");
        var next = Guess.NextButton.Require<Button>();
        // The finish is asked for here and again by the tap, yet the hearts may rise by 3 in all,
        // not 6.
        Guess.OnFininsh();
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != Step);
        Assert.Equal("20.5.0", GameStep.Current);
        Assert.Equal(hearts + 3, GameStep.Hearts());
        _ = next;
    }
}
