namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The score of the round. It outlives the scene until a quit or a new start resets it.</summary>
public static class PointManager
{
    static int point;

    public static int GetPoint() => point;

    public static void SetPoint(int p) => point = p;

    public static void AddPoint(int count) => point += count;

    public static void ResetPoint() => point = 0;
}
