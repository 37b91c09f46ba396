using Solvane.Game.MiniGames.PicturePuzzle;

namespace Solvane.Game.Tests.MiniGames.PicturePuzzle;

/// <summary>Puts the torn picture back together by pointer.</summary>
public static class PuzzlePlayer
{
    public static PicturePuzzleManager Board => Stage.Find<PicturePuzzleManager>()!;

    /// <summary>From the card before it to the story after it.</summary>
    [Plays("TicketUI")]
    public static void Win()
    {
        Begin();
        PlaceAll();
        GameStep.TakeResult();
    }

    public static void Begin()
    {
        Tap("拼回去");
        Sees("把碎片拖回虚线框里");
        WaitFor(0.5);
    }

    public static void PlaceAll()
    {
        while (Top() is { } piece)
            Place(piece);
    }

    /// <summary>The loose piece that lies over all the others, which a finger can always reach.</summary>
    public static PicturePuzzle_Item? Top() =>
        Board.items.Where(static piece => piece.isCanMove).MaxBy(static piece => piece.Node.SiblingIndex);

    public static void Place(PicturePuzzle_Item piece) => Drag(piece.Node, piece.itemBg!);
}
