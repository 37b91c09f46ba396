namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>The tall picture of the attic behind its window on the page, moved up and down under the figure.</summary>
public sealed class FindPhotoBackgroundScorller : Component
{
    /// <summary>The part of the page that shows the attic.</summary>
    public required Node BackgroundScrollRect;
    public required Node Content;

    /// <summary>How much of the figure's step the attic moves.</summary>
    public float Offset = 0.2f;

    public Vector2 deltaMove;

    /// <summary>How far the attic has moved from its bottom, from 0 to 1.</summary>
    public float VerticalNormalizedPosition => Travel <= 0 ? 0 : (Bottom - Content.AnchoredPosition.Y) / Travel;

    /// <summary>The content's place when its bottom lies on the window's.</summary>
    float Bottom => (Content.Size.Y - BackgroundScrollRect.Size.Y) / 2;

    float Travel => Content.Size.Y - BackgroundScrollRect.Size.Y;

    /// <summary>Moves the attic against the figure's step; the attic stops at its ends.</summary>
    public void Scroll(Vector2 delta)
    {
        deltaMove.Y = Offset * delta.Y;
        var y = Math.Clamp(Content.AnchoredPosition.Y - deltaMove.Y, Bottom - Travel, Bottom);
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, y);
    }

    public void ResetBackGround() => Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, Bottom);
}
