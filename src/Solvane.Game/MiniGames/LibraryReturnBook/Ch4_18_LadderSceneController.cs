namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>
/// The ladder scene: the ladder and the marker on the shelf blink until the player drags the ladder sideways along its rail and drops it
/// on the marker. Its drag handlers are bound to the ladder's pointer events by the layout.
/// </summary>
public sealed class Ch4_18_LadderSceneController : Component
{
    public const float MinX = -740;
    public const float MaxX = 230;

    /// <summary>How far to the right of the marker the ladder may stand and still be on it.</summary>
    public const float Reach = 46;

    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Raised once, when the ladder is dropped on the marker.</summary>
    public Signal OnCompleteEvent { get; } = new();

    /// <summary>The canvas whose units the ladder moves in; the root canvas above the scene when none is set.</summary>
    public Canvas? canvasScaler;
    public required Image indicator;
    public required Image ladder;

    /// <summary>The ladder's colour.</summary>
    public ShadeTint LadderTint => ladder.Node.GetOrAdd<ShadeTint>();

    Sequence? _ladderSeq;
    Sequence? _indicatorSeq;
    bool finished;

    /// <summary>Layout units of the canvas to one point of pointer movement on the screen.</summary>
    public float UnitsPerPoint
    {
        get
        {
            var canvas = canvasScaler ?? Canvas.RootOf(Node);
            var referenceWidth = canvas?.ReferenceSize?.X ?? Screen.Width;
            return referenceWidth / Screen.Width;
        }
    }

    public bool IsFinished => finished;

    public void OnStartDrag(PointerEvent data)
    {
        if (finished)
            return;
        _ladderSeq?.Kill();
        LadderTint.TweenColor(Gray, 0.5f);
    }

    public void OnDragDelegate(PointerEvent data)
    {
        if (finished)
            return;
        var node = ladder.Node;
        var x = Math.Clamp(node.AnchoredPosition.X + (data.Delta.X * UnitsPerPoint), MinX, MaxX);
        node.AnchoredPosition = new Vector2(x, node.AnchoredPosition.Y);
    }

    public void StopDragDelegate(PointerEvent data)
    {
        if (finished)
            return;
        var d = ladder.Node.AnchoredPosition.X - indicator.Node.AnchoredPosition.X;
        if (d is < 0 or > Reach)
            return;

        finished = true;
        _indicatorSeq?.Kill();
        indicator.TweenFade(1, 0.5f).WithTarget(indicator);
        (ladder.Hittable, indicator.Hittable) = (false, false);
        OnCompleteEvent.Raise();
    }

    protected override void OnCreate()
    {
        _ladderSeq = Tween.Sequence()
            .Append(LadderTint.TweenColor(Color.White, 0.5f))
            .Append(LadderTint.TweenColor(Gray, 0.5f))
            .AppendWait(1)
            .WithLoops(Tween.Forever)
            .WithTarget(this);
        _indicatorSeq = Tween.Sequence()
            .Append(indicator.TweenFade(0.3f, 0.5f))
            .Append(indicator.TweenFade(1, 0.5f))
            .WithLoops(Tween.Forever)
            .WithTarget(this);
    }
}
