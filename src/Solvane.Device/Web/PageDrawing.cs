using System.Diagnostics;
using System.Text;
using AngleSharp.Css.Dom;
using AngleSharp.Dom;
using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Device.Web;

/// <summary>
/// Draws a page's document as a column of the engine's texts, pictures and buttons, in a scroll view that the wheel and a drag
/// move: headings, paragraphs, lists, pictures, links and buttons, with their colours, sizes and backgrounds. A long document
/// is built a slice at a time, as much each frame as the frame can spare, top first, and only its rows near the view are in
/// the frame's walk (see <see cref="PageRows"/>).
/// </summary>
sealed class PageDrawing
{
    /// <summary>How long building may take of one frame.</summary>
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(3);

    const float Margin = 16;
    const float Gap = 10;
    const float Padding = 14;
    const float SmallestType = 22;

    static readonly HashSet<string> Unseen = ["script", "style", "template", "head", "meta", "link", "title", "noscript"];
    static readonly HashSet<string> Inline = ["span", "b", "strong", "em", "i", "small", "br", "code", "u", "label"];
    static readonly Color Link = Color.Hex("#5B6BE0");
    static readonly Color Quiet = Color.Hex("#7D81A4");
    static readonly Color Ink = Color.Hex("#4A4668");
    static readonly Color Paper = Color.Hex("#FFF8FA");
    static readonly Color ButtonFill = Color.Hex("#FC689D");
    static readonly Color ButtonTop = Color.Hex("#FF94B8");
    static readonly ShapeStyle NoticeCard = new() { Radius = 28, Shadow = new Shadow(Color.Hex("#6B5FB5").WithAlpha(0.2f), 16, new Vector2(0, -7)) };

    readonly Node content;
    readonly ScrollView scroll;
    readonly Action<IElement> activate;
    readonly Func<string, string?> resolve;
    readonly Dictionary<string, Texture?> pictures = [];
    IReadOnlyDictionary<IElement, ICssStyleDeclaration>? styles;
    IEnumerator<bool>? building;
    PageRows? rows;
    Vector2 keptOffset;
    Settling settling;
    float scale = 2;

    public PageDrawing(Node root, Action<IElement> activate, Func<string, string?> resolve)
    {
        this.activate = activate;
        this.resolve = resolve;
        content = new Node("Content").With(new VerticalLayout { Alignment = Anchor.Top, Spacing = 0 }).With(new ContentFitter { FitsHeight = true });
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        var viewport = new Node("Viewport").With(new Image { Color = Color.Clear }).Holding(content);
        root.Holding(viewport.Fill());
        scroll = viewport.Add(new ScrollView { Content = content, Vertical = true, Horizontal = false });
    }

    /// <param name="styles">The document's computed styles, as <see cref="PageStyle.Compute"/> gave them.</param>
    /// <param name="cssWidth">The width in CSS pixels that the page is laid out for.</param>
    public void Draw(IDocument document, IReadOnlyDictionary<IElement, ICssStyleDeclaration>? styles, float width, float cssWidth = PageStyle.CssWidth)
    {
        if (!content.IsAlive())
            return;
        var offset = content.AnchoredPosition;
        scale = width / cssWidth;
        Clear();
        this.styles = styles;
        var body = document.Body;
        if (body is null)
            return;
        var style = PageStyle.Of(body, new PageStyle(Color.Hex("#202124"), null, 15, false, TextAlignment.Left, 0, false), styles);
        content.Parent?.Require<Image>().Color = style.Fill ?? Color.White;
        var column = Column("Body", width, Margin * scale, style with { Fill = null });
        column.Spawn(content);
        rows = new PageRows(column, width - 2 * Margin * scale);
        building = Children(body, rows, width - 2 * Margin * scale, style).GetEnumerator();
        // The building begins with the view's next step, in this frame: a document that is drawn anew is built once a frame, as any.
        keptOffset = offset;
    }

    /// <summary>
    /// Builds on, for as long as a frame can spare, and keeps the rows near the view in the frame's walk. Called once a frame;
    /// false once all is built. While the document may be changing, <paramref name="mayBuild"/> is false: nothing of it is read.
    /// </summary>
    public bool Step(bool mayBuild = true)
    {
        var isBuilding = mayBuild ? Build() : building is not null;
        Keep(isBuilding);
        return isBuilding;
    }

