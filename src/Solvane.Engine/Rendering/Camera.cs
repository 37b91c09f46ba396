namespace Solvane.Engine.Rendering;

/// <summary>An orthographic view of the world, centred on its node. World sprites and camera canvases are seen through it.</summary>
public sealed class Camera : Component
{
    const float DefaultSize = 5;

    static readonly List<Camera> Active = [];

    /// <summary>The camera that was enabled last among those with <see cref="IsMain"/>.</summary>
    public static Camera? Main => Active.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            if (Redraw.Change(ref field, value))
                Canvas.FitAll();
        }
    } = DefaultSize;

    public Color Background { get; set => Redraw.Change(ref field, value); } = Color.Black;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Screen points to a world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    internal static Matrix3x2 MainWorldToScreen => Main?.WorldToScreenMatrix ?? View(Vector2.Zero, 0, DefaultSize);

    internal Matrix3x2 WorldToScreenMatrix => View(Node.Position, Node.WorldRotation, OrthographicSize);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => WorldToScreenMatrix.Undo(screen);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    protected override void OnEnable()
    {
        Active.Add(this);
        Canvas.FitAll();
    }

    protected override void OnDisable() => Active.Remove(this);

    static Matrix3x2 View(Vector2 centre, float rotation, float size) =>
        Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateRotation(float.DegreesToRadians(-rotation))
        * Matrix3x2.CreateScale(Screen.Height / (2 * size)) * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
