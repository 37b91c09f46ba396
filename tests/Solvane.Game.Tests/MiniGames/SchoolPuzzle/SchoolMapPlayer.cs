using Solvane.Game.MiniGames.PicturePuzzle;
using Solvane.Game.MiniGames.SchoolPuzzle;

namespace Solvane.Game.Tests.MiniGames.SchoolPuzzle;

/// <summary>Puts the diary's last page back together by pointer, and leaves the lamp room.</summary>
public static class SchoolMapPlayer
{
    public static SchoolPuzzleManager Board => Stage.Find<SchoolPuzzleManager>()!;

    [Plays("WayFindingGame")]
    public static void Win()
    {
        Begin();
        PlaceAll();
        Leave();
    }

    public static void Begin()
    {
        Tap("拼回去");
        Sees("把纸片拖回旧日志的虚线框里");
        WaitFor(0.5);
    }

    public static void PlaceAll()
    {
        while (Top() is { } piece)
            Place(piece);
    }

    /// <summary>From the finished map, through the lamp room, to the story.</summary>
    public static void Leave()
    {
        WaitFor(4.2);
        Tap("读下去");
        Tap("继续");
    }

    public static PicturePuzzle_Item? Top() =>
        Board.items.Where(static piece => piece.isCanMove).MaxBy(static piece => piece.Node.SiblingIndex);

    public static void Place(PicturePuzzle_Item piece) => Drag(piece.Node, piece.itemBg!);
}
