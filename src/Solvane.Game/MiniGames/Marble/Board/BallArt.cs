namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>
/// The board's pictures. A ball's pattern repeats every quarter turn, so its spin is drawn from a few pictures turned in advance
/// rather than by turning a picture in every frame.
/// </summary>
public static class BallArt
{
    public const string Folder = "MiniGames/Marble/Board/";
    public const float Symmetry = 90;
    public const int Frames = 6;

    /// <summary>A ball's width in world units: one step of the path.</summary>
    public const float Diameter = 0.47f;

    public static Sprite Sprite(string name) => Art.Sprite(Folder + name);

    public static BallTypeSprite[] Colours() =>
        [.. Enum.GetValues<BallType>().Select(static type =>
            new BallTypeSprite(type, [.. Enumerable.Range(0, Frames).Select(frame => Sprite($"{type}{frame}"))]))];
}
