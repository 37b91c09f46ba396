using Solvane.Game.MiniGames.LibraryReturnBook;
using static Solvane.Game.Tests.MiniGames.LibraryReturnBook.ReturnBookPlayer;

namespace Solvane.Game.Tests.MiniGames.LibraryReturnBook;

public sealed class LibraryReturnBookTests
{
    const string Step = "18.1.0";

    [Setup("library-ladder")]
    static void Start() => GameStep.Enter(Step);

    [Setup("library-climb")]
    static void Climbing()
    {
        Start();
        PushTo(OnMarker(20));
        WaitFor(1);
    }

    [Setup("library-books")]
    static void OnTheShelf()
    {
        Start();
        Climb();
    }

    [Setup("library-books-middle")]
    static void TwoBack()
    {
        OnTheShelf();
        Tap(Books.Books[0]);
        Tap(Books.Books[2]);
        WaitFor(1.5);
    }

    /// <summary>Dropped from 0 to 46 units to the right of the marker, the ladder is on it; anywhere else it stays where it was left.</summary>
    [GameTheory]
    [InlineData(0f, true)]
    [InlineData(46f, true)]
    [InlineData(47f, false)]
    [InlineData(-1f, false)]
    [InlineData(-200f, false)]
    public void TheLadderIsOnTheMarkerOnlyJustToItsRight(float by, bool on)
    {
        Start();
        var completions = 0;
        Ladder.OnCompleteEvent.Bind(() => completions++);
        var ladder = Ladder.ladder.Node;
        var height = ladder.AnchoredPosition.Y;
        ladder.AnchoredPosition = new Vector2(OnMarker(by), height);

        // A drag straight up ends where it began, as the ladder only rolls sideways.
        DragBy(0, up: 80);
        Assert.Equal((OnMarker(by), height), (ladder.AnchoredPosition.X, ladder.AnchoredPosition.Y));
        Assert.Equal((on ? 1 : 0, on), (completions, Ladder.IsFinished));
        Assert.Equal(!on, Ladder.ladder.Hittable);
        if (on)
            return;

        // Off the marker the player can drag again and get it there.
        PushTo(OnMarker(20));
        Assert.Equal(1, completions);
    }

    [GameTheory]
    [InlineData(-3000f, Ch4_18_LadderSceneController.MinX)]
    [InlineData(3000f, Ch4_18_LadderSceneController.MaxX)]
    public void TheLadderStopsAtEitherEndOfItsRail(float by, float end)
    {
        Start();
        DragBy(by);
        Assert.Equal(end, LadderX);
        Assert.False(Ladder.IsFinished);
    }

    /// <summary>A movement of the pointer is turned into the canvas's units by its reference width over the screen's.</summary>
    [GameTheory]
    [InlineData(750, 750f, 1f)]
    [InlineData(1500, 750f, 0.5f)]
    [InlineData(375, 750f, 2f)]
    [InlineData(1500, null, 1f)]
    public void TheLadderMovesInTheCanvasUnitsOnAnyScreen(int width, float? reference, float unitsPerPoint)
    {
        Screen.Resize(width, width * 1334 / 750);
        var canvas = new Canvas { ReferenceSize = reference is { } x ? new Vector2(x, x * 1334 / 750) : null };
        new Node("Canvas").With(canvas).Spawn();
        var ladder = new Ch4_18_LadderSceneController { canvasScaler = canvas, indicator = new Image(), ladder = new Image() };
        Assert.Equal(unitsPerPoint, ladder.UnitsPerPoint, 4);
    }

