namespace Solvane.Game.Kit;

/// <summary>
/// The widgets that every screen is built from. Each call returns a detached node with one graphic of its own and a sensible
/// size: place it with the words of <see cref="NodeBuilding"/>, and take a component from it with <c>.Pick(out Button ok)</c>.
/// Texts and pictures let taps through; pages, backdrops, cards and controls stop them.
/// </summary>
public static partial class Ui
{
    /// <summary>A scene's root canvas.</summary>
    public static Node SceneCanvas(params IEnumerable<Node?> children) => new Node("Canvas").With(new Canvas()).Holding(children);

    public static Node MainCamera() => new Node("Main Camera").Tagged("MainCamera").With(new Camera { Background = Theme.Night });

    /// <summary>An invisible holder of no size at its parent's centre.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).Holding(children);

    /// <summary>An invisible holder that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Fill().Holding(children);

    /// <summary>A whole screen on the game's paper.</summary>
    public static Node Page(string name, params IEnumerable<Node?> children) => Scenery(name, "Kit/page", children);

    /// <summary>A whole screen on a picture, such as "Art/Places/campus_day".</summary>
    public static Node Scenery(string name, string picture, params IEnumerable<Node?> children) =>
        Layer(name, children).With(new Image { Sprite = Art.Sprite(picture), Mode = ImageMode.Cover });

    /// <summary>A page's top: the title, and whatever else is given, such as a <see cref="BackButton"/>.</summary>
    public static Node TopBar(string title, params IEnumerable<Node?> children) =>
        new Node("TopBar").AlongTop(Theme.TopBarHeight).Holding(Title("Title", title).Sized(330, 64).At(0, -4)).Holding(children);

    /// <summary>Dims the page and keeps taps from it.</summary>
    public static Node Backdrop(string name, params IEnumerable<Node?> children) =>
        Layer(name, children).With(new Image { Color = Theme.Dim }).With(new FadeIn());

    /// <summary>A backdrop with a "Card" that pops in, stacks the children and is as tall as they need.</summary>
    public static Node Dialog(string name, params IEnumerable<Node?> children) => Backdrop(name, DialogCard("Card", children));

    /// <inheritdoc cref="Dialog"/>
    public static Node DialogCard(string name, params IEnumerable<Node?> children) =>
        Column(name, Theme.DialogWidth, 32, children)
            .Padded(new Insets((Theme.DialogWidth - Theme.DialogContentWidth) / 2, 52))
            .With(new Shape { Style = Styles.Dialog })
            .With(new PopIn());

    public static Node Card(string name, params IEnumerable<Node?> children) =>
        new Node(name).Sized(Theme.ContentWidth, 200).With(new Shape { Style = Styles.Card }).Holding(children);

    /// <summary>A shape of any style that lets taps through.</summary>
    public static Node Plate(string name, ShapeStyle style, params IEnumerable<Node?> children) =>
        new Node(name).With(new Shape { Style = style, Hittable = false }).Holding(children);

    public static Node Divider(float width = Theme.DialogContentWidth) => Plate("Divider", Styles.Pill(Theme.FaintLine)).Sized(width, 2);

    /// <summary>Stacks children from the top, centred, and is as tall as they need. They keep their own sizes.</summary>
    public static Node Column(string name, float width, float spacing, params IEnumerable<Node?> children) =>
        new Node(name).Sized(width, 0)
            .With(new VerticalLayout { Spacing = spacing, Alignment = Anchor.Top })
            .With(new ContentFitter { FitsHeight = true })
            .Holding(children);

    /// <summary>Lines children up from the left and is as large as they need. They keep their own sizes.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node?> children) =>
        new Node(name)
            .With(new HorizontalLayout { Spacing = spacing, Alignment = Anchor.Center })
            .With(new ContentFitter { FitsWidth = true, FitsHeight = true })
            .Holding(children);

    /// <summary>A dialog's buttons, side by side.</summary>
    public static Node ButtonRow(params IEnumerable<Node?> buttons) => Row("Buttons", Theme.Gap, buttons);

    /// <summary>Equal cells, as large as they need.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) =>
        new Node(name)
            .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) })
            .With(new ContentFitter { FitsWidth = true, FitsHeight = true })
            .Holding(children);

    /// <summary>
    /// A vertical scroll view, filling its parent, whose "Content" stacks the rows that are put into it. Its marks show that more
    /// rows lie above or below what it shows.
    /// </summary>
    public static Node List(string name, float spacing, params IEnumerable<Node?> rows) =>
        Scroller(name, Column("Content", 0, spacing, rows).Padded(new Insets(0, 12, 0, Theme.Edge)).AlongTop(0), cue: true);

    /// <summary>
    /// A scroll view, filling its parent, over any content. With <paramref name="cue"/>, marks at its ends show that more lies beyond
    /// them (<see cref="ScrollCue"/>); a scroller that puts its marks elsewhere gives its own.
    /// </summary>
    public static Node Scroller(string name, Node content, bool sideways = false, bool cue = false)
    {
        var scroller = Layer(name, content)
            .With(new Image { Color = Color.Clear })
            .With(new RectMask())
            .With(new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways });
        if (!cue)
            return scroller;
        var ahead = sideways ? CueMark("MoreAhead", Icon.Next).Pin(Anchor.Right, 6, 0) : CueMark("MoreAhead", Icon.Down).Pin(Anchor.Bottom, 0, 6);
        var behind = sideways ? CueMark("MoreBehind", Icon.Back).Pin(Anchor.Left, 6, 0) : CueMark("MoreBehind", Icon.Up).Pin(Anchor.Top, 0, 6);
        return scroller.Holding(ahead, behind).With(new ScrollCue { Scroll = scroller.Require<ScrollView>(), Ahead = ahead, Behind = behind });
    }

    static Node CueMark(string name, Icon icon) =>
        Plate(name, Styles.WhitePill, Symbol("Icon", icon, Theme.Primary, 26)).Sized(40).Hidden();

    /// <summary>Pads a column, row, grid or dialog card.</summary>
    public static Node Padded(this Node node, Insets padding) => node.Tune<LayoutGroup>(layout => layout.Padding = padding);

    /// <summary>Keeps the node where it is pinned, although its parent stacks the other children.</summary>
    public static Node Floating(this Node node) => node.With(new LayoutElement { IgnoreLayout = true });

    /// <summary>Colours the node's own text or picture.</summary>
    public static Node Tinted(this Node node, Color color) => node.Tune<Graphic>(graphic => graphic.Color = color);

    public static Node Styled(this Node node, ShapeStyle style) => node.Tune<Shape>(shape => shape.Style = style);

    /// <summary>Makes the node's own graphic take taps.</summary>
    public static Node Solid(this Node node) => node.Tune<Graphic>(graphic => graphic.Hittable = true);
}
