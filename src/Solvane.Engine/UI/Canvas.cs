namespace Solvane.Engine.UI;

/// <summary>Where a root canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything else. World positions on it are screen positions.</summary>
    Overlay,

    /// <summary>Among the world's sprites, filling a camera's view. With no camera at all it is an overlay.</summary>
    Camera,
}

/// <summary>The surface on which graphics are drawn. A root canvas keeps its node as large as the screen.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Active = [];

    static Canvas() => Screen.Resized += FitAll;

    public CanvasMode Mode { get; set => Refit(ref field, value); }

    /// <summary>The camera of a camera canvas, if it is not the main one.</summary>
    public Camera? Camera { get; set => Refit(ref field, value); }

    /// <summary>If set, the canvas is scaled so that this size just fits on the screen.</summary>
    public Vector2? ReferenceSize { get; set => Refit(ref field, value); }

    /// <summary>Higher orders are drawn later and hit first. A nested canvas needs <see cref="OverrideSorting"/> for it.</summary>
    public int SortingOrder { get; set => Redraw.Change(ref field, value); }

    /// <summary>Takes a nested canvas out of the hierarchy's order, and out of the masks around it.</summary>
    public bool OverrideSorting { get; set => Redraw.Change(ref field, value); }

    public bool IsRoot => RootOf(Node) == this;

    /// <summary>Screen points to a unit of the canvas.</summary>
    public float ScaleFactor =>
        RootOf(Node)?.ReferenceSize is { } size ? Math.Min(Screen.Width / size.X, Screen.Height / size.Y) : 1;

    /// <summary>The camera that a root canvas is seen through; null for an overlay.</summary>
    public Camera? ViewCamera => Mode == CanvasMode.Overlay ? null : Camera.OrNull() ?? Camera.Main;

    /// <summary>The outermost canvas at or above the node.</summary>
    public static Canvas? RootOf(Node node)
    {
        Canvas? root = null;
        for (var above = node; above is not null; above = above.Parent)
            root = above.Get<Canvas>() ?? root;
        return root;
    }

    /// <summary>The sorting order at which the node is drawn; 0 outside any canvas.</summary>
    public static int SortingOrderOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { OverrideSorting: true } canvas)
                return canvas.SortingOrder;
        }

        return RootOf(node)?.SortingOrder ?? 0;
    }

    /// <summary>Where a point of the world that the node is in (an overlay's or a camera's) appears on the screen.</summary>
    public static Vector2 WorldToScreen(Node node, Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix(node));

    public static Vector2 ScreenToWorld(Node node, Vector2 screen) => WorldToScreenMatrix(node).Undo(screen);

    public static Vector2 LocalToScreen(Node node, Vector2 local) => Vector2.Transform(local, LocalToScreenMatrix(node));

    public static Vector2 ScreenToLocal(Node node, Vector2 screen) => LocalToScreenMatrix(node).Undo(screen);

    /// <summary>The box around the node's rect on the screen.</summary>
    public static Rect ScreenRect(Node node) => node.Rect.Transform(LocalToScreenMatrix(node));

    internal static Matrix3x2 LocalToScreenMatrix(Node node) => node.WorldMatrix * WorldToScreenMatrix(node);

    internal static void FitAll()
    {
        for (var i = 0; i < Active.Count; i++)
            Active[i].Fit();
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        Fit();
    }

    protected override void OnDisable() => Active.Remove(this);

    protected override void OnLateUpdate() => Fit();

    static Matrix3x2 WorldToScreenMatrix(Node node) =>
        RootOf(node) is { } root ? root.ViewCamera?.WorldToScreenMatrix ?? Matrix3x2.Identity : Camera.MainWorldToScreen;

    void Refit<T>(ref T field, T value)
    {
        if (Redraw.Change(ref field, value) && IsRunning)
            Fit();
    }

    /// <summary>Fits a root canvas to the screen now, which otherwise waits for the end of the frame.</summary>
    public void Fit()
    {
        if (!IsRoot)
            return;
        var camera = ViewCamera;
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
        Node.SizeDelta = Screen.Size / ScaleFactor;
        Node.Scale = new Vector2(ScaleFactor / (camera?.PixelsPerUnit ?? 1));
        Node.Position = camera?.Node.Position ?? Screen.Size / 2;
    }
}
