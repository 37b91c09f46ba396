using System.Diagnostics.CodeAnalysis;

namespace Solvane.Testing;

/// <summary>What the player can see. A target is a text on the screen, a node's name, or the end of a node's path.</summary>
public static class Sight
{
    /// <summary>The seconds for which a player waits for something to appear.</summary>
    public const double Patience = 3;

    const float FaintestAlpha = 0.02f;

    /// <summary>The texts that are drawn now, back to front, without their tags.</summary>
    public static List<string> ShownTexts() => [.. Shown().Select(shown => shown.Words).Where(words => words.Length > 0)];

    /// <summary>Whether a text that contains this one is drawn now, or a node of that name draws anything.</summary>
    public static bool IsShown(string target) => Match(target).Count > 0;

    /// <summary>Fails unless the target is shown, now or shortly.</summary>
    public static void Sees(string target, double within = Patience)
    {
        if (!TestGame.Happens(() => IsShown(target), within))
            Fail($"\"{target}\" is not on the screen.");
    }

    /// <summary>Fails unless the target is gone, now or shortly.</summary>
    public static void DoesNotSee(string target, double within = 0.5)
    {
        if (!TestGame.Happens(() => !IsShown(target), within))
            Fail($"\"{target}\" is on the screen.");
    }

    /// <summary>The frontmost node that is shown and answers to the target.</summary>
    public static Node ShownNode(string target)
    {
        Sees(target);
        return Match(target)[^1].Node;
    }

    /// <summary>Draws the screen, and fails on a text that overflows its box or has a character that the font lacks.</summary>
    public static void CheckScreen()
    {
        Renderer.Capture();
        var faults = Shown().Select(shown => shown.Visual).OfType<Text>().Select(text => text switch
        {
            { MissingGlyphs: { Length: > 0 } missing } => $"{text.Node.Path}: the font has no \"{missing}\"",
            { Overflows: true } => $"{text.Node.Path}: \"{text.PlainText}\" needs {text.PreferredWidth} on one line, "
                + $"or a height of {text.PreferredHeight}, and has {text.Node.Width}x{text.Node.Height}",
            _ => null,
        }).OfType<string>().ToList();
        if (faults.Count > 0)
            Assert.Fail(string.Join('\n', faults));
    }

    /// <summary>
    /// The texts that are drawn now, back to front, each with the screen area of its letters (as laid out, before any mask) and the
    /// part of it that its masks and the screen leave shown.
    /// </summary>
    public static List<(Text Text, Rect Letters, Rect Shown)> DrawnTexts()
    {
        var list = new DrawList(asDrawn: false);
        list.Collect();
        var texts = new List<(Text, Rect, Rect)>();
        foreach (var entry in list.Entries)
        {
            if (entry.Visual is not Text text || string.IsNullOrWhiteSpace(text.PlainText) || entry.Alpha * text.Alpha <= FaintestAlpha
                || text.Extent is not { IsEmpty: false } extent)
                continue;
            var letters = Letters(text, extent).Transform(entry.ToScreen);
            var window = entry.Clip == DrawList.NoClip ? Screen.Rect : Screen.Rect.Intersect(list.Clips[entry.Clip].Bounds);
            texts.Add((text, letters, letters.Intersect(window)));
        }

        list.Clear();
        return texts;
    }

    /// <summary>The letters alone, without the margin that the extent leaves for outlines and shadows.</summary>
    static Rect Letters(Text text, Rect extent) => extent.Inflate(-(text.FontSize / 4 + (text.Outline?.Width ?? 0) + (text.Shadow?.Reach ?? 0)));

