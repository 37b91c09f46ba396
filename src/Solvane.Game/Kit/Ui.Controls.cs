namespace Solvane.Game.Kit;

// What the player operates. A button's caption is its child "Text", and its icon its child "Icon".
public static partial class Ui
{
    const float PairedButtonWidth = (Theme.DialogContentWidth - Theme.Gap) / 2;

    /// <summary>The one thing to do on a screen.</summary>
    public static Node PrimaryButton(string name, string caption) => TextButton(name, caption, Styles.Primary, Color.White);

    public static Node SecondaryButton(string name, string caption) => TextButton(name, caption, Styles.Secondary, Color.White);

    /// <summary>The way out beside a primary button.</summary>
    public static Node QuietButton(string name, string caption) => TextButton(name, caption, Styles.Quiet, Theme.QuietInk);

    public static Node TextButton(string name, string caption, ShapeStyle style, Color ink) =>
        Plate(name, style, Label("Text", caption, Theme.ButtonSize, ink, bold: true).Fill(left: 20, right: 20))
            .Sized(PairedButtonWidth, Theme.ButtonHeight)
            .Tappable();

    /// <summary>A button with an emblem before its caption, such as a price.</summary>
    public static Node PriceButton(string name, Emblem emblem, string caption, ShapeStyle? style = null) =>
        SymbolButton(name, Symbol("Icon", emblem), caption, style ?? Styles.Secondary);

    /// <summary>A button with a white icon before its caption.</summary>
    public static Node ActionButton(string name, Icon icon, string caption, ShapeStyle? style = null) =>
        SymbolButton(name, Symbol("Icon", icon, Color.White, 44), caption, style ?? Styles.Secondary);

    /// <summary>An icon on a white disc.</summary>
    public static Node IconButton(string name, Icon icon, Color? color = null) =>
        Plate(name, Styles.WhitePill, Symbol("Icon", icon, color ?? Theme.QuietInk)).Sized(Theme.TapTarget).Tappable();

    /// <summary>An <see cref="IconButton"/> with a label below it that can be read over art.</summary>
    public static Node EntryButton(string name, Icon icon, string label, Color? color = null) =>
        IconButton(name, icon, color ?? Theme.Primary).Holding(Tag("Label", label, Styles.DarkPlate).Solid().At(0, -68));

    /// <summary>An icon over a word, for a bar at the bottom of a screen.</summary>
    public static Node BarButton(string name, Icon icon, string label, Color color) =>
        TapArea(name, Symbol("Icon", icon, color, 60).At(0, 20), Label("Text", label, Theme.SmallSize, Theme.QuietInk).Sized(140, 40).At(0, -38))
            .Sized(150, 132);

    /// <summary>A white card along the bottom of a screen that shares its width among <see cref="BarButton"/>s.</summary>
    public static Node BottomBar(params IEnumerable<Node?> buttons) =>
        Card("Bar", buttons).Styled(Styles.Card with { Radius = 40 }).Pin(Anchor.Bottom, 0, 30).Sized(690, 148)
            .With(new HorizontalLayout { Alignment = Anchor.Center, Padding = new Insets(16, 0), ControlsWidth = true, ExpandsWidth = true });

    /// <summary>A screen's way out, already pinned to its parent's top left corner, which the back key presses too.</summary>
    public static Node BackButton(string name = "Back") => WayOut(name, Icon.Back);

    /// <inheritdoc cref="BackButton"/>
    public static Node WayOut(string name, Icon icon) => IconButton(name, icon).Pin(Anchor.TopLeft, 32, 36).With(new WayOut());

    /// <summary>Already pinned to the top right corner of its card.</summary>
    public static Node CloseButton(string name = "Close") =>
        TapArea(name, Symbol("Icon", Icon.Close, Theme.Line, 48)).Sized(Theme.TapTarget).Pin(Anchor.TopRight, 8, 8).Floating();

    /// <summary>An invisible button, as large as it is made.</summary>
    public static Node TapArea(string name, params IEnumerable<Node?> children) =>
        new Node(name).With(new Image { Color = Color.Clear }).With(new Button()).Holding(children);

