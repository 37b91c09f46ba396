/*
 * Splits a sheet by first indexing its elements by id, then building a standalone drawing for each
 * top-level symbol. DrawingOf puts the symbol's content under a copy of the sheet's root, then
 * pulls in from the index what that content refers to, and what those copies refer to in turn. The
 * sheet stays unchanged, because LINQ to XML clones nodes that already have a parent.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Solvane.Content.Pictures;

/// <summary>Splits a sheet into one drawing for each of its top-level symbols.</summary>
static partial class SvgSheet
{
    public static List<(string Id, XElement Drawing)> Split(XElement sheet)
    {
        // ToDictionary throws on a repeated key, so an id must be unique in the whole sheet, not
        // just within its symbol.
        var elementsById = sheet.Descendants().Attributes("id").ToDictionary(id => id.Value, id => id.Parent!);
        return
        [
            .. sheet.Elements(sheet.Name.Namespace + "symbol").Select(symbol => (
                (string?)symbol.Attribute("id") ?? throw new FormatException("a symbol has no id"),
                DrawingOf(symbol, sheet, elementsById))),
        ];
    }

    /// <summary>The symbol, with the sheet's attributes as defaults. It holds only what it refers to, so it is cached on its own.</summary>
    static XElement DrawingOf(XElement symbol, XElement sheet, Dictionary<string, XElement> elementsById)
    {
        var svg = sheet.Name.Namespace;
        var definitions = new XElement(svg + "defs", sheet.Descendants(svg + "style"));
        var drawing = new XElement(sheet.Name, sheet.Attributes(), definitions, symbol.Nodes());
        // A symbol's own viewBox makes the sheet's size meaningless; the loop below restores a
        // width or height that the symbol itself states.
        if (symbol.Attribute("viewBox") is not null)
        {
            drawing.SetAttributeValue("width", null);
            drawing.SetAttributeValue("height", null);
        }

        foreach (var attribute in symbol.Attributes().Where(attribute => attribute.Name != "id"))
        {
            drawing.SetAttributeValue(attribute.Name, attribute.Value);
        }

        var present = IdsIn(drawing).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(drawing));
        // Copies can refer to further elements, so the queue grows as it drains. The present set
        // ends cycles: an id is copied at most once.
        while (wanted.TryDequeue(out var id))
        {
            if (!present.Contains(id) && elementsById.TryGetValue(id, out var original))
            {
                var copy = new XElement(original);
                // Drops inner ids that an earlier copy brought in, so that no id occurs twice in
                // the drawing.
                copy.Descendants().Attributes("id").Where(inner => present.Contains(inner.Value)).Remove();
                definitions.Add(copy);
                present.UnionWith(IdsIn(copy));
                ReferencesIn(copy).ForEach(wanted.Enqueue);
            }
        }

        return drawing;
    }

    static IEnumerable<string> IdsIn(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Searches the serialised text, so references in attributes and in style rules are both found:
    /// href="#a" and url(#a) each give a.
    /// </summary>
    static List<string> ReferencesIn(XElement tree) =>
        [.. Reference().Matches(tree.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value)];

    [GeneratedRegex("""(?:href="|url\()#([^")]+)""")]
    private static partial Regex Reference();
}