    /// <summary>
    /// The texts whose letters a mask or the screen's edge cuts: partly shown, partly not. Each comes with the node of the
    /// innermost mask that it lies in, or none when the screen's edge cuts it.
    /// </summary>
    public static List<(Text Text, Node? Mask)> CutTexts()
    {
        const float Tolerance = 2;
        var list = new DrawList(asDrawn: false);
        list.Collect();
        var cut = new List<(Text, Node?)>();
        foreach (var entry in list.Entries)
        {
            if (entry.Visual is not Text text || string.IsNullOrWhiteSpace(text.PlainText) || entry.Alpha * text.Alpha <= FaintestAlpha
                || text.Extent is not { IsEmpty: false } extent)
                continue;

            var letters = Letters(text, extent).Transform(entry.ToScreen);
            var mask = entry.Clip == DrawList.NoClip ? (Rect?)null : list.Clips[entry.Clip].Bounds;
            var shown = letters.Intersect(mask is { } bounds ? Screen.Rect.Intersect(bounds) : Screen.Rect);
            if (shown.IsEmpty || (shown.Width >= letters.Width - Tolerance && shown.Height >= letters.Height - Tolerance))
                continue;
            var byMask = mask is { } area && letters.Intersect(area) is var inMask && (inMask.Width < letters.Width - Tolerance || inMask.Height < letters.Height - Tolerance);
            cut.Add((text, byMask ? list.Clips[entry.Clip].Clipper.Node : null));
        }

        list.Clear();
        return cut;
    }

    /// <summary>The nodes among these of which something is drawn now: shown, not faded out and not masked away.</summary>
    public static List<Node> Drawn(IEnumerable<Node> nodes)
    {
        var shown = Shown();
        return [.. nodes.Where(node => shown.Any(item => Lineage(item.Visual.Node).Contains(node)))];
    }

    /// <summary>Writes the screen to a PNG file, to look at while working on a test.</summary>
    public static void SaveShot(string path) => SafeFile.WriteBytes(Path.GetFullPath(path), Renderer.Capture().EncodePng());

    /// <summary>Every node with a click handler that a tap can reach now, and where.</summary>
    public static List<(Node Node, Vector2 Point)> Tappable() =>
    [
        .. Shown().Where(shown => shown.Visual is Graphic { Hittable: true })
            .Select(shown => (Node: PointerEvents.ClickTargetAt(shown.Area.Center)!, Point: shown.Area.Center))
            .Where(hit => hit.Node is not null)
            .DistinctBy(hit => hit.Node),
    ];

    [DoesNotReturn]
    internal static void Fail(string message) => Assert.Fail($"""
        {message}
        Texts: {string.Join(" | ", ShownTexts())}
        Tappable: {string.Join(", ", Tappable().Select(hit => ShortPath(hit.Node)))}
        """);

    /// <summary>The shown nodes that answer to a target, back to front. A whole text or a name goes before a part of a text.</summary>
    internal static List<(Node Node, Rect Area)> Match(string target)
    {
        var shown = Shown();
        List<(Node, Rect)> exact =
        [
            .. shown.Where(item => item.Words == target).Select(item => (item.Visual.Node, item.Area)),
            .. shown.SelectMany(item => Lineage(item.Visual.Node).Where(node => IsNamed(node, target)).Select(node => (node, item.Area)))
                .DistinctBy(match => match.node),
        ];
        return exact.Count > 0
            ? exact
            : [.. shown.Where(item => item.Words.Contains(target)).Select(item => (item.Visual.Node, item.Area))];
    }

    internal static bool IsNamed(Node node, string target) =>
        node.Name == target || (target.Contains('/') && $"/{node.Path}".EndsWith($"/{target}", StringComparison.Ordinal));

    static string ShortPath(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    static IEnumerable<Node> Lineage(Node node) => node.Parent is { } parent ? Lineage(parent).Prepend(node) : [node];

    /// <summary>What is drawn or can be hit, with the part of the screen that its masks leave it.</summary>
    static List<(Visual Visual, Rect Area, string Words)> Shown()
    {
        var list = new DrawList(asDrawn: false);
        list.Collect();
        var shown = new List<(Visual, Rect, string)>();
        foreach (var entry in list.Entries)
        {
            var visual = entry.Visual;
            var window = entry.Clip == DrawList.NoClip ? Screen.Rect : Screen.Rect.Intersect(list.Clips[entry.Clip].Bounds);
            var area = (visual.Extent ?? visual.Node.Rect).Transform(entry.ToScreen).Intersect(window);
            var isTouchPad = visual is Graphic { Hittable: true } and not Text;
            if (!area.IsEmpty && entry.Alpha * (isTouchPad ? 1 : visual.Alpha) > FaintestAlpha)
                shown.Add((visual, area, (visual as Text)?.PlainText ?? ""));
        }

        return shown;
    }
}
