namespace Solvane.Engine.UI;

/// <summary>
/// The parts of the screen that something which matters lies on: a text, a picture that says something, or a control smaller than
/// the screen. A notice asks it where it may go without covering them.
/// </summary>
public static class Occupied
{
    const float FaintestAlpha = 0.02f;

    /// <summary>
    /// Layers, pages and cards this large are surfaces: what matters on them is their texts and buttons. A picture marked as mattering
    /// matters however large it is.
    /// </summary>
    const float BackgroundShare = 0.12f;

    static readonly DrawList List = new(asDrawn: false);

    /// <summary>
    /// The screen areas of what is drawn behind <paramref name="notice"/> and matters, its own branch aside: all that matters, or
    /// only the texts.
    /// </summary>
    public static List<Rect> Behind(Node notice, bool textsOnly = false)
    {
        List.Collect();
        var taken = new List<Rect>();
        var screen = Screen.Rect;
        foreach (var entry in List.Entries)
        {
            var visual = entry.Visual;
            if (IsWithin(visual.Node, notice))
                break;
            var matters = visual switch
            {
                Text text => !string.IsNullOrWhiteSpace(text.PlainText) && entry.Alpha * text.Alpha > FaintestAlpha,
                Graphic { Matters: true } => !textsOnly && entry.Alpha > FaintestAlpha,
                Graphic { Hittable: true } => !textsOnly && entry.BlocksHits && entry.Alpha > FaintestAlpha,
                _ => false,
            };
            if (!matters)
                continue;
            var window = entry.Clip == DrawList.NoClip ? screen : screen.Intersect(List.Clips[entry.Clip].Bounds);
            var area = (visual.Extent ?? visual.Node.Rect).Transform(entry.ToScreen).Intersect(window);
            if (!area.IsEmpty && (visual is Graphic { Matters: true } || area.Width * area.Height < BackgroundShare * screen.Width * screen.Height))
                taken.Add(area);
        }

        List.Clear();
        return taken;
    }

    static bool IsWithin(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
                return true;
        }

        return false;
    }
}
