namespace Solvane.Game.Kit;

// Texts. They are centred and in the ink colour until told otherwise.
public static partial class Ui
{
    /// <summary>Text in a box one line high. What does not fit is set smaller, and then cut.</summary>
    public static Node Label(string name, string text, float size, Color color, bool bold = false) =>
        new Node(name)
            .Sized(Theme.DialogContentWidth, MathF.Ceiling(size * 1.5f))
            .With(new Text { Value = text, FontSize = size, Color = color, Bold = bold, Overflow = TextOverflow.BestFit, Hittable = false });

    public static Node Title(string name, string text = "") => Label(name, text, Theme.TitleSize, Theme.Ink, bold: true);

    public static Node Heading(string name, string text = "") => Label(name, text, Theme.HeadingSize, Theme.Ink, bold: true);

    public static Node Body(string name, string text = "") => Label(name, text, Theme.BodySize, Theme.Ink);

    public static Node Caption(string name, string text = "") => Label(name, text, Theme.CaptionSize, Theme.QuietInk);

    /// <summary>Body text that wraps at a width and is as tall as it needs.</summary>
    public static Node Paragraph(string name, string text = "", float width = Theme.DialogContentWidth) =>
        Body(name, text).Sized(width, 0).Tune<Text>(body => body.LineSpacing = 1.1f).With(new ContentFitter { FitsHeight = true });

    /// <summary>A small pill that is as wide as its "Text": a name plate, a price tag, a label over art.</summary>
    public static Node Tag(string name, string text, ShapeStyle style, float size = Theme.TinySize, Color? color = null) =>
        Row(name, 0, Label("Text", text, size, color ?? Color.White, bold: size > Theme.CaptionSize).Snug())
            .Padded(new Insets(size * 0.8f, size * 0.1f))
            .With(new Shape { Style = style, Hittable = false });

    public static Node Aligned(this Node node, TextAlignment alignment) => node.Tune<Text>(text => text.Alignment = alignment);

    public static Node LeftAligned(this Node node) => node.Aligned(TextAlignment.Left);

    /// <summary>Makes a one-line text as wide as its letters, for use in a <see cref="Row"/>.</summary>
    public static Node Snug(this Node node) => node.Tune<Text>(text => text.Wrap = false).With(new ContentFitter { FitsWidth = true });

    /// <summary>Hands out the first text at or below the node, such as a button's caption or a counter's number.</summary>
    public static Node PickText(this Node node, out Text text)
    {
        text = node.GetInChildren<Text>(includeInactive: true) ?? throw new InvalidOperationException($"\"{node.Path}\" has no text.");
        return node;
    }
}