    bool Build()
    {
        if (building is null)
            return false;
        // The new rows' layout, above all the setting of their lines, is part of the slice, so that the frame's walk finds it
        // done: the rows stop in time for their settling, at what a row's took over the last slices, each weighed by its
        // rows. (Budgeted at the last slice's whole settling, a slice of many rows left the next one few, and the frames
        // swung from short to long.) So is the collection of the young objects that the rows are made of, which nearly all
        // live on.
        var start = Stopwatch.GetTimestamp();
        ManagedHeap.CollectYoungInStep();
        var built = 0;
        while (building.MoveNext())
        {
            built++;
            if (Stopwatch.GetElapsedTime(start) + settling.PerRow * built <= Slice)
                continue;
            var settled = Stopwatch.GetTimestamp();
            LayoutQueue.Settle();
            settling = settling.After(Stopwatch.GetElapsedTime(settled), built);
            return true;
        }

        // The view goes back to where the reader was, and the pull that brought it in over the shorter page meanwhile ends.
        building = null;
        content.AnchoredPosition = keptOffset;
        scroll.StopMovement();
        return false;
    }

    /// <summary>The rows within a view's height above or below the view are kept in, so that a scroll or a glide finds them there.</summary>
    void Keep(bool isBuilding)
    {
        if (rows is null || content.Parent is not { } viewport || !content.ActiveInHierarchy)
            return;
        var view = viewport.WorldRect;
        rows.Keep(view.Bottom - view.Height, view.Top + view.Height, isBuilding);
    }

    public void ShowLoading() => Notice("正在打开页面…", null, null);

    public void ShowFailure() => Notice("页面没有打开", "请检查网络，稍后再试一次", null);

    /// <summary>An address outside the game is named by its host, and opens in the phone's browser.</summary>
    public void ShowOutside(string url, Action open) =>
        Notice("这个页面在游戏外打开", Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host : url, ("用浏览器打开", open));

    /// <summary>A notice stands on a card of its own, over the screen that holds the view.</summary>
    void Notice(string title, string? detail, (string Caption, Action Act)? action)
    {
        if (!content.IsAlive() || content.Parent is null)
            return;
        Clear();
        var (width, height) = (content.Parent!.Rect.Width, content.Parent.Rect.Height);
        content.Parent.Require<Image>().Color = Paper;
        var card = new Node("Notice").Sized(width - 2 * Margin * scale, 0)
            .With(new VerticalLayout { Alignment = Anchor.Top, Spacing = 24, Padding = new Insets(40, 48) })
            .With(new ContentFitter { FitsHeight = true })
            .With(new Shape { Style = NoticeCard, Hittable = false });
        new Node("Place").Sized(width, 0)
            .With(new VerticalLayout { Alignment = Anchor.Top, Padding = new Insets(Margin * scale, height / 4, Margin * scale, 60) })
            .With(new ContentFitter { FitsHeight = true })
            .Holding(card)
            .Spawn(content);
        var inner = card.Size.X - 80;
        card.Holding(Paragraph(title, inner, 32, Ink, bold: true, TextAlignment.Center));
        if (detail is not null)
            card.Holding(Paragraph(detail, inner, 26, Quiet, bold: false, TextAlignment.Center));
        if (action is { } act)
            card.Holding(Button(act.Caption, 34, ButtonTop, act.Act, fillEnd: ButtonFill));
    }

    void Clear()
    {
        // The styles hold the document's elements, and through them whatever its scripts kept.
        styles = null;
        building = null;
        rows = null;
        foreach (var child in content.Children.ToList())
            child.DestroyNow();
    }

