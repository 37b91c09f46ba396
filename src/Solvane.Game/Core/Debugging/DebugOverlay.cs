namespace Solvane.Game.Core.Debugging;

/// <summary>What the developer overlays are built from.</summary>
static class DebugOverlay
{
    /// <summary>The console takes this much of the screen's width, and the quick panel the rest.</summary>
    public const float ConsoleShare = 0.8f;

    /// <summary>The room between a panel and the screen's edge, and between two panels.</summary>
    public const float Inset = 12;

    /// <summary>The room between a panel's edge and its print.</summary>
    public const float Padding = 16;

    /// <summary>The print of a warning, of an error, and of what explains one.</summary>
    public static readonly Color Warning = Theme.Gold;
    public static readonly Color Error = Theme.Warning;
    public static readonly Color Trace = Theme.Line;

    const int AboveTheForms = 20_000;
    static readonly ShapeStyle Backing = Styles.Rounded(Theme.Night.WithAlpha(0.9f), radius: 20);

    /// <summary>Puts a canvas over the whole game, as a child of the overlay's own node.</summary>
    public static Node Show(Component owner, params IEnumerable<Node?> children) =>
        new Node("Overlay").With(new Canvas { SortingOrder = AboveTheForms }).Holding(children).Spawn(owner.Node);

    public static Node Panel(string name, params IEnumerable<Node?> children) => Ui.Plate(name, Backing, children);

    /// <summary>Small print from the top left, taken literally.</summary>
    public static Node Print(string name, string text, Color color) => new Node(name).With(new Text
    {
        Value = text,
        FontSize = Theme.TinySize,
        Color = color,
        Alignment = TextAlignment.TopLeft,
        RichText = false,
        Hittable = false,
    });
}
