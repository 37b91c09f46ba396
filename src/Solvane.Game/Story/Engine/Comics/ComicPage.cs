namespace Solvane.Game.Story.Engine.Comics;

/// <summary>The layout of every comic: a title bar over a strip of panels, with the way onward at its end.</summary>
public static class ComicPage
{
    /// <summary>The path of the strip below the page.</summary>
    public const string ContentPath = "ScrollView/Viewport/Content";
    public const string TitlePath = "TopBar/Title";
    public const string HintName = "scrollview_tips";

    const float Gutter = 12;

    static readonly ShapeStyle HintPlate = Styles.Pill(Theme.Secondary);

    /// <summary>
    /// A page of the pictures in a packaged folder, in the order of their names, each in the version that the player's choices
    /// call for, and then of whatever else is given.
    /// </summary>
    public static Node Of(string title, string folder, out ScrollView scrollView, params IEnumerable<Node?> after)
    {
        var sprites = Packaged.LoadAll<Sprite>(folder).OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ToList();
        var byName = sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        var panels = sprites.Where(sprite => PanelVariants.Parse(sprite.Name) is null)
            .Select(sprite => (Name: Path.GetFileName(sprite.Name), Picture: byName[PanelVariants.Pick(sprite.Name, name => byName.ContainsKey(name) ? name : null)]));
        return Holding(title, out scrollView, [.. panels.Select(panel => Ui.Picture(panel.Name, panel.Picture)), .. after]);
    }

    /// <summary>A page of any rows. It shows how to scroll until the reader has.</summary>
    public static Node Holding(string title, out ScrollView scrollView, params IEnumerable<Node?> rows)
    {
        var viewport = Ui.Layer("Viewport",
                Ui.Column("Content", 0, Gutter, rows).AlongTop(0).As(out var content),
                Ui.Column(UtilScroll.DummyContent, 0, 0, new Node(UtilScroll.DummyItem)).AlongTop(0))
            .With(new Image { Color = Color.Clear })
            .With(new RectMask());
        scrollView = new ScrollView { Content = content, Viewport = viewport, Movement = ScrollMovement.Clamped };

        return Ui.Layer("ComicPage",
                Ui.Layer("ScrollView", viewport).Fill(top: Theme.TopBarHeight).With(scrollView),
                Ui.TopBar(title).With(new Shape { Style = Styles.Gradient(Theme.PageTop, Theme.PageBottom) }),
                Hint().With(new ScrollHint { view = scrollView }))
            .With(new Image { Color = Color.White });
    }

    /// <summary>The last row of a strip, with the given controls at its centre.</summary>
    public static Node Ending(params IEnumerable<Node?> controls) =>
        Ui.Group("Ending", controls)
            .Holding(Ui.Stars("Stars", lit: 3, size: 28).At(0, 116))
            .Sized(Screen.DesignWidth, 320);

    /// <summary>The button for an <see cref="Ending"/>.</summary>
    public static Node NextButton(string name = "Next", string caption = "继续") => Ui.PrimaryButton(name, caption).Sized(420, 104);

    /// <summary>In the title bar's right end, so that it covers no panel.</summary>
    static Node Hint() =>
        Ui.Row(HintName, 6,
                Ui.Symbol("Icon", Icon.Up, Color.White, 36),
                Ui.Label("Text", "向上滑动", Theme.SmallSize, Color.White).Snug())
            .Padded(new Insets(20, 12))
            .With(new Shape { Style = HintPlate, Hittable = false })
            .Pin(Anchor.TopRight, Theme.Edge, 44)
            .With(new Bob());
}