    /// <summary>
    /// Stacks an element's children: runs of inline text become one paragraph, and each block its own row. Each step of the
    /// walk adds one row; the children are taken as they were when it began.
    /// </summary>
    IEnumerable<bool> Children(IElement element, PageRows column, float width, PageStyle style)
    {
        var run = new StringBuilder();
        var number = 0;
        foreach (var child in element.ChildNodes.ToArray())
        {
            if (child is IText text)
            {
                run.Append(Collapse(text.Data));
                continue;
            }

            if (child is not IElement part || Unseen.Contains(part.LocalName))
                continue;
            if (Inline.Contains(part.LocalName))
            {
                if (!PageStyle.IsHidden(part, styles))
                    run.Append(part.LocalName == "br" ? "\n" : Collapse(part.TextContent));
                continue;
            }

            var own = PageStyle.Of(part, style, styles);
            if (own.Hidden)
                continue;

            if (Flush(run, column, width, style))
                yield return true;
            var bullet = part.LocalName == "li" ? (element.LocalName == "ol" ? $"{++number}. " : "• ") : "";
            foreach (var step in Block(part, column, width, own, bullet))
                yield return step;
        }

        if (Flush(run, column, width, style))
            yield return true;
    }

    IEnumerable<bool> Block(IElement element, PageRows column, float width, PageStyle style, string bullet)
    {
        switch (element.LocalName)
        {
            case "img":
                column.Add(Picture(element, width));
                yield return true;
                yield break;
            case "input" when element.GetAttribute("type") is "hidden":
                yield break;
            case "a" or "button" or "input":
                column.Add(Control(element, width, style));
                yield return true;
                yield break;
        }

        var padded = style.Fill is not null;
        var inner = padded ? width - 2 * Padding * scale : width;

        // A box of nothing but text is its one paragraph: a long page is mostly these, and each costs one node, not a column of
        // its own. Where it has no background, the box's room above and below the words is the paragraph's own.
        var words = bullet.Length > 0 && element.Children.Length == 0 ? bullet + Collapse(element.TextContent).Trim() : TextOnly(element);
        if (words is not null)
        {
            column.Add(padded
                ? Column(element.LocalName, width, Gap * scale, style).Holding(Paragraph(words, inner, Size(style), style.Ink, style.Bold, style.Alignment))
                : Paragraph(words, inner, Size(style), style.Ink, style.Bold, style.Alignment, margin: Gap * scale));
            yield return true;
            yield break;
        }

        var box = Column(element.LocalName, width, Gap * scale, style);
        var boxRows = new PageRows(box, inner);
        column.Add(box, boxRows);
        foreach (var step in Children(element, boxRows, inner, style))
            yield return step;
    }

    /// <summary>The words of an element that holds only text and inline parts, as its walk would gather them; null if it holds a block or no words.</summary>
    string? TextOnly(IElement element)
    {
        var run = new StringBuilder();
        foreach (var child in element.ChildNodes)
        {
            if (child is IText text)
            {
                run.Append(Collapse(text.Data));
                continue;
            }

            if (child is not IElement part || Unseen.Contains(part.LocalName) || PageStyle.IsHidden(part, styles))
                continue;
            if (!Inline.Contains(part.LocalName))
                return null;
            run.Append(part.LocalName == "br" ? "\n" : Collapse(part.TextContent));
        }

        var words = run.ToString().Trim();
        return words.Length > 0 ? words : null;
    }

    /// <summary>Makes a paragraph of the run of inline text, if it holds any words.</summary>
    bool Flush(StringBuilder run, PageRows column, float width, PageStyle style)
    {
        var words = run.ToString().Trim();
        run.Clear();
        if (words.Length == 0)
            return false;
        column.Add(Paragraph(words, width, Size(style), style.Ink, style.Bold, style.Alignment));
        return true;
    }

    Node Control(IElement element, float width, PageStyle style)
    {
        var caption = element.LocalName == "input" ? element.GetAttribute("value") ?? "" : Collapse(element.TextContent).Trim();
        if (element.LocalName == "a" && style.Fill is null)
        {
            var link = Paragraph(caption, width, Size(style), Link, style.Bold, style.Alignment);
            link.Get<Text>()!.Hittable = true;
            link.Add<Button>().Clicked.Bind(() => activate(element));
            return link;
        }

        var button = Button(caption, Size(style), style.Fill ?? ButtonFill, () => activate(element));
        if (style.Fill is { } fill && fill.R + fill.G + fill.B > 2.4f)
            button.Require<Text>("Text").Color = style.Ink;
        return button;
    }

