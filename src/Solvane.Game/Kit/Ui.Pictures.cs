namespace Solvane.Game.Kit;

// Pictures, icons and the small things that show a state.
public static partial class Ui
{
    /// <summary>A packaged picture at its own size. Given another size, it keeps its proportions.</summary>
    public static Node Picture(string name, string path) => Picture(name, Art.Sprite(path));

    /// <summary>Without a sprite it is a white box until the game gives it one.</summary>
    public static Node Picture(string name, Sprite? sprite) =>
        new Node(name) { Size = sprite?.Size ?? Vector2.Zero }.With(new Image { Sprite = sprite, KeepAspect = true, Hittable = false });

    /// <summary>A picture cropped to a rounded box; a wash of colour until it has one.</summary>
    public static Node Photo(string name, Sprite? sprite = null, float radius = 20) =>
        new Node(name).With(new Shape { Style = Styles.Rounded(Theme.SecondaryWash, radius), Sprite = sprite, Hittable = false });

    /// <summary>A round portrait with a white rim.</summary>
    public static Node Avatar(string name, Sprite? sprite = null, float size = 96) =>
        Photo(name, sprite).Styled(Styles.WhitePill with { Fill = Theme.SecondaryWash, BorderWidth = 4 }).Sized(size);

    public static Node Symbol(string name, Icon icon, Color color, float size = 56) => Picture(name, Art.Of(icon)).Tinted(color).Sized(size);

    public static Node Symbol(string name, Emblem emblem, float size = 44) => Picture(name, Art.Of(emblem)).Sized(size);

    /// <summary>A white pill with an emblem and a number in its "Text".</summary>
    public static Node Counter(string name, Emblem emblem, string value = "0") =>
        Plate(name, Styles.WhitePill,
            Symbol("Icon", emblem).Pin(Anchor.Left, 14),
            Label("Text", value, Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Fill(left: 66, right: 12))
        .Sized(176, 60);

    /// <summary>The mark of something new, at its parent's top right corner.</summary>
    public static Node RedDot(string name = "RedDot") =>
        Plate(name, Styles.Pill(Theme.Alert) with { BorderWidth = 3 }).Sized(26).Pin(Anchor.TopRight);

    public static Node Spinner(string name = "Spinner") => Picture(name, "Kit/spinner").With(new Spin());

    /// <summary>A track with a "Fill" whose <see cref="Image.FillAmount"/> is the progress.</summary>
    public static Node ProgressBar(string name, out Image fill, float value = 0) =>
        Plate(name, Styles.Pill(Theme.FaintLine),
            Plate("Fill", ShapeStyle.Pill with { Fill = Theme.PrimaryLight, FillEnd = Theme.Primary, GradientAngle = 90 })
                .Fill().Tune<Image>(image => image.FillAmount = value).Pick(out fill))
        .Sized(Theme.DialogContentWidth, 24);

    /// <summary>Three stars, some of them lit.</summary>
    public static Node Stars(string name, int lit, float size = 44) =>
        Row(name, 4, Enumerable.Range(1, 3).Select(star => Symbol($"Star{star}", star <= lit ? Emblem.Star : Emblem.EmptyStar, size)));

    /// <summary>What a list shows when it is empty or could not be loaded; give it a button as the way on.</summary>
    public static Node EmptyState(string name, string message, params IEnumerable<Node?> below) =>
        Column(name, Theme.ContentWidth, Theme.Gap, Picture("Picture", "Kit/seedling"), Paragraph("Text", message).Tinted(Theme.QuietInk))
            .Holding(below);

    /// <summary>A hand whose fingertip keeps tapping the point at which it is placed.</summary>
    public static Node TapHint(string name = "TapHint") =>
        Symbol(name, Emblem.Pointer, 128).Pivoted(new Vector2(0.41f, 0.9f)).At(0, 0).With(new Pulse { Amount = -0.14f });
}
