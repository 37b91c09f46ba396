namespace Solvane.Engine.UI;

/// <summary>Finds what lies under a point of the screen, front to back, honouring masks and canvas groups.</summary>
public static class HitTest
{
    static readonly DrawList List = new(asDrawn: false, onlyHittable: true);
    static readonly List<Graphic> Found = [];

    public static Graphic? Top(Vector2 screenPoint)
    {
        All(screenPoint, Found);
        var top = Found.Count > 0 ? Found[0] : null;
        Found.Clear();
        return top;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hittable graphic at the point.</summary>
    public static void All(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        List.Collect();
        var entries = List.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            if (entry is { BlocksHits: true, Visual: Graphic { Hittable: true } graphic }
                && ToLocal(entry.ToScreen, screenPoint) is { } local && graphic.IsHitAt(local)
                && PassesMasks(entry.Clip, screenPoint))
                hits.Add(graphic);
        }
        List.Clear();
    }

    static bool PassesMasks(int index, Vector2 screenPoint) =>
        index == DrawList.NoClip
        || (List.Clips[index] is var clip && ToLocal(clip.ToScreen, screenPoint) is { } local
            && clip.Clipper.Contains(local) && PassesMasks(clip.Parent, screenPoint));

    /// <summary>Null for a node that is scaled to nothing.</summary>
    static Vector2? ToLocal(Matrix3x2 toScreen, Vector2 screenPoint) =>
        Matrix3x2.Invert(toScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;
}
