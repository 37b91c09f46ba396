namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>
/// One piece of the cut cake: the wedge from the centre to two neighbouring cut points, drawn from the cake's picture, with its share
/// of the cake on a label. It is picked up wherever it is touched and handed to a guest.
/// </summary>
public sealed class CakePiece : MeshImage, IDraggable
{
    /// <summary>How far out the wedge's outer corner lies; the picture is clear beyond the rim.</summary>
    public const float FarCorner = 1000;

    /// <summary>How far from the centre the label stands.</summary>
    public const float LabelDistance = 180;

    /// <summary>The share of the chord that the touch circle's radius is.</summary>
    public const float HitShare = 0.13f;

    public bool IsAllowDrag;
    public float Degree;
    public float Ratio;
    public bool IsNewData;
    public Vector2 CenterScreenPoint;
    public Vector2 CenterWorldPoint;
    public Text? Text;
    public CircleCollider? HitCircle;
    public List<Vector3> Points = [];
    public List<Vector2> UVs = [];
    public Vector2 OriginPosition;

    // The wedge's two corners on the rim, which bound what a touch finds.
    Vector2 rimA;
    Vector2 rimB;

    public event EventHandler? OnDragStartEvent;
    public event EventHandler? OnDragEvent;
    public event EventHandler? OnDragEndEvent;

    public bool IsDrag { get; set; }

    /// <summary>Gives the piece its corners: the centre, then the two on the rim, with their places on the picture.</summary>
    public void AppendData(List<Vector3> points, List<Vector2> uvs)
    {
        var a = new Vector2(points[1].X, points[1].Y);
        var b = new Vector2(points[2].X, points[2].Y);
        var middle = (a + b) * 0.5f;
        var bisector = middle == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(middle);
        CenterScreenPoint = bisector * LabelDistance;
        CenterWorldPoint = Node.ToWorld(CenterScreenPoint);
        (rimA, rimB) = (a, b);
        var chord = Vector2.Distance(a, b);
        HitCircle?.Offset = CenterScreenPoint;
        HitCircle?.Radius = HitShare * chord;
        var far = bisector * FarCorner;
        var size = Sprite?.Region.Size ?? Vector2.One;
        Degree = chord;
        Points = [Vector3.Zero, points[1], points[2], new Vector3(far, 0)];
        UVs = [uvs[0], uvs[1], uvs[2], CakeGeometry.Uv(far, (int)size.X, (int)size.Y)];
        IsAllowDrag = true;
        IsNewData = true;
        SetMesh(
            [.. Points.Zip(UVs, static (point, uv) => new Vertex(new Vector2(point.X, point.Y), uv))],
            [0, 1, 2, 3, 1, 2]);
    }

    /// <summary>Keeps the share and shows it, rounded, on the label.</summary>
    public void SetRatio(float ratio)
    {
        Ratio = ratio;
        if (Text is null)
            return;
        Text.Node.AnchoredPosition = CenterScreenPoint;
        Text.Value = ratio.ToString("F0", Invariant.Culture) + " %";
    }

    public void ResetPosition() => Node.Position = OriginPosition;

    /// <summary>
    /// A cut piece answers anywhere on its wedge, from the centre out to the rim. Touched only near its label, as the touch circle
    /// alone would have it, a slice of eight was a spot a finger's width across that was easily missed, and a player who missed it
    /// could not serve it and so could not finish.
    /// </summary>
    public override bool IsHitAt(Vector2 local) => !IsNewData ? base.IsHitAt(local) : InWedge(local, rimA, rimB);

    /// <summary>Whether a point lies on the lesser wedge from the centre to two points on the rim, its edges included.</summary>
    public static bool InWedge(Vector2 point, Vector2 a, Vector2 b)
    {
        var turn = Cross(a, b);
        return turn != 0 && point.LengthSquared() <= a.LengthSquared() && Cross(a, point) * turn >= 0 && Cross(point, b) * turn >= 0;
    }

    static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsAllowDrag)
            return;
        IsDrag = true;

        // Carried, the piece lets the guest beneath the pointer be found.
        Hittable = false;
        OnDragStartEvent?.Invoke(this, EventArgs.Empty);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;
        var toward = HitCircle is { Offset: var offset } && offset != Vector2.Zero ? Vector2.Normalize(offset) : Vector2.Zero;
        var held = pointer.Position - (toward * (HitCircle?.Radius ?? 0) * 2);
        Node.Position = Canvas.ScreenToWorld(Node.Parent ?? Node, held);
        OnDragEvent?.Invoke(this, EventArgs.Empty);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;
        IsDrag = false;
        if (pointer.Over?.Get<Guest>() is { IsPlacedCake: false } guest)
        {
            guest.GiveCake(this);
            OnDragEndEvent?.Invoke(this, EventArgs.Empty);
            IsAllowDrag = false;
            return;
        }

        Hittable = true;
        ResetPosition();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Text = Node.GetInChildren<Text>(includeInactive: true);
        HitCircle = Node.GetInChildren<CircleCollider>(includeInactive: true);
        OriginPosition = Node.Position;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (OnDragStartEvent, OnDragEvent, OnDragEndEvent) = (null, null, null);
    }
}