    Node Picture(IElement element, float width)
    {
        var source = resolve(element.GetAttribute("src") ?? "");
        var wide = PageStyle.Pixels(element.GetAttribute("width")) * scale;
        var high = PageStyle.Pixels(element.GetAttribute("height")) * scale;
        var node = new Node("Picture").Sized(Math.Min(wide ?? width, width), high ?? width / 2).With(new Image { KeepAspect = true, Color = Color.Clear });
        if (source is null)
            return node;
        if (pictures.TryGetValue(source, out var known))
        {
            Show(node, known);
        }
        else
        {
            WebRequest.Get(source).Send(done =>
            {
                pictures[source] = done.Succeeded ? Texture.FromEncoded(done.Bytes, source) : null;
                if (node.IsAlive())
                    Show(node, pictures[source]);
            });
        }

        return node;
    }

    static void Show(Node node, Texture? picture)
    {
        if (picture is null)
            return;
        var image = node.Require<Image>();
        image.Sprite = new Sprite(picture);
        image.Color = Color.White;
    }

    Node Column(string name, float width, float padding, PageStyle style)
    {
        var column = new Node(name).Sized(width, 0)
            .With(new VerticalLayout { Alignment = Anchor.Top, Spacing = Gap * scale, Padding = new Insets(style.Fill is null ? padding : Padding * scale) })
            .With(new ContentFitter { FitsHeight = true });
        if (style.Fill is { } fill)
            column.With(new Shape { Style = new ShapeStyle { Fill = fill, Radius = style.Radius * scale }, Hittable = false });
        return column;
    }

    Node Button(string caption, float size, Color fill, Action tap, Color? fillEnd = null)
    {
        var button = new Node("Button").Sized(0, Math.Max(80, size * 2.4f))
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = fill, FillEnd = fillEnd } })
            .Holding(new Node("Text").Fill().With(new Text { Value = caption, FontSize = size, Bold = true, Color = Color.White, RichText = false }));
        var widest = content.Parent!.Rect.Width - 2 * Margin * scale;
        button.Size = button.Size with { X = Math.Min(widest, button.Require<Text>("Text").Measure(caption).X + 80) };
        button.Add<Button>().Clicked.Bind(tap);
        return button;
    }

    /// <param name="margin">The room above and below the words, within the paragraph's node.</param>
    static Node Paragraph(string words, float width, float size, Color ink, bool bold, TextAlignment alignment, float margin = 0) =>
        new Node("Text").Sized(width, 0)
            .With(new Text { Value = words, FontSize = size, Color = ink, Bold = bold, Alignment = alignment, RichText = false, Hittable = false })
            .With(margin > 0 ? new MarginFitter(margin) : new ContentFitter { FitsHeight = true });

    float Size(PageStyle style) => Math.Max(SmallestType, style.FontSize * scale);

    /// <summary>
    /// Runs of spaces, tabs and line breaks as one space, none at the start, and a space at the end where the text ended in any
    /// white space; text that needs none of this is itself.
    /// </summary>
    static string Collapse(string text) => !text.StartsWith(' ') && text.AsSpan().IndexOfAny('\n', '\r', '\t') < 0 && !text.Contains("  ", StringComparison.Ordinal)
        && (text.Length == 0 || text[^1] == ' ' || !char.IsWhiteSpace(text[^1]))
        ? text
        : string.Join(' ', text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries)) is var joined
        && text.Length > 0 && char.IsWhiteSpace(text[^1]) && joined.Length > 0 ? joined + " " : joined;
}

/// <summary>Gives a text's node the height of its lines and a margin above and below them; the text, set in the middle, lies between.</summary>
sealed class MarginFitter(float margin) : Fitter
{
    protected override float? SizeAlong(Axis axis) => axis == Axis.Vertical ? Math.Max(0, Extent.Of(Node, axis).Preferred) + 2 * margin : null;
}

/// <summary>What settling the rows of the last slices took, the older halved at each slice.</summary>
readonly record struct Settling(double Milliseconds, double Rows)
{
    public TimeSpan PerRow => Rows > 0 ? TimeSpan.FromMilliseconds(Milliseconds / Rows) : TimeSpan.Zero;

    public Settling After(TimeSpan took, int rows) => new(Milliseconds / 2 + took.TotalMilliseconds, Rows / 2 + rows);
}
