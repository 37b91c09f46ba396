namespace Solvane.Device.Screens;

/// <summary>
/// The widgets of the phone's own prompts and sheets. They share the game's colours, so that they sit well over it, and each one
/// says that it is simulated.
/// </summary>
static class SystemUi
{
    public const float SheetWidth = 690;
    public const float ContentWidth = 610;

    public static readonly Color Ink = Color.Hex("#4A4668");
    public static readonly Color QuietInk = Color.Hex("#7D81A4");
    public static readonly Color Accent = Color.Hex("#FC689D");
    public static readonly Color AccentLight = Color.Hex("#FF94B8");
    public static readonly Color Wash = Color.Hex("#FFE6EF");
    public static readonly Color Line = Color.Hex("#C1BFD1");

    const int AboveTheGame = 30_000;
    const float Margin = 30;
    static readonly Color Dim = Color.Hex("#2B2844").WithAlpha(0.55f);
    static readonly Shadow SheetShadow = new(Color.Hex("#6B5FB5").WithAlpha(0.18f), 24, new Vector2(0, -8));

    /// <summary>Shows a sheet that stacks the rows at the bottom of the dimmed screen, until the returned node is destroyed.</summary>
    public static Node ShowSheet(string name, params IEnumerable<Node?> rows) =>
        Show(name,
            Box("Dim", new ShapeStyle { Fill = Dim }).Fill(),
            Box("Sheet", new ShapeStyle { Radius = 44, Shadow = SheetShadow }).Sized(SheetWidth, 0).Pin(Anchor.Bottom, 0, Margin)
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

    /// <summary>The small mark at the top right of what holds it that tells a stand-in page from the phone's real app.</summary>
    public static Node Simulated(float x = 0, float y = 0) =>
        Box("Simulated", ShapeStyle.Pill with { Fill = Wash }).Sized(84, 38).Pin(Anchor.TopRight, x, y).Holding(
            new Node("Text").Fill().With(new Text { Value = "模拟", FontSize = 22, Bold = true, Color = Accent, Hittable = false }));

    public static Node Title(string text) => Paragraph("Title", new Text { Value = text, FontSize = 34, Bold = true, Color = Ink });

    public static Node Note(string text) => Paragraph("Note", new Text { Value = text, FontSize = 26, Color = QuietInk });

    public static Node Action(string caption, Action onTap, bool isMain = false) =>
        Box(caption, isMain ? ShapeStyle.Pill with { Fill = AccentLight, FillEnd = Accent } : ShapeStyle.Pill with { Fill = Wash })
            .Sized(ContentWidth, 88).OnTap(onTap).Holding(
                new Node("Text").Fill().With(new Text { Value = caption, FontSize = 30, Bold = true, Color = isMain ? Color.White : Accent }));

    /// <summary>A way that is there to try what the game does when the phone fails, quieter than the real choices.</summary>
    public static Node Aside(string caption, Action onTap) =>
        Box(caption, new ShapeStyle { Fill = Color.Clear }).Sized(ContentWidth, 64).OnTap(onTap).Holding(
            new Node("Text").Fill().With(new Text { Value = caption, FontSize = 26, Color = QuietInk }));

    /// <summary>Two photographs on top of each other, for an album that has none yet.</summary>
    public static Node EmptyAlbum() =>
        new Node("EmptyAlbum").Sized(ContentWidth, 190).Holding(
            Photo().Rotated(-9).At(-26, 0),
            Photo().Rotated(6).At(22, 4).Holding(
                Box("Sun", ShapeStyle.Pill with { Fill = AccentLight }).Sized(34).At(-36, 22),
                Box("Hill", ShapeStyle.Pill with { Fill = Color.Hex("#A9B3FF") }).Sized(120, 40).At(8, -34)));

    static Node Photo() =>
        Box("Photo", new ShapeStyle { Radius = 18, Fill = Color.White, BorderWidth = 5, BorderColor = Line, Shadow = SheetShadow }).Sized(170, 140);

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
