namespace Solvane.Game.MiniGames.Basketball;

/// <summary>The net: a picture pinned by its four corners, which the hoop moves as the ball drops through.</summary>
public sealed class BasketImage : MeshImage
{
    public Vector2 LeftTopPoint;
    public Vector2 RightTopPoint;
    public Vector2 RightDownPoint;
    public Vector2 LeftDownPoint;

    /// <summary>Whether the four points hold; until then the net is drawn as a plain picture.</summary>
    public bool IsUpdate;

    public void SetVerticesDirty()
    {
        if (IsUpdate)
            SetQuad(LeftDownPoint, LeftTopPoint, RightTopPoint, RightDownPoint);
    }
}
