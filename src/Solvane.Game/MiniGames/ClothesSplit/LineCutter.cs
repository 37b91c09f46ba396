/*
 * Follows the blade along one line and cuts the line when enough zones have been touched. At rest
 * only the two end zones are armed; the first touch fixes the direction, and each later one arms
 * the next zone until the count reaches the number of zones. Progress is kept in the material,
 * where CutLineView reads it back through Traced. The pointer leaving the picture resets all this,
 * while a cut is final: it raises the event, drops the scraps and destroys the node.
 */
namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>
/// One dotted cut line, traced zone by zone from either end. The trace's progress goes to the line's material as "_Process"
/// (1.1 less the progress from the start end, the progress itself from the far end) and "_Inverse"; leaving the line's
/// picture starts it over, and the last zone cuts it.
/// </summary>
public sealed class LineCutter : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerExitHandler
{
    public const string ProcessInput = "_Process";
    public const string InverseInput = "_Inverse";

    public Image? Image;
    public Material material = new();
    public Vector2 PointInImage;
    public bool IsDrag;
    public float MinDistanceRange = 30;
    public int PathSegments = 10;
    public int CurrentIndex = -1;
    public int PathPassCount;
    public List<Vector2> PathPoints = [];
    public bool IsInverseDirection;
    public List<ClothPart> ClothParts = [];
    public List<LineSegment> Segments = [];
    /// <summary>
    /// Zones touched in the current trace; 0 means that the next touch begins one and chooses its
    /// direction.
    /// </summary>
    public int TotalCount;
    public bool IsDead;

    public event EventHandler? OnCutFinishEvent;
    public event EventHandler? OnCutStartEvent;
#pragma warning disable CS0067 // Declared with the others; nothing in the page ends a cut early.
    public event EventHandler? OnCutEndEvent;
#pragma warning restore CS0067

    public float Process => material[ProcessInput];

    public bool Inverse => material[InverseInput] != 0;

    /// <summary>The share of the line traced so far, as the picture shows it.</summary>
    public float Traced => Inverse ? Process : 1.1f - Process;

    protected override void OnStart()
    {
        Image ??= Node.Get<Image>();
        material = Image?.Material ?? material;
        SetProcess(0);
        SetInverse(false);
        Segments = Node.GetAllInChildren<LineSegment>(includeInactive: true);
        foreach (var segment in Segments)
            segment.OnTouch += OnTouchSegment;
        // The first touch at the start end only adds one to this, so it has to be 0 whenever a
        // trace can begin; ResetLine restores it for the same reason.
        CurrentIndex = 0;
    }

    public void SetProcess(float value)
    {
        // Traced undoes this by reading "_Inverse", so IsInverseDirection and SetInverse must
        // change together, and before this call. A progress of 0.202 is stored as 0.898 from the
        // start end and as 0.202 from the far end.
        material[ProcessInput] = IsInverseDirection ? value : 1.1f - value;
        Redraw.Request();
    }

    public void SetInverse(bool inverse) => material[InverseInput] = inverse ? 1 : 0;

    public void OnTouchSegment(LineSegment segment)
    {
        if (IsDead)
            return;
        var count = Segments.Count;
        if (TotalCount == 0)
        {
            OnCutStartEvent?.Invoke(this, EventArgs.Empty);
            TotalCount = 1;
            if (segment.IsLeftEndPoint)
            {
                CurrentIndex++;
            }
            else if (segment.IsRightEndPoint)
            {
                IsInverseDirection = true;
                SetInverse(true);
                // The far end itself has just been touched, so the zone before it comes next:
                // index 3 of five.
                CurrentIndex = count - 2;
            }
            Arm(CurrentIndex);
            SetProcess((TotalCount + 0.01f) / count);
            return;
        }

        // Uses the count before this touch. With five zones, the touches from first to last give
        // 0.202, 0.202, 0.402, 0.602 and 0.802.
        SetProcess((TotalCount + 0.01f) / count);
        TotalCount++;
        if (TotalCount >= count)
        {
            Cut();
            return;
        }
        CurrentIndex += IsInverseDirection ? -1 : 1;
        Arm(CurrentIndex);
    }

    /// <summary>Starts the line over: only its two ends are armed, and nothing of it is traced.</summary>
    public void ResetLine()
    {
        // A line that is cut keeps its state, even if the pointer leaves it or the controller
        // resets its lines.
        if (IsDead)
            return;
        foreach (var segment in Segments)
            segment.ResetEndPoint();
        IsInverseDirection = false;
        SetInverse(false);
        SetProcess(0);
        TotalCount = 0;
        CurrentIndex = 0;
    }

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => ResetLine();

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // With no PathPoints a drag does nothing here and the zones alone drive the trace; the
        // check also guards the reads of the first and last point below.
        if (ClothesSplitController.IsLocked || IsDrag || PathPoints.Count == 0)
            return;
        PointInImage = Canvas.ScreenToLocal(Node, pointer.PressPosition);
        OnCutStartEvent?.Invoke(this, EventArgs.Empty);
        var (toFirst, toLast) = (Vector2.Distance(PointInImage, PathPoints[0]), Vector2.Distance(PointInImage, PathPoints[^1]));
        if (toFirst < toLast)
        {
            if (toFirst >= MinDistanceRange)
                return;
            IsDrag = true;
            CurrentIndex++;
        }
        else
        {
            if (toLast >= MinDistanceRange)
                return;
            IsInverseDirection = true;
            IsDrag = true;
            SetInverse(true);
            CurrentIndex = PathPoints.Count - 1;
        }
        PathPassCount++;
        SetProcess((PathPassCount + 0.01f) / PathSegments);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDrag || CurrentIndex <= 0 || CurrentIndex >= PathPoints.Count)
            return;
        PointInImage = Canvas.ScreenToLocal(Node, pointer.Position);
        if (Vector2.Distance(PointInImage, PathPoints[CurrentIndex]) >= MinDistanceRange)
            return;
        SetProcess((PathPassCount + 0.01f) / PathSegments);
        CurrentIndex += IsInverseDirection ? -1 : 1;
        PathPassCount++;
        if (PathPassCount == PathPoints.Count)
            SetProcess(1.2f);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) { }

    void Arm(int index)
    {
        if (index >= 0 && index < Segments.Count)
            Segments[index].SetActive(true);
    }

    void Cut()
    {
        // Set before the event, since the page's listener counts the lines that are not dead; it
        // also stops further touches. The node goes last, after listeners and scraps have been
        // served.
        IsDead = true;
        OnCutFinishEvent?.Invoke(this, EventArgs.Empty);
        foreach (var part in ClothParts)
            part.FadeCloth();
        Node.Destroy();
    }
}
