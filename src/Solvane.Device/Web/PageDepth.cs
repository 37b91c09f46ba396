using AngleSharp.Dom;

namespace Solvane.Device.Web;

/// <summary>
/// How deeply a page's elements are nested. A page deeper than <see cref="Most"/> is given up: its parse would take time that
/// grows with the square of its depth, and its styles and rows are laid out a level at a time.
/// </summary>
static class PageDepth
{
    public const int Most = 512;

    static readonly HashSet<string> Void = new(StringComparer.OrdinalIgnoreCase)
    {
        "area", "base", "basefont", "bgsound", "br", "col", "embed", "frame", "hr", "img", "input", "keygen", "link", "meta",
        "param", "source", "track", "wbr",
    };

    /// <summary>Elements whose end the parser supplies itself, so that a page that leaves them open does not nest them.</summary>
    static readonly HashSet<string> SelfEnding = new(StringComparer.OrdinalIgnoreCase)
    {
        "p", "li", "dt", "dd", "option", "optgroup", "rb", "rt", "rtc", "rp", "tr", "td", "th", "thead", "tbody", "tfoot",
        "colgroup", "caption", "html", "head", "body",
    };

    /// <summary>Elements whose content is text, not elements.</summary>
    static readonly HashSet<string> Text = new(StringComparer.OrdinalIgnoreCase)
    {
        "script", "style", "textarea", "title", "xmp", "iframe", "noembed", "noframes", "noscript",
    };

    /// <summary>
    /// Whether the markup, read as the parser would read its tags, nests elements deeper than <see cref="Most"/>. It reads the
    /// text once, and looks no further than the open elements that it counts.
    /// </summary>
    public static bool IsTooDeep(string html)
    {
        var open = new List<string>();
        var foreignAt = -1;
        for (var at = html.IndexOf('<'); at >= 0 && at < html.Length - 1; at = html.IndexOf('<', at))
        {
            if (string.CompareOrdinal(html, at, "<!--", 0, 4) == 0)
            {
                at = After(html, "-->", at + 4);
                continue;
            }

            var closing = html[at + 1] == '/';
            var start = at + (closing ? 2 : 1);
            if (start >= html.Length || !char.IsAsciiLetter(html[start]))
            {
                at = html[at + 1] is '!' or '?' ? After(html, ">", at) : at + 1;
                continue;
            }

            var stop = start;
            while (stop < html.Length && (char.IsAsciiLetterOrDigit(html[stop]) || html[stop] == '-'))
                stop++;
            var name = html[start..stop];
            var end = TagEnd(html, stop);
            if (end < 0)
                break;
            at = end + 1;
            if (closing)
            {
                var found = open.FindLastIndex(tag => tag.Equals(name, StringComparison.OrdinalIgnoreCase));
                if (found >= 0)
                    open.RemoveRange(found, open.Count - found);
                if (open.Count <= foreignAt)
                    foreignAt = -1;
                continue;
            }

            if (Text.Contains(name))
            {
                at = html.IndexOf("</" + name, at, StringComparison.OrdinalIgnoreCase);
                if (at < 0)
                    break;
                continue;
            }

            if (name.Equals("plaintext", StringComparison.OrdinalIgnoreCase))
                break;
            if (Void.Contains(name) || SelfEnding.Contains(name) || foreignAt >= 0 && html[end - 1] == '/')
                continue;
            if (foreignAt < 0 && name.ToLowerInvariant() is "svg" or "math")
                foreignAt = open.Count;
            open.Add(name);
            if (open.Count > Most)
                return true;
        }

        return false;
    }

    /// <summary>Whether a document, as its scripts left it, nests elements deeper than <see cref="Most"/>.</summary>
    public static bool IsTooDeep(IDocument document)
    {
        if (document.DocumentElement is not { } root)
            return false;
        var pending = new Stack<(IElement Element, int Depth)>();
        pending.Push((root, 1));
        while (pending.TryPop(out var next))
        {
            if (next.Depth > Most)
                return true;
            foreach (var child in next.Element.Children)
                pending.Push((child, next.Depth + 1));
        }

        return false;
    }

    static int After(string html, string mark, int from)
    {
        var found = html.IndexOf(mark, from, StringComparison.Ordinal);
        return found < 0 ? html.Length : found + mark.Length;
    }

    /// <summary>The '>' that ends a tag, past any quoted attribute value; -1 when the text ends first.</summary>
    static int TagEnd(string html, int from)
    {
        var quote = '\0';
        var valueNext = false;
        for (var at = from; at < html.Length; at++)
        {
            var letter = html[at];
            if (quote != '\0')
            {
                if (letter == quote)
                    (quote, valueNext) = ('\0', false);
                continue;
            }

            if (letter is '"' or '\'' && valueNext)
                quote = letter;
            else if (letter == '>')
                return at;
            else if (!char.IsWhiteSpace(letter))
                valueNext = letter == '=';
        }

        return -1;
    }
}
