using System.Text;
using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>What becomes of a text that is too large for its rect.</summary>
public enum TextOverflow
{
    /// <summary>It runs out of the rect.</summary>
    Overflow,

    /// <summary>It is cut, and ends in an ellipsis.</summary>
    Truncate,

    /// <summary>It is set smaller, down to <see cref="Text.MinFontSize"/>, and then cut.</summary>
    BestFit,
}

/// <summary>A stroke around the letters of a text, <c>Width</c> points wide.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>Text in a rect, with <c>color</c>, <c>size</c> and <c>b</c> tags. A line is 1.4 times its font size high.</summary>
public class Text : Graphic, ILayoutElement
{
    TextFormat format = new("", Size: 30, Bold: false, Rich: true, LineSpacing: 1);
    TextLayout? unwrapped;
    TextLayout? wrapped;
    TextLayout? fitted;
    Vector2 fittedBox;
    (TextLayout? Layout, int Count, float Alignment) shapedFrom;
    List<(SKTextBlob Blob, SKColor? Color)>? shaped;
    Effects? effects;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => format.Text;
        set => Reset(ref format, format with { Text = value ?? "" });
    }

    public float FontSize
    {
        get => format.Size;
        set => Reset(ref format, format with { Size = value });
    }

    /// <summary>Null for the system's font.</summary>
    public Font? Font
    {
        get => format.Font;
        set => Reset(ref format, format with { Font = value });
    }

    public bool Bold
    {
        get => format.Bold;
        set => Reset(ref format, format with { Bold = value });
    }

    /// <summary>Turn it off for what a player typed, so that tags are shown and not obeyed.</summary>
    public bool RichText
    {
        get => format.Rich;
        set => Reset(ref format, format with { Rich = value });
    }

    /// <summary>Multiplies the distance from one line to the next.</summary>
    public float LineSpacing
    {
        get => format.LineSpacing;
        set => Reset(ref format, format with { LineSpacing = value });
    }

    public bool Wrap { get; set => Reset(ref field, value); } = true;

    /// <summary>Keeps a paragraph from ending on one or two letters. Text that is being typed turns it off, so that lines stay put.</summary>
    public bool BalancesLines { get; set => Reset(ref field, value); } = true;
    public TextOverflow Overflow { get; set => Reset(ref field, value); }
    public float MinFontSize { get; set => Reset(ref field, value); } = 22;
    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;
    public TextOutline? Outline
    {
        get => effects?.Outline;
        set
        {
            if (value is not null || effects is not null)
                Change(ref (effects ??= new()).Outline, value);
        }
    }

    public Shadow? Shadow
    {
        get => effects?.Shadow;
        set
        {
            if ((value is not null || effects is not null) && Change(ref (effects ??= new()).Shadow, value))
                effects.Blur = value?.CreateBlur();
        }
    }

    /// <summary>Draws only so many characters, each where it stands in the whole text: for typing out a line.</summary>
    public int MaxVisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The value without its tags.</summary>
    public string PlainText => RichText ? Markup.Strip(Value) : Value;

    /// <summary>The number of characters, tags not counted.</summary>
    public int CharacterCount => Unwrapped.Characters.Count;

    /// <summary>The number of characters that lie within the rect, tags not counted.</summary>
    public int VisibleCharacterCount => Math.Min(Wrapped.CountWithin(Node.Rect.Height), MaxVisibleCharacters);

    public int LineCount => Fitted.Lines.Count;

    /// <summary>The width that it takes if no line is wrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(Unwrapped.Width);

    /// <summary>The height that it takes at the rect's present width.</summary>
    public float PreferredHeight => MathF.Ceiling(Wrapped.Height);

    /// <summary>Whether letters are drawn outside the rect.</summary>
    public bool Overflows => CharacterCount > 0 && !Fitted.Fits(Node.Rect.Size);

    /// <summary>The characters of the value that the Chinese font lacks.</summary>
    public string MissingGlyphs =>
        string.Concat(Unwrapped.Characters.Select(c => c.Rune).Where(rune => TextLayout.IsDrawn(rune) && !Fonts.Covers(rune)).Distinct());

    protected internal override Rect? Extent
    {
        get
        {
            if (Value.Length == 0)
                return default(Rect);
            var layout = Fitted;
            var origin = OriginOf(layout);
            var margin = FontSize / 4 + (Outline?.Width ?? 0) + (Shadow?.Reach ?? 0);
            return new Rect(origin.X - layout.Width * Anchor.X, origin.Y - layout.Height, layout.Width, layout.Height).Inflate(margin);
        }
    }

    /// <summary>The alignment as fractions of the rect, from its top left.</summary>
    Vector2 Anchor => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;

    TextLayout Unwrapped => unwrapped ??= new TextLayout(format, float.PositiveInfinity);

    TextLayout Wrapped
    {
        get
        {
            var width = WrappingWidth;
            if (width >= Unwrapped.Width)
                return Unwrapped;
            return wrapped?.MaxWidth == width ? wrapped : wrapped = new TextLayout(format, width, BalancesLines, Unwrapped.Characters);
        }
    }

    TextLayout Fitted
    {
        get
        {
            var box = Node.Rect.Size;
            if (Overflow == TextOverflow.Overflow || Wrapped.Fits(box))
                return Wrapped;
            if (fitted is null || fittedBox != box)
                (fitted, fittedBox) = (Fit(box), box);
            return fitted;
        }
    }

    float WrappingWidth => Wrap && Node.Rect.Width is > 0 and var width ? width : float.PositiveInfinity;

    /// <summary>The size that another string would take in this text's style, wrapped at <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(string text, float maxWidth = float.PositiveInfinity)
    {
        var layout = new TextLayout(format with { Text = text }, maxWidth);
        return new Vector2(MathF.Ceiling(layout.Width), MathF.Ceiling(layout.Height));
    }

    /// <summary>How far a character moves the pen in this text's style.</summary>
    public float AdvanceOf(char character) =>
        Rune.TryCreate(character, out var rune)
            ? TextLayout.AdvanceOf(new StyledCharacter(rune, 0, FontSize, Bold, null, Font))
            : FontSize / 2;

    /// <summary>The caret before <c>Value[index]</c>, in the node's own space: a rect of no width, as high as its line.</summary>
    public Rect CaretAt(int index)
    {
        var layout = Fitted;
        var position = layout.Characters.Count(character => character.Index < index);
        var line = layout.Lines.Last(line => line.Start <= position);
        var origin = OriginOf(layout);
        return new Rect(origin.X - line.Width * Anchor.X + layout.Measure(line.Start, position), origin.Y - line.Bottom, 0, line.Height);
    }

    /// <summary>The index into the value of the caret that is nearest to a point of the node's own space.</summary>
    public int IndexAt(Vector2 local)
    {
        var layout = Fitted;
        var origin = OriginOf(layout);
        var line = layout.Lines.LastOrDefault(line => line.Top <= origin.Y - local.Y, layout.Lines[0]);
        var last = line == layout.Lines[^1] ? line.End : line.End - 1;
        var x = origin.X - line.Width * Anchor.X;
        var position = line.Start;
        for (; position < last; position++)
        {
            var advance = TextLayout.AdvanceOf(layout.Characters[position]);
            if (local.X < x + advance / 2)
                break;
            x += advance;
        }
        return position < layout.Characters.Count ? layout.Characters[position].Index : Value.Length;
    }

    protected internal override void Draw(Painter painter)
    {
        var layout = Fitted;
        var wanted = (layout, Math.Min(MaxVisibleCharacters, layout.Characters.Count), Anchor.X);
        if (shaped is null || shapedFrom != wanted)
        {
            DropShapes();
            shapedFrom = wanted;
            shaped = layout.Shape(shapedFrom.Count, shapedFrom.Alignment);
        }

        var blobs = shaped;

        var canvas = painter.LocalCanvas();
        var origin = OriginOf(layout);
        if (Shadow is { } shadow)
        {
            var paint = painter.Paint(shadow.Color with { A = shadow.Color.A * Alpha });
            paint.MaskFilter = effects?.Blur;
            DrawAll(blobs, canvas, origin + shadow.Offset, paint);
        }
        if (Outline is { } outline)
        {
            var paint = painter.Paint(outline.Color with { A = outline.Color.A * Alpha });
            paint.IsStroke = true;
            paint.StrokeWidth = outline.Width * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            DrawAll(blobs, canvas, origin, paint);
        }
        foreach (var (blob, tagged) in blobs)
        {
            var color = tagged?.ToColor() is { } own ? own with { A = own.A * Alpha } : Color;
            canvas.DrawText(blob, origin.X, -origin.Y, painter.Paint(color));
        }
    }

    protected override void OnDestroy()
    {
        DropShapes();
        base.OnDestroy();
    }

    /// <summary>
    /// A text that is switched off before it was ever drawn lets go of its lines, which it sets again when it is next
    /// measured: a long page sets many rows only to measure them, and only their words need to stay. One that has been drawn
    /// keeps its lines and glyphs, for a panel or a tab that was shown is likely to be shown again.
    /// </summary>
    private protected override void Stopped()
    {
        if (shaped is null)
            unwrapped = wrapped = fitted = null;
    }

    static void DrawAll(List<(SKTextBlob Blob, SKColor? Color)> blobs, SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        foreach (var (blob, _) in blobs)
            canvas.DrawText(blob, origin.X, -origin.Y, paint);
    }

    void DropShapes()
    {
        if (shaped is not null)
        {
            foreach (var (blob, _) in shaped)
                blob.Dispose();
        }

        shaped = null;
        shapedFrom = default;
    }

    /// <summary>The top of the first line, at the x against which lines are aligned.</summary>
    Vector2 OriginOf(TextLayout layout)
    {
        var rect = Node.Rect;
        return new Vector2(rect.X + rect.Width * Anchor.X, rect.Y + rect.Height - (rect.Height - layout.Height) * Anchor.Y);
    }

    TextLayout Fit(Vector2 box)
    {
        var layout = new TextLayout(format, WrappingWidth, BalancesLines, Unwrapped.Characters);
        for (var size = FontSize - 1; Overflow == TextOverflow.BestFit && size >= MinFontSize && !layout.Fits(box); size--)
            layout = new TextLayout(format with { Size = size }, WrappingWidth, BalancesLines);
        if (layout.Fits(box))
            return layout;

        // A text that is cut keeps as many characters as its lines can hold.
        layout = new TextLayout(layout.Format, WrappingWidth, balanced: false, layout.Characters);
        layout.Truncate(box);
        return layout;
    }

    /// <summary>Sets something that the line breaks depend on.</summary>
    void Reset<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        unwrapped = wrapped = fitted = null;
        InvalidateLayout();
    }

    /// <summary>An outline and a shadow, which few texts have.</summary>
    sealed class Effects
    {
        public TextOutline? Outline;
        public Shadow? Shadow;
        public SKMaskFilter? Blur;
    }
}
