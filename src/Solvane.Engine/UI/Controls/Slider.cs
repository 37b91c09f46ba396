namespace Solvane.Engine.UI.Controls;

/// <summary>A value in a range, shown by a fill and a handle, each of which is anchored along its own parent.</summary>
public class Slider : Control, IPointerDownHandler, IDragHandler
{
    float current;

    /// <summary>A slider that only shows a value is a progress bar, and is not drawn faded.</summary>
    public Slider() => FadesWhenUnavailable = false;

    public Signal<float> ValueChanged { get; } = new();

    public Node? Fill { get; set; }
    public Node? Handle { get; set; }

    /// <summary>The value grows to the right, or upwards.</summary>
    public Axis Axis { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Math.Max(Min, Math.Min(Max, current));
        set
        {
            var previous = Value;
            SetSilently(value);
            if (Value != previous)
                ValueChanged.Raise(Value);
        }
    }

    public float NormalizedValue
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Node;
        if (IsOperable)
            NormalizedValue = ((Canvas.ScreenToLocal(track, pointer.Position) - track.Rect.Min) / track.Size).Along(Axis);
    }

    void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = Vector2.One.With(Axis, NormalizedValue);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin.With(Axis, NormalizedValue);
            Handle.AnchorMax = Handle.AnchorMax.With(Axis, NormalizedValue);
        }
    }
}
