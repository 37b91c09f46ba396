namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>
/// The cake's picture and its cuts: the knife's handle slides round the rim after the pointer, the current cut turns towards it,
/// and letting go fixes the cut and records the two places where it meets the rim.
/// </summary>
public sealed class CakeController : Component, IHasAudio
{
    public required GameManager GameManager;
    public required KnifePointer KnifePointer;
    public required List<CutLine> CutLines;
    public required Node PieceRoot;

    public CutLine? CurrentCutLine;
    public List<Vector3> CutPoints = [];
    public List<Vector2> Uvs = [];
    public List<LinePointData> LinePointDatas = [];
    public int CurrentCutIndex;

    readonly BasicAudioEventArgs PlayDotAudioEvent = new("Dot", isLoop: false, trackIndex: 0);

    public event EventHandler? OnFinishDrawLineEvent;

    public event EventHandler? OnPreparedLineEvent;

    public event EventHandler? NotifyPlayAudioEvent;

    public float Radius { get; private set; }

    public Vector2 CenterPoint { get; private set; }

    public Vector2 CenterScreenPoint { get; private set; }

    /// <summary>The cake's picture, whose pixels give the cut points' places on it.</summary>
    public Sprite? Sprite { get; set; }

    Image? Picture => Get<Image>();

    /// <summary>Makes the next cut ready, or, after the last, ends the cutting.</summary>
    public void StartCut()
    {
        if (CurrentCutIndex < 0 || CurrentCutIndex >= CutLines.Count)
        {
            KnifePointer.Node.SetActive(false);
            OnFinishDrawLineEvent?.Invoke(this, EventArgs.Empty);
            return;
        }

        CurrentCutLine = CutLines[CurrentCutIndex];
        CurrentCutLine.Node.SetActive(true);
        KnifePointer.IsActive = true;
    }

    /// <summary>Undoes every cut.</summary>
    public void ResetController()
    {
        CurrentCutLine = null;
        CurrentCutIndex = 0;
        foreach (var line in CutLines)
        {
            line.Node.WorldRotation = 0;
            line.Node.SetActive(false);
        }

        KnifePointer.ResetPointer();
        CutPoints.Clear();
        Uvs.Clear();
        LinePointDatas.Clear();
        KnifePointer.Node.SetActive(false);
    }

    public void PrepareController()
    {
        ResetController();
        OnPreparedLineEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Records one cut point, given where it is in the world.</summary>
    public void AppendCutPoint(Vector2 world)
    {
        var point = Node.ToLocal(world);
        var uv = TextureUv(point);
        CutPoints.Add(new Vector3(point, 0));
        Uvs.Add(uv);
        LinePointDatas.Add(new LinePointData(new Vector3(point, 0), uv, CakeGeometry.CalculateAngle(new Vector2(-1, 0), point)));
    }

    /// <summary>Where a point of the cake lies on its picture.</summary>
    public Vector2 TextureUv(Vector2 point)
    {
        var size = Sprite?.Region.Size ?? Node.Size;
        return CakeGeometry.Uv(point, (int)size.X, (int)size.Y);
    }

    protected override void OnCreate()
    {
        CenterPoint = Node.Position;
        GameManager.OnStateChangedEvent += GameManager_OnStateChangedEvent;
        Sprite ??= Picture?.Sprite;
    }

    protected override void OnStart()
    {
        CenterScreenPoint = Node.AnchoredPosition;
        Radius = Node.Size.Y * 0.5f;
        KnifePointer.OnDragPointerEvent += KnifePointer_OnDragPointerEvent;
        KnifePointer.OnDragEndEvent += KnifePointer_OnDragEndEvent;
    }

    void GameManager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        switch (state)
        {
            case GameManager.State.State1:
                KnifePointer.Node.SetActive(true);
                StartCut();
                break;
            case GameManager.State.State3:
                Picture?.Color = new Color(0, 0, 0, 0);
                KnifePointer.Node.SetActive(false);
                break;
        }
    }

    void KnifePointer_OnDragPointerEvent(object? sender, PointerEvent pointer)
    {
        if (CurrentCutLine is null)
            return;
        var rim = CakeGeometry.OnRim(Canvas.ScreenToLocal(Node, pointer.Position), Radius);
        KnifePointer.Node.AnchoredPosition = rim;
        CurrentCutLine.Node.WorldRotation = -CakeGeometry.CalculateAngle(new Vector2(0, 1), rim);
    }

    void KnifePointer_OnDragEndEvent(object? sender, EventArgs e)
    {
        if (CurrentCutLine is null)
            return;
        NotifyPlayAudioEvent?.Invoke(this, PlayDotAudioEvent);
        AppendCutPoint(CurrentCutLine.Point1.Position);
        AppendCutPoint(CurrentCutLine.Point2.Position);
        CurrentCutLine = null;
        CurrentCutIndex++;
        KnifePointer.ResetPointer();
        StartCut();
    }
}
