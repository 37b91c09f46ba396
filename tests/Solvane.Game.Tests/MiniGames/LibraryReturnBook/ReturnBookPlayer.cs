using Solvane.Game.MiniGames.LibraryReturnBook;

namespace Solvane.Game.Tests.MiniGames.LibraryReturnBook;

/// <summary>Pushes the library ladder to its place and taps the books home, by pointer alone.</summary>
static class ReturnBookPlayer
{
    public static Ch4_18_LadderSceneController Ladder => Stage.Find<Ch4_18_LadderSceneController>()!;

    public static TransitionController Transition => Stage.Find<TransitionController>()!;

    public static Ch4_5_BooksController Books =>
        Transition.ReturnBookCanvas.GetAllInChildren<Ch4_5_BooksController>(includeInactive: true).First();

    public static float LadderX => Ladder.ladder.Node.AnchoredPosition.X;

    /// <summary>Where the ladder stands on its rail when it is on the marker by this much.</summary>
    public static float OnMarker(float by) => Ladder.indicator.Node.AnchoredPosition.X + by;

    /// <summary>Drags the ladder sideways until it stands at x on its rail, correcting for what the drag's start takes.</summary>
    public static void PushTo(float x)
    {
        for (var tries = 0; tries < 4 && Math.Abs(LadderX - x) > 8 && !Ladder.IsFinished; tries++)
            DragBy(x - LadderX);
    }

    /// <summary>Drags the ladder by that many units of its rail, and by some points up, which it must not follow.</summary>
    public static void DragBy(float units, float up = 0)
    {
        var from = PointOf(Ladder.ladder.Node);
        Drag(from, from + new Vector2(units / Ladder.UnitsPerPoint, up), 0.5);
    }

    /// <summary>Pushes the ladder onto the marker and waits for the books to fade in.</summary>
    public static void Climb()
    {
        Sees("把梯子推到发光的位置");
        PushTo(OnMarker(Ch4_18_LadderSceneController.Reach / 2));
        WaitUntil(() => Transition.ReturnBookCanvasGroup.Interactable, within: 8);
    }

    /// <summary>Taps every book that still sticks out.</summary>
    public static void TapAllBooks()
    {
        foreach (var book in Books.Books)
            Tap(book);
    }

    [Plays("LibraryReturnBook")]
    public static void Win()
    {
        Climb();
        TapAllBooks();
    }
}