    /// <summary>A card with a leading picture, a "Title" and a "Detail" line, and something at its right end.</summary>
    public static Node ListRow(string name, Node leading, string title, string detail, Node? trailing = null)
    {
        var right = 2 * Theme.Gap + (trailing?.Width ?? 0);
        var left = 2 * Theme.Gap + leading.Width;
        return Card(name,
            leading.Pin(Anchor.Left, Theme.Gap),
            Heading("Title", title).LeftAligned().Fill(left, 20, right, 66),
            Caption("Detail", detail).LeftAligned().Fill(left, 72, right, 24),
            trailing?.Pin(Anchor.Right, Theme.Gap))
        .Sized(Theme.ContentWidth, 136);
    }

    /// <summary>An on-off switch; pick its <see cref="Toggle"/>.</summary>
    public static Node Switch(string name, bool isOn = false)
    {
        var track = Plate(name, ShapeStyle.Pill, Plate("Knob", Styles.WhitePill).Sized(46).As(out var knob))
            .Sized(104, 58).Solid().Pick(out Shape shape).With(new Toggle { IsOn = isOn }, out var toggle);
        shape.HitMargin = 14;
        toggle.Shown.Bind(on =>
        {
            shape.Style = on ? Styles.Primary with { Gloss = false, Shadow = null } : Styles.Pill(Theme.Line);
            knob.X = on ? 23 : -23;
        });
        return track;
    }

    /// <summary>A row of tabs of which one is on, the first to begin with.</summary>
    public static Node Tabs(string name, out Toggle[] tabs, params string[] captions)
    {
        var group = new ToggleGroup();
        var nodes = captions.Select((caption, index) => Tab(caption, group, isOn: index == 0)).ToList();
        tabs = [.. nodes.Select(node => node.Require<Toggle>())];
        return Plate(name, Styles.WhitePill)
            .Sized(Theme.ContentWidth, Theme.TapTarget)
            .With(group)
            .With(new HorizontalLayout { Padding = new Insets(8), ControlsWidth = true, ExpandsWidth = true })
            .Holding(nodes);
    }

    /// <summary>A box to type in; pick its <see cref="InputField"/>.</summary>
    public static Node Field(string name, string placeholder, bool multiline = false)
    {
        var alignment = multiline ? TextAlignment.TopLeft : TextAlignment.Left;
        return Plate(name, Styles.Well with { BorderWidth = 2, BorderColor = Theme.FaintLine },
            Layer("Area",
                Body("Placeholder", placeholder).Tinted(Theme.Line).Aligned(alignment).Fill().Pick(out Text hint),
                Body("Text").Aligned(alignment).Fill().Tune<Text>(text => text.Overflow = TextOverflow.Overflow).Pick(out Text label))
            .Fill(new Insets(Theme.Gap, 18)).With(new RectMask()))
        .Sized(Theme.DialogContentWidth, multiline ? 240 : Theme.TapTarget)
        .Solid()
        .With(new InputField { Label = label, Placeholder = hint, Multiline = multiline });
    }

    /// <summary>Makes a picture, plate or card a button.</summary>
    public static Node Tappable(this Node node) => node.Solid().With(new Button());

    /// <summary>Makes a tappable node a choice: a tap meant for what stood there before it came up never picks it.</summary>
    public static Node AsChoice(this Node node) => node.Tune<Button>(button => button.ArmSeconds = Theme.ChoiceGuardSeconds);

    /// <summary>Binds the node's button for good: the game's logic cannot remove this listener.</summary>
    public static Node OnClick(this Node node, Action action) => node.Tune<Button>(button => button.Clicked.Bind(action));

    static Node SymbolButton(string name, Node symbol, string caption, ShapeStyle style) =>
        Plate(name, style, symbol, Label("Text", caption, Theme.HeadingSize, Color.White, bold: true).Snug())
            .Sized(PairedButtonWidth, Theme.ButtonHeight)
            .With(new HorizontalLayout { Spacing = 8, Alignment = Anchor.Center })
            .Tappable();

    static Node Tab(string caption, ToggleGroup group, bool isOn)
    {
        var tab = Plate(caption, ShapeStyle.Pill, Label("Text", caption, Theme.BodySize, Theme.QuietInk, bold: true).Fill().Pick(out Text text))
            .Sized(0, Theme.TapTarget - 16).Solid().Pick(out Shape shape).With(new Toggle { IsOn = isOn, Group = group }, out var toggle);
        toggle.Shown.Bind(on =>
        {
            shape.Style = on ? Styles.Secondary with { Shadow = null } : Styles.Pill(Color.Clear);
            text.Color = on ? Color.White : Theme.QuietInk;
        });
        return tab;
    }
}
