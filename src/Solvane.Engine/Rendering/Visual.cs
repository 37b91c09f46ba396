namespace Solvane.Engine.Rendering;

/// <summary>A component that is drawn: under a canvas in hierarchy order, elsewhere through the main camera.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>What its shader drew last, while that may be shown again.</summary>
    internal KeptShading? KeptShading { get; set; }

    /// <summary>Lets go of what its shader drew at once, rather than when the collector comes round to it.</summary>
    protected override void OnDestroy()
    {
        KeptShading?.Forget();
        KeptShading = null;
    }

    /// <summary>Outside any canvas, higher orders are drawn later. Camera canvases take their place in the same order.</summary>
    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>Everything that <see cref="Draw"/> touches, in the node's own space. Null if that is not known.</summary>
    protected internal abstract Rect? Extent { get; }

    /// <summary>Whether it fills the whole of its extent with solid pixels, so that what is behind need not be drawn.</summary>
    internal virtual bool IsOpaque => false;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Called in place of <see cref="Draw"/> while it is just out of sight and may scroll in.</summary>
    internal virtual void Anticipate(Painter painter)
    {
    }

    /// <summary>
    /// Counts the changes to what it draws itself, so that pixels kept from an earlier frame can be told apart from what it
    /// would draw now. Where it is drawn, how large and how faded is for its draw list's entry to say.
    /// </summary>
    internal int Version { get; private set; }

    /// <summary>Sets a property's field. True if that changed it, and then a new frame is drawn if the visual is showing.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Version++;
        if (IsRunning)
            Redraw.Request();
        return true;
    }

    /// <summary>Counts a change to what it draws that was not made through <see cref="Change"/>, and asks for a frame.</summary>
    protected void Changed()
    {
        Version++;
        Redraw.Request();
    }
}
