namespace Solvane.Engine.Physics;

/// <summary>Which colliders touch in this physics step, and from that, which have just met or parted.</summary>
static class Touches
{
    const int MostSamples = 200;

    static readonly List<Touch> Begun = [];
    static HashSet<(Collider A, Collider B)> before = [];
    static HashSet<(Collider A, Collider B)> now = [];

    /// <summary>A thing does not run into its own parts.</summary>
    public static bool AreOneThing(Collider a, Collider b) =>
        a.Node == b.Node || (b.Body is not null && a.Node.IsWithin(b.Node)) || (a.Body is not null && b.Node.IsWithin(a.Node));

    /// <param name="moment">When in the step they met, from 0 to 1.</param>
    public static void Note(Collider a, Collider b, float moment)
    {
        var pair = before.Contains((b, a)) || now.Contains((b, a)) ? (b, a) : (a, b);
        if (now.Add(pair) && !before.Contains(pair))
            Begun.Add(new Touch(a, b, (moment, Begun.Count)));
    }

    /// <summary>The solver sees only pairs with a moving body in them, and only where a step ends; triggers need more.</summary>
    public static void NoteTriggers(List<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger)
                continue;
            var reach = Reach(trigger);
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                if ((j > i || !other.IsTrigger) && reach.Overlaps(Reach(other)) && !AreOneThing(trigger, other)
                    && FirstMeeting(trigger, other) is { } moment)
                    Note(trigger, other, moment);
            }
        }
    }

    public static void Report()
    {
        foreach (var (a, b) in before)
        {
            if (now.Contains((a, b)))
                continue;
            if (a.IsRunning)
                a.Exited.Raise(b);
            if (b.IsRunning)
                b.Exited.Raise(a);
        }

        Begun.Sort(static (x, y) => x.Order.CompareTo(y.Order));
        foreach (var (a, b, _) in Begun)
        {
            if (!a.IsRunning || !b.IsRunning)
                continue;
            a.Entered.Raise(b);
            b.Entered.Raise(a);
        }

        Begun.Clear();
        (before, now) = (now, before);
        now.Clear();
    }

    static Rect Reach(Collider collider)
    {
        var bounds = collider.SolverBounds;
        return bounds.Union(new Rect(bounds.Min - collider.Travel, bounds.Size));
    }

    static float? FirstMeeting(Collider a, Collider b)
    {
        // Two that touch already are only asked whether they still do, or moving apart would keep them together for a step.
        var travel = before.Contains((a, b)) || before.Contains((b, a)) ? Vector2.Zero : a.Travel - b.Travel;
        var sizes = a.SolverBounds.Size + b.SolverBounds.Size;
        var samples = Math.Clamp(Mathx.CeilToInt(travel.Length() * 8 / Math.Min(sizes.X, sizes.Y)), 1, MostSamples);
        for (var sample = 1; sample <= samples; sample++)
        {
            var moment = (float)sample / samples;
            var pose = a.PoseAt(travel * (moment - 1));
            for (var i = 0; i < a.Fixtures.Count; i++)
            {
                if (b.Overlaps(a.Fixtures[i].Shape, pose))
                    return moment;
            }
        }
        return null;
    }

    readonly record struct Touch(Collider A, Collider B, (float Moment, int Found) Order);
}