    [GameFact]
    public void TheLadderOnItsPlaceClimbsToTheShelfOnceAndTheBooksComeIn()
    {
        Start();
        var before = Transition.ReturnBookCanvas;
        Assert.False(before.ActiveSelf);
        PushTo(OnMarker(20));
        Assert.True(Ladder.IsFinished);
        var sequence = Transition.Sequence;
        Assert.True(Transition.ReturnBookCanvas.ActiveSelf);

        // The ladder takes no more drags, and a second call does not start the climb again.
        var x = LadderX;
        var at = CenterOf(Ladder.ladder.Node);
        Drag(at, at - new Vector2(200, 0));
        Transition.TranslateToReturnBook();
        Assert.Equal((x, sequence), (LadderX, Transition.Sequence));

        // The books begin to fade in as the zoom ends, two seconds in, come in quickly and take taps once they are in.
        WaitUntil(() => sequence!.Elapsed >= 1.9f);
        Assert.Equal((0f, false), (Transition.ReturnBookCanvasGroup.Alpha, Transition.ReturnBookCanvasGroup.Interactable));
        WaitUntil(() => sequence!.Elapsed >= TransitionController.FadeDelay + Transition.FadeTime / 2);
        Assert.InRange(Transition.ReturnBookCanvasGroup.Alpha, 0.3f, 0.9f);
        Assert.True(Transition.LadderCanvas.ActiveSelf);
        WaitUntil(() => sequence!.IsComplete, within: 2);
        Assert.Equal((1f, true, false), (Transition.ReturnBookCanvasGroup.Alpha, Transition.ReturnBookCanvasGroup.Interactable, Transition.LadderCanvas.ActiveSelf));
        Assert.Equal(Transition.ZoomScale, Transition.LadderRoot.Scale.X);
    }

    [GameFact]
    public void EachBookCountsOnceAndTheLastEndsTheStepTwoSecondsLater()
    {
        OnTheShelf();
        var books = Books;
        Assert.True(books.IsWaving);
        var first = books.Books[1];
        var from = first.Node.AnchoredPosition;
        Tap(first);
        Assert.False(books.IsWaving);
        Assert.All(books.Books, book => Assert.Equal(Ch4_18_LadderSceneController.Gray, book.Tint.Color));
        WaitFor(1.3);
        Assert.Equal(from + first.offset, first.Node.AnchoredPosition);

        // The book is home and takes no more taps.
        TapAt(CenterOf(first.Node));
        Assert.Equal(1, books.count);

        var ended = 0;
        books.OnCompleteEvent.Bind(() => ended++);
        foreach (var book in books.Books.Where(book => book != first))
            Tap(book);
        Assert.Equal(books.Books.Count, books.count);
        WaitFor(1.8);
        Assert.Equal((0, Step), (ended, GameStep.Current));
        WaitUntil(() => GameStep.Current == "18.2.0", within: 1);
        Assert.Equal(1, ended);

        // A call past the last book ends nothing again.
        books.MoveAnyBook();
        WaitFor(2.5);
        Assert.Equal(1, ended);
    }

    [GameFact]
    public void WithOneBookTheWaveRunsOnUntilTheSceneGoes()
    {
        var controller = new Ch4_5_BooksController();
        var book = new Ch4_5_BookController { offset = new Vector2(0, -100) };
        new Node("Books").Holding(new Node("Book").Sized(80, 300).With(new Image()).With(book)).With(controller).Spawn();
        var ended = 0;
        controller.OnCompleteEvent.Bind(() => ended++);
        book.MoveBook();
        controller.MoveAnyBook();
        Assert.True(controller.IsWaving);
        WaitFor(2.1);
        Assert.Equal((1, true), (ended, controller.IsWaving));

        book.Reset();
        Assert.Equal((Vector2.Zero, Ch4_18_LadderSceneController.Gray, true), (book.Node.AnchoredPosition, book.Tint.Color, book.Picture.Hittable));
    }

    /// <summary>The climb zooms the whole stacks, and then the books fade in over them: the frames of each.</summary>
    [Benchmark("game-library")]
    static void Speed()
    {
        GameStep.MeasureOpening("library", stepBefore: "18.0.0");
        Sees("把梯子推到发光的位置");
        var ladder = Ladder;
        ladder.ladder.Node.AnchoredPosition = new Vector2(OnMarker(20), ladder.ladder.Node.AnchoredPosition.Y);
        DragBy(0, up: 80);
        Bench.Frames("library_zoom", count: 110);
        Bench.Frames("library_fade", count: 50);
    }
}
