using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Device.Web;

/// <summary>
/// The rows of one column of a page, held in runs of a few dozen. A run that lies far from the view leaves the frame's walk
/// whole, keeping its height, so that a long page costs a frame what the part of it near the view does; it comes back as the
/// page is scrolled towards it. Every row lies where it would if the column held it itself: a run has no padding of its own,
/// its rows, like the runs, are the column's spacing apart, and it is as wide as they are and lines them up as the column does.
/// </summary>
sealed class PageRows
{
    /// <summary>How many rows a run holds.</summary>
    public const int RunLength = 32;

    readonly Node column;
    readonly float width;
    readonly float spacing;
    readonly Vector2 alignment;
    readonly List<Run> runs = [];

    /// <summary>The runs that are in the frame's walk; a new run starts there.</summary>
    readonly List<Run> inWalk = [];

    /// <summary>The runs that leave the walk in this frame. A run that leaves keeps its height on its holder, which stands in for it while it is out.</summary>
    readonly List<Run> leaving = [];

    /// <param name="width">The width of the rows, the column's without its padding.</param>
    public PageRows(Node column, float width)
    {
        this.column = column;
        this.width = width;
        var layout = column.Require<VerticalLayout>();
        (spacing, alignment) = (layout.Spacing, layout.Alignment);
    }

    /// <summary>Puts a row below the others; <paramref name="inner"/> holds the rows of its own, if it is a column too.</summary>
    public void Add(Node row, PageRows? inner = null)
    {
        if (runs.Count == 0 || runs[^1].Count == RunLength)
        {
            runs.Add(NewRun(runs.Count));
            inWalk.Add(runs[^1]);
        }

        var run = runs[^1];
        run.Shown.Holding(row);
        run.Count++;
        if (inner is not null)
            run.Inner.Add(inner);
    }

    /// <summary>
    /// Brings into the walk the runs that reach into the band of the world's heights from <paramref name="bottom"/> to
    /// <paramref name="top"/>, and puts the others out. While the page is still being built, the last run of every column stays in, for it is still being filled.
    /// The runs lie in order down the column, so the band's are found by halving, and only those and the ones that were in are
    /// touched: a frame costs what is near the view, however long the column.
    /// </summary>
    public void Keep(float bottom, float top, bool building)
    {
        if (runs.Count == 0)
            return;

        // The first run that starts below the band's top, and the last that ends above its bottom.
        var first = FirstBelow(top, byTop: false);
        var last = FirstBelow(bottom, byTop: true) - 1;
        var filling = building ? runs.Count - 1 : -1;
        for (var at = inWalk.Count - 1; at >= 0; at--)
        {
            var run = inWalk[at];
            if ((run.Index >= first && run.Index <= last) || run.Index == filling)
                continue;
            leaving.Add(run);
            inWalk.RemoveAt(at);
        }

        // Every height is read before any run leaves: a read after one has left would lay the whole column out again.
        foreach (var run in leaving)
            run.Height = run.Holder.Height;
        foreach (var run in leaving)
        {
            run.Kept.PreferredHeight = run.Height;
            run.Shown.SetActive(false);
        }
        leaving.Clear();

        for (var index = first; index <= last; index++)
            Bring(runs[index]);
        if (filling >= 0)
            Bring(runs[filling]);
        foreach (var run in inWalk)
        {
            foreach (var inner in run.Inner)
                inner.Keep(bottom, top, building);
        }
    }

    /// <summary>
    /// The index of the first run whose bottom, or top, lies below <paramref name="height"/> (or at it, for a top); the runs'
    /// edges fall down the column, so every run after it does too.
    /// </summary>
    int FirstBelow(float height, bool byTop)
    {
        var (low, high) = (0, runs.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var place = runs[middle].Holder.WorldRect;
            if (byTop ? place.Top <= height : place.Bottom < height)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    void Bring(Run run)
    {
        if (run.Shown.ActiveSelf)
            return;
        run.Shown.SetActive(true);
        run.Kept.PreferredHeight = -1;
        inWalk.Add(run);
    }

    Run NewRun(int index)
    {
        var kept = new LayoutElement();
        var shown = new Node("Shown").Sized(width, 0)
            .With(new VerticalLayout { Alignment = alignment, Spacing = spacing })
            .With(new ContentFitter { FitsHeight = true });
        var holder = new Node("Run").Sized(width, 0)
            .With(new VerticalLayout { Alignment = alignment })
            .With(new ContentFitter { FitsHeight = true })
            .With(kept)
            .Holding(shown);
        column.Holding(holder);
        return new Run(index, holder, shown, kept);
    }

    sealed class Run(int index, Node holder, Node shown, LayoutElement kept)
    {
        public int Index { get; } = index;
        public Node Holder { get; } = holder;
        public Node Shown { get; } = shown;
        public LayoutElement Kept { get; } = kept;
        public List<PageRows> Inner { get; } = [];
        public int Count { get; set; }

        /// <summary>Its height as it leaves the walk.</summary>
        public float Height { get; set; }
    }
}
