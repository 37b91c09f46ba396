using System.Runtime.InteropServices;

namespace Solvane.Engine.Rendering;

/// <summary>The active visuals, back to front, each with its place on the screen. Drawing and hit testing both go by it.</summary>
/// <param name="asDrawn">Whether places include <see cref="Node.DrawScale"/>, which the pointer does not see.</param>
/// <param name="onlyHittable">Whether only the graphics that take hits are listed, which is all that hit testing looks at.</param>
sealed class DrawList(bool asDrawn, bool onlyHittable = false)
{
    public const int NoClip = -1;
    public const int NoGroup = -1;

    readonly List<Entry> entries = [];
    readonly List<Clip> clips = [];
    // An array rather than a list, whose methods for a struct of the engine's own the runtime would compile as the game runs.
    Group[] groups = new Group[4];
    int groupCount;
    /// <summary>The bits of a sorted order that say where its entry was found.</summary>
    const int FoundMask = 0xFF_FFFF;
    long[] orderKeys = [];
    Entry[] unsorted = [];

    /// <summary>The count of frames whose motion was followed, which a node that moves is seen by.</summary>
    int frames;
    bool followsMotion;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);
    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);
    public ReadOnlySpan<Group> Groups => new(groups, 0, groupCount);

    /// <summary>Lists everything, or only what is below <paramref name="only"/>.</summary>
    /// <param name="followsMotion">For a frame that the screen shows: an <see cref="IDrawnAsOne"/> node that moved since the last
    /// is then grouped too.</param>
    public void Collect(Node? only = null, bool followsMotion = false)
    {
        Clear();
        this.followsMotion = followsMotion && asDrawn;
        if (this.followsMotion)
            frames++;
        Canvas.FitAll();
        LayoutQueue.Settle();
        var world = new Context { Alpha = 1, BlocksHits = true, Clip = NoClip, Group = NoGroup, WorldToScreen = Camera.MainWorldToScreen };
        for (var i = 0; i <= Stage.Scenes.Count; i++)
        {
            foreach (var root in (i < Stage.Scenes.Count ? Stage.Scenes[i] : Stage.Kept).RootList)
                Visit(root, Matrix3x2.Identity, Matrix3x2.Identity, world, only);
        }
        Sort(CollectionsMarshal.AsSpan(entries));
    }

    /// <summary>
    /// Puts the entries in their order. They are found in hierarchy order, which is most often theirs already; otherwise their
    /// orders are sorted as plain numbers, for the runtime would compile the framework's sort over this struct as the game runs,
    /// without optimising it, and that sort took a tenth of a millisecond and more in every frame.
    /// </summary>
    void Sort(Span<Entry> found)
    {
        var sorted = 1;
        while (sorted < found.Length && found[sorted - 1].CompareTo(found[sorted]) < 0)
            sorted++;
        if (sorted >= found.Length)
            return;
        if (found.Length > FoundMask)
        {
            found.Sort();
            return;
        }

        if (orderKeys.Length < found.Length)
            (orderKeys, unsorted) = (new long[found.Length * 2], new Entry[found.Length * 2]);
        for (var i = 0; i < found.Length; i++)
        {
            var (overlay, sorting, _) = found[i].Order;
            orderKeys[i] = (overlay ? 1L << 56 : 0) | (sorting + 0x8000_0000L) << 24 | (uint)i;
        }
        Array.Sort(orderKeys, 0, found.Length);
        found.CopyTo(unsorted);
        for (var i = 0; i < found.Length; i++)
            found[i] = unsorted[(int)(orderKeys[i] & FoundMask)];
        Array.Clear(unsorted, 0, found.Length);
    }

    public void Clear()
    {
        entries.Clear();
        clips.Clear();
        groupCount = 0;
    }

    /// <param name="parentAtRest">Where the parent lies while the <see cref="IDrawnAsOne"/> node around it is at its resting size.</param>
    void Visit(Node node, in Matrix3x2 parentToWorld, in Matrix3x2 parentAtRest, Context context, Node? only)
    {
        if (!node.ActiveSelf)
            return;
        if (node == only)
            only = null;

        context.Alpha *= node.DrawAlpha;
        Clipper? clipper = null;
        IDrawnAsOne? drawnAsOne = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    // What a canvas of its own holds lies in an order and within masks of its own: it is drawn by itself.
                    context.Group = NoGroup;
                    context.Enter(canvas);
                    break;
                case CanvasGroup { Enabled: true } group:
                    context.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                    context.BlocksHits &= group.BlocksHits;
                    break;
                case Clipper { Enabled: true } found:
                    clipper = found;
                    break;
                case Component { Enabled: true } and IDrawnAsOne asOne:
                    drawnAsOne = asOne;
                    break;
            }
        }

        var toWorld = (asDrawn ? node.DrawMatrix : node.LocalMatrix) * parentToWorld;
        var toScreen = toWorld * context.WorldToScreen;
        var atRest = context.Group == NoGroup ? toWorld : node.DrawMatrix * parentAtRest;
        var opened = NoGroup;
        var moves = followsMotion && drawnAsOne is not null && drawnAsOne.LastPlace.Moves(toScreen, frames) && node.DrawScale == 1;
        var isScaledAsOne = asDrawn && drawnAsOne is not null && (node.DrawScale != 1 || moves);
        if (isScaledAsOne && context.Group == NoGroup && only is null && Matrix3x2.Invert(toScreen, out var fromScreen))
        {
            atRest = node.LocalMatrix * parentToWorld;
            if (groupCount == groups.Length)
                Array.Resize(ref groups, groupCount * 2);
            var restToScreen = atRest * context.WorldToScreen;
            groups[groupCount] = new Group(fromScreen * restToScreen, restToScreen, context.Clip) { FirstClip = clips.Count, Moves = moves };
            context.Group = opened = groupCount++;
        }
        var toScreenAtRest = atRest * context.WorldToScreen;
        for (var i = 0; only is null && i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual && (context.InCanvas || visual is not Graphic)
                && (!onlyHittable || (context.BlocksHits && visual is Graphic { Hittable: true })))
            {
                var alpha = clipper is Mask { ShowGraphic: false } ? 0 : context.Alpha;
                var order = (context.Overlay, context.InCanvas ? context.SortingOrder : visual.SortingOrder, entries.Count);
                entries.Add(new Entry(visual, toScreen, alpha, context.BlocksHits, context.Clip, order, context.Group, toScreenAtRest));
                if (context.Group != NoGroup)
                    groups[context.Group].Count++;
            }
        }

        if (clipper is not null)
        {
            var bounds = clipper.Area.Transform(toScreen);
            if (context.Clip != NoClip)
                bounds = bounds.Intersect(clips[context.Clip].Bounds);
            // Within a group, also where it clips while the group is at its resting size, which is where it is drawn as one.
            var (clipAtRest, restBounds) = (toScreen, bounds);
            if (context.Group != NoGroup)
            {
                clipAtRest = toScreenAtRest;
                restBounds = clipper.Area.Transform(toScreenAtRest);
                if (context.Clip >= groups[context.Group].FirstClip)
                    restBounds = restBounds.Intersect(clips[context.Clip].RestBounds);
            }
            clips.Add(new Clip(clipper, toScreen, bounds, context.Clip) { AtRest = clipAtRest, RestBounds = restBounds });
            context.Clip = clips.Count - 1;
        }
        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.Child(i), toWorld, atRest, context, only);
        if (opened != NoGroup)
            groups[opened].ClipEnd = clips.Count;
    }

    /// <summary>
    /// One visual. <c>Clip</c> is the index of the innermost mask around it, <c>Group</c> that of its <see cref="Group"/>, and
    /// <c>AtRest</c> its place while that is at its resting size.
    /// </summary>
    public readonly record struct Entry(
        Visual Visual, Matrix3x2 ToScreen, float Alpha, bool BlocksHits, int Clip, (bool Overlay, int Sorting, int Found) Order,
        int Group, Matrix3x2 AtRest)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order.Overlay != other.Order.Overlay ? (Order.Overlay ? 1 : -1)
            : Order.Sorting != other.Order.Sorting ? Order.Sorting.CompareTo(other.Order.Sorting)
            : Order.Found.CompareTo(other.Order.Found);
    }

    /// <summary>
    /// What lies below an <see cref="IDrawnAsOne"/> node whose draw scale is not 1, or that <c>Moves</c> on the screen at its
    /// resting size: <c>ToRest</c> takes a place on the screen to where it lies while the node is at its resting size, <c>AtRest</c>
    /// is the node's own place then, and <c>Clip</c> is the mask around it. The masks from <c>FirstClip</c> up to <c>ClipEnd</c> lie
    /// within it. What a canvas below holds is not in the group.
    /// </summary>
    public record struct Group(Matrix3x2 ToRest, Matrix3x2 AtRest, int Clip)
    {
        public int Count;
        public bool Moves;
        public int FirstClip;
        public int ClipEnd;
    }

    /// <summary>
    /// One mask. <c>Bounds</c> is what it and the masks around it leave of the screen. Within a group, <c>AtRest</c> is its place
    /// and <c>RestBounds</c> what it and the masks around it within the group leave, while the group is at its resting size;
    /// elsewhere they are its place and bounds.
    /// </summary>
    public readonly record struct Clip(Clipper Clipper, Matrix3x2 ToScreen, Rect Bounds, int Parent)
    {
        public Matrix3x2 AtRest { get; init; }
        public Rect RestBounds { get; init; }
    }

    /// <summary>What a node inherits from those above it.</summary>
    struct Context
    {
        public Matrix3x2 WorldToScreen;
        public float Alpha;
        public bool BlocksHits;
        public int Clip;
        public bool InCanvas;
        public bool Overlay;
        public int SortingOrder;
        public int Group;

        public void Enter(Canvas canvas)
        {
            if (!InCanvas)
            {
                var camera = canvas.ViewCamera;
                Overlay = camera is null;
                WorldToScreen = camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
            }
            if (!InCanvas || canvas.OverrideSorting)
            {
                SortingOrder = canvas.SortingOrder;
                Clip = NoClip;
            }
            InCanvas = true;
        }
    }
}
