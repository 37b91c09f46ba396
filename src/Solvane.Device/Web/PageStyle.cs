using System.Globalization;
using AngleSharp.Css.Dom;
using AngleSharp.Css.RenderTree;
using AngleSharp.Dom;
using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Device.Web;

/// <summary>What the view takes from an element's computed style: its colours, its type and its corners.</summary>
readonly record struct PageStyle(Color Ink, Color? Fill, float FontSize, bool Bold, TextAlignment Alignment, float Radius, bool Hidden)
{
    /// <summary>The phone's page is 375 CSS pixels wide; the view scales that to the rectangle it covers.</summary>
    public const float CssWidth = 375;

    /// <summary>
    /// The computed style of every element of a document, in one pass over its rules: asking element by element computes each
    /// one's ancestors and the default rules again, which takes seconds for a long page. Slow work, for a worker thread.
    /// </summary>
    public static IReadOnlyDictionary<IElement, ICssStyleDeclaration> Compute(IDocument document)
    {
        var styles = new Dictionary<IElement, ICssStyleDeclaration>();
        if (document.DefaultView?.Render(null!) is { } root)
            Collect(root, styles);
        return styles;
    }

    /// <param name="styles">What <see cref="Compute"/> gave; an element that it lacks is asked for alone.</param>
    public static PageStyle Of(IElement element, PageStyle inherited, IReadOnlyDictionary<IElement, ICssStyleDeclaration>? styles = null)
    {
        var style = styles?.GetValueOrDefault(element) ?? element.Owner?.DefaultView?.GetComputedStyle(element);
        if (style is null)
            return inherited;
        var fontSize = Pixels(style.GetFontSize()) ?? DefaultSize(element.LocalName) ?? inherited.FontSize;
        var weight = style.GetFontWeight();
        var fill = Parse(style.GetBackgroundColor()) is { A: > 0 } background ? background : (Color?)null;
        var bold = weight is "bold" or "bolder" || (int.TryParse(weight, CultureInfo.InvariantCulture, out var number) ? number >= 600 : IsHeading(element) || inherited.Bold);
        return inherited with
        {
            Ink = Parse(style.GetColor()) ?? inherited.Ink,
            Fill = fill,
            FontSize = fontSize,
            Bold = bold,
            Alignment = style.GetTextAlign() switch
            {
                "center" => TextAlignment.Center,
                "right" or "end" => TextAlignment.Right,
                "left" or "start" => TextAlignment.Left,
                _ => inherited.Alignment,
            },
            // Only a background has corners to round; asking for them costs, on each of a long page's elements.
            Radius = fill is null ? 0 : Pixels(style.GetBorderRadius()) ?? Pixels(style.GetBorderTopLeftRadius()) ?? 0,
            Hidden = IsHidden(element, style),
        };
    }

    /// <summary>Whether an element is not shown: all that an inline part's style tells the view, which draws it in its run's own.</summary>
    public static bool IsHidden(IElement element, IReadOnlyDictionary<IElement, ICssStyleDeclaration>? styles = null) =>
        (styles?.GetValueOrDefault(element) ?? element.Owner?.DefaultView?.GetComputedStyle(element)) is { } style
            ? IsHidden(element, style)
            : element.HasAttribute("hidden");

    static bool IsHidden(IElement element, ICssStyleDeclaration style) =>
        style.GetDisplay() == "none" || style.GetVisibility() == "hidden" || element.HasAttribute("hidden");

    static void Collect(IRenderNode node, Dictionary<IElement, ICssStyleDeclaration> styles)
    {
        var pending = new Stack<IRenderNode>([node]);
        while (pending.TryPop(out var next))
        {
            if (next is ElementRenderNode element)
                styles[element.Ref] = element.ComputedStyle;
            foreach (var child in next.Children)
                pending.Push(child);
        }
    }

    /// <summary>"12px" or "12", in CSS pixels.</summary>
    public static float? Pixels(string? value) => value is null ? null : Pixels(value.AsSpan());

    /// <summary>Read in place: a long page asks this of every element.</summary>
    static float? Pixels(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        if (value.IndexOf(' ') is var space and >= 0)
            value = value[..space];
        if (value.EndsWith("px", StringComparison.Ordinal))
            value = value[..^2];
        return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var pixels) ? pixels : null;
    }

    static bool IsHeading(IElement element) => element.LocalName is "h1" or "h2" or "h3" or "h4";

    static float? DefaultSize(string tag) => tag switch
    {
        "h1" => 22,
        "h2" => 19,
        "h3" => 17,
        "h4" or "button" => 16,
        "small" => 12,
        _ => null,
    };

    /// <summary>"rgba(r, g, b, a)", "rgb(r, g, b)" or "#rrggbb".</summary>
    static Color? Parse(string? css)
    {
        if (string.IsNullOrWhiteSpace(css))
            return null;
        css = css.Trim();
        if (css.StartsWith('#'))
            return Color.Hex(css);
        var open = css.IndexOf('(', StringComparison.Ordinal);
        if (open < 0 || !css.EndsWith(')'))
            return null;
        var inside = css.AsSpan()[(open + 1)..^1];
        Span<float> parts = stackalloc float[4];
        var count = 0;
        foreach (var range in inside.Split(','))
        {
            if (Pixels(inside[range]) is not { } part)
                return null;
            if (count < parts.Length)
                parts[count] = part;
            count++;
        }

        if (count < 3)
            return null;
        return new Color(parts[0] / 255, parts[1] / 255, parts[2] / 255, count > 3 ? parts[3] : 1);
    }
}
