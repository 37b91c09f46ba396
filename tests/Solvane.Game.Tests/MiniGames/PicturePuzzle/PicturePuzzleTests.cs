/*
 * Puts the picture puzzle together through PuzzlePlayer and checks how pieces snap, how the clock
 * decides the stars, and what a finish, a restart or a skip grants. Most tests enter a step,
 * begin, place pieces and then read the board's completeItems or the stars, hearts and egg kept
 * for the step. The later ones look at the page's events, the clock's place on the screen and the
 * names that stars are kept under.
 */
using Solvane.Game.MiniGames.PicturePuzzle;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.MiniGames.PicturePuzzle;

public sealed class PicturePuzzleTests
{
    static PicturePuzzleManager Board => PuzzlePlayer.Board;

    [Setup("picture-puzzle-start")]
    static void Start() => GameStep.Enter("6.5.0");

    [Setup("picture-puzzle-middle")]
    static void Half()
    {
        Start();
        PuzzlePlayer.Begin();
        for (var piece = 0; piece < 3; piece++)
            PuzzlePlayer.Place(PuzzlePlayer.Top()!);
    }

    [Setup("picture-puzzle-result")]
    static void Done()
    {
        Start();
        PuzzlePlayer.Begin();
        PuzzlePlayer.PlaceAll();
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void ThePiecesLieInsideTheirAreaAndSnapInOnTheWay()
    {
        Start();
        PuzzlePlayer.Begin();
        var area = Board.border.WorldRect;
        Assert.All(Board.items, piece =>
        {
            var rect = piece.Node.WorldRect;
            // A rectangle lies inside another when its lowest and highest corners do, so two
            // points are enough.
            Assert.True(area.Contains(rect.Min) && area.Contains(rect.Max), $"{piece.Node.Name} lies outside");
        });

        var first = PuzzlePlayer.Top()!;
        var outline = first.itemBg!;

        // Let go a little beside the outline: the piece has snapped in on the way, and stays there.
        DragAlong([PointOf(first.Node), CenterOf(outline) + new Vector2(30, 0)]);
        // The drag ends 30 units beside the outline, yet the piece sits exactly on it and can no
        // longer be moved.
        Assert.Equal((outline.AnchoredPosition, false), (first.Node.AnchoredPosition, first.isCanMove));
        Assert.Single(Board.completeItems);
    }

    [GameFact]
    public void AQuickPuzzleKeepsThreeStarsAndItsEggAndHeartReachTheServer()
    {
        Start();
        var hearts = GameStep.Hearts();
        PuzzlePlayer.Win();
        WaitUntil(() => GameStep.Current == "6.6.0");
        Assert.Equal(3, GameStep.Stars("6_5"));
        Assert.True(GameStep.HasEgg("6_5"));
        Assert.True(GameStep.Hearts() > hearts);
    }

    /// <summary>The stars rate the seconds that the clock shows, which starts once it has counted in.</summary>
    [GameFact]
    public void ThreeStarsAreForTwelveSecondsByTheClock()
    {
        Start();
        PuzzlePlayer.Begin();
        // The clock stands at zero during the count-in, so waiting for it to move makes the ten
        // seconds below count from its start and leaves about two for placing the pieces.
        WaitUntil(() => Stage.Find<Solvane.Game.MiniGames.Framework.Business.Clocks.TimeCountToDo>() is { currentTime: > 0 });
        WaitFor(10);
        PuzzlePlayer.PlaceAll();
        Sees("太厉害啦");
        Assert.Equal(3, GameStep.Stars("6_5"));
    }

    /// <summary>
    /// A picture put together as the clock runs low earns no star but is told as done, not failed, with the popup's buttons as the
    /// only way on; done again after a restart, it grants no second heart.
    /// </summary>
    [GameFact]
    public void ALateFinishEarnsNoStarIsToldAsDoneAndARetryGrantsNoSecondHeart()
    {
        Start();
        var hearts = GameStep.Hearts();
        PuzzlePlayer.Begin();
        // Late enough to lose every star, but before the time runs out, which would end in the
        // failure instead.
        WaitFor(50);
        PuzzlePlayer.PlaceAll();
        Sees(Interactive_PicturePuzzle.SlowTitle);
        DoesNotSee("失败啦~");
        Assert.False(IsShown("Operate/Next"));
        Assert.Equal(0, GameStep.Stars("6_5"));
        // Read after the first finish, so that the second one can be compared with it and not with
        // the hearts from before the game.
        var once = GameStep.Hearts();
        Assert.True(once > hearts);

        WaitFor(1.5);
        Tap("重新开始");
        // The restart has to clear the placed pieces before they are placed again.
        WaitUntil(() => Board.completeItems.Count == 0);
        PuzzlePlayer.PlaceAll();
        Sees("重新开始");
        Assert.Equal(once, GameStep.Hearts());
    }

    [GameFact]
    public void ARestartScattersThePiecesAgainUnderStricterLimits()
    {
        Start();
        PuzzlePlayer.Begin();
        PuzzlePlayer.PlaceAll();
        Tap("重新开始");
        WaitUntil(() => Board.completeItems.Count == 0);
        Assert.All(Board.items, static piece => Assert.True(piece.isCanMove));
        // Ten seconds for three stars after a restart, against twelve on the first attempt.
        Assert.Equal(10, Stage.Find<TimerStarRating>()!.threeStarTime);
    }

    /// <summary>Out of time, the popup's skip moves the story on with the step's heart, and the egg is not lit for a puzzle left unfinished.</summary>
    [GameFact]
    public void SkippingAnUnfinishedPuzzleGrantsTheHeartButLightsNoEgg()
    {
        Start();
        PuzzlePlayer.Begin();
        PuzzlePlayer.Place(PuzzlePlayer.Top()!);
        var hearts = GameStep.Hearts();
        // Longer than the puzzle's clock runs, with one piece placed, so the popup comes up over
        // an unfinished picture.
        WaitFor(62);
        Tap("跳过");
        WaitUntil(() => GameStep.Current == "6.6.0");
        Assert.False(GameStep.HasEgg("6_5"));
        Assert.True(GameStep.Stars("6_5") < 1);
        Assert.True(GameStep.Hearts() > hearts);
    }

    [GameFact]
    public void ThePageMadeAheadLeavesTheEndOfTheStepBeforeItAlone()
    {
        Startup.Skip();
        var (heard, exits) = (0, 0);
        Bus.ClosePanelFindEnd.Listen(Node.Create("StepBefore").Add<Owner>(), () => heard++);
        var page = UIManager.Instance.OpenUI<PicturePuzzleUI>(UIDefines.TicketUI)!;
        // Hidden as a page made in advance is: the first raise belongs to the step before it and
        // must not trigger its exit.
        page.Node.SetActive(false);
        page.exitEvent = () => exits++;

        Bus.ClosePanelFindEnd.Raise();
        page.Node.SetActive(true);
        page.Enter();
        Bus.ClosePanelFindEnd.Raise();
        // The listener of the step before hears both raises, while the page answers only the one
        // after Enter.
        Assert.Equal((2, 1), (heard, exits));
    }

    [GameTheory]
    [InlineData("6.5.0")]
    [InlineData("6.8.0")]
    [InlineData("6.12.0")]
    public void EachStepsClockStandsOnTheScreen(string step)
    {
        GameStep.Enter(step);
        PuzzlePlayer.Begin();
        var face = ShownNode(Solvane.Game.MiniGames.Framework.Business.Clocks.ClockLayouts.Face).WorldRect;
        // Checked for each step that uses the puzzle, as a clock partly off the screen fails at
        // either corner.
        Assert.True(Screen.Rect.Contains(face.Min) && Screen.Rect.Contains(face.Max), $"the clock of {step} stands at {face}");
    }

    /// <summary>
    /// The egg's name can't be worked out from the step's number: 6.8.0 keeps its stars under 6_3
    /// and 6.12.0 under 6_6. A step of another game, such as 9.3.0, has none and gives null.
    /// </summary>
    [Theory]
    [InlineData("6.5.0", "6_5")]
    [InlineData("6.8.0", "6_3")]
    [InlineData("6.12.0", "6_6")]
    [InlineData("", "6_5")]
    [InlineData("9.3.0", null)]
    public void EachStepKeepsItsStarsUnderItsOwnEgg(string step, string? egg) => Assert.Equal(egg, PicturePuzzleManager.EggFor(step));

    /// <summary>
    /// Exists only to own the listener in the test of the page made ahead.
    /// </summary>
    sealed class Owner : Component;
}
