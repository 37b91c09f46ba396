namespace Solvane.Game.UI.BulletScreen;

/// <summary>One comment that flies across the screen.</summary>
public sealed class BulletProperty
{
    public string ID = "Bullet";
    public string Author = "Unknown";
    public string Content = "Test Bullet Showed";
    public Color Color = Color.White;

    /// <summary>Units a frame, before the launcher's multiplier.</summary>
    public float Speed = 1;

    /// <summary>The font size.</summary>
    public float Size = 1;

    /// <summary>Seconds of the player's time until the comment is retired.</summary>
    public float LifteTime = 5;

    /// <summary>Shares of the root's size, leftwards and downwards from a point beyond its top right corner.</summary>
    public Vector2 StartOffest;

    public bool IsForceOnTop;

    public BulletProperty Clone() => (BulletProperty)MemberwiseClone();
}
