namespace Solvane.Device.Screens;

/// <summary>The widgets of the phone's own prompts and sheets: plain on purpose, so that nobody takes them for the game's.</summary>
static class SystemUi
{
    public const float SheetWidth = 690;
    public const float ContentWidth = 610;

    public static readonly Color Ink = Color.Hex("#202124");
    public static readonly Color QuietInk = Color.Hex("#5F6368");
    public static readonly Color Accent = Color.Hex("#1A73E8");
    public static readonly Color Wash = Color.Hex("#EEF1F6");

    const int AboveTheGame = 30_000;
    const float Margin = 30;
    static readonly Color Dim = Color.Black.WithAlpha(0.5f);

    /// <summary>Shows a sheet that stacks the rows at the bottom of the dimmed screen, until the returned node is destroyed.</summary>
    public static Node ShowSheet(string name, params IEnumerable<Node?> rows) =>
        Show(name,
            Box("Dim", new ShapeStyle { Fill = Dim }).Fill(),
            Box("Sheet", new ShapeStyle { Radius = 44 }).Sized(SheetWidth, 0).Pin(Anchor.Bottom, 0, Margin)
                .With(new VerticalLayout { Spacing = 20, Padding = new Insets(40, 44, 40, 40), Alignment = Anchor.Top })
                .With(new ContentFitter { FitsHeight = true })
                .Holding(rows));

    /// <summary>Lays the layers over the game, across scene loads, until the returned node is destroyed.</summary>
    public static Node Show(string name, params IEnumerable<Node?> layers)
    {
        var root = new Node(name).With(new Canvas { SortingOrder = AboveTheGame }).With(new BackKeyGrab()).Holding(layers);
        root.Spawn().KeepAcrossLoads();
        return root;
    }

    public static Node Title(string text) => Paragraph("Title", new Text { Value = text, FontSize = 34, Bold = true, Color = Ink });

    public static Node Note(string text) => Paragraph("Note", new Text { Value = text, FontSize = 26, Color = QuietInk });

    public static Node Action(string caption, Action onTap, bool isMain = false) =>
        Box(caption, ShapeStyle.Pill with { Fill = isMain ? Accent : Wash }).Sized(ContentWidth, 88).OnTap(onTap).Holding(
            new Node("Text").Fill().With(new Text { Value = caption, FontSize = 30, Bold = true, Color = isMain ? Color.White : Accent }));

    public static Node Box(string name, ShapeStyle style) => new Node(name).With(new Shape { Style = style });

    public static Node OnTap(this Node node, Action onTap)
    {
        node.Add<Button>().Clicked.Bind(onTap);
        return node;
    }

    /// <summary>Gives a sheet something to do on the back key, which it otherwise only keeps from the game.</summary>
    public static Node OnBack(this Node sheet, Action onBack) => sheet.Tune<BackKeyGrab>(grab => grab.Pressed.Bind(onBack));

    static Node Paragraph(string name, Text text) =>
        new Node(name).Sized(ContentWidth, 0).With(text).With(new ContentFitter { FitsHeight = true });
}
