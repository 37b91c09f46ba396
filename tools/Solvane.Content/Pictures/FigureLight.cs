using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Solvane.Content.Pictures;

/// <summary>
/// Figures take the light of the place that they stand in, as a talk's figure does: moonlit at night, warm at dusk, none by day. A
/// drawing is lit by the places and skies that it names itself ("sky.svg#night", "garden.svg#summer-dusk", a "night-tint" filter);
/// each group at its top that draws a figure and no place is then drawn through the light's filter. A sheet holds pictures of
/// many times, and a drawing that lays a wash over its figures has lit them itself: both keep their figures as they are.
/// </summary>
static partial class FigureLight
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    const string FilterId = "figure-light";

    /// <summary>The colours that a figure's own are multiplied by: the same as a talk's.</summary>
    static readonly Dictionary<string, string> Lights = new(StringComparer.Ordinal)
    {
        ["night"] = "0.788 0 0 0 0  0 0.776 0 0 0  0 0 0.925 0 0  0 0 0 1 0",
        ["dusk"] = "0.965 0 0 0 0  0 0.886 0 0 0  0 0 0.855 0 0  0 0 0 1 0",
    };

    /// <summary>
    /// Wraps the drawing's figures in groups, before its references are linked, and returns what lights them once they are: it sets
    /// the groups' filter and gives its definition. Null for a drawing by day.
    /// </summary>
    public static Func<XElement>? Wrap(XElement drawing)
    {
        if (drawing.Descendants(Svg + "symbol").Any() || TimeOf(drawing) is not { } time)
        {
            return null;
        }

        var wrappers = new List<XElement>();
        foreach (var child in drawing.Elements().Where(child => child.Name != Svg + "defs" && Draws(child, "art/figures/") && !Draws(child, "art/places/")).ToList())
        {
            var wrapper = new XElement(Svg + "g");
            child.ReplaceWith(wrapper);
            wrapper.Add(child);
            wrappers.Add(wrapper);
        }

        if (wrappers.Count == 0)
        {
            return null;
        }

        return () =>
        {
            foreach (var wrapper in wrappers)
            {
                wrapper.SetAttributeValue("filter", $"url(#{FilterId})");
            }

            return new XElement(Svg + "filter",
                new XAttribute("id", FilterId), new XAttribute("filterUnits", "userSpaceOnUse"),
                new XAttribute("x", 0), new XAttribute("y", 0),
                new XAttribute("width", drawing.Attribute("width")?.Value ?? "750"), new XAttribute("height", drawing.Attribute("height")?.Value ?? "1334"),
                new XAttribute("color-interpolation-filters", "sRGB"),
                new XElement(Svg + "feColorMatrix", new XAttribute("values", Lights[time])));
        };
    }

    /// <summary>"night" or "dusk", by the places and skies that the drawing names; night where it names both.</summary>
    static string? TimeOf(XElement drawing)
    {
        var places = References(drawing).Where(reference => reference.Contains("art/places/", StringComparison.Ordinal)).ToList();
        if (places.Any(reference => reference.EndsWith("-wash", StringComparison.Ordinal)))
        {
            return null;
        }

        var times = places
            .Select(reference => Time().Match(reference[(reference.IndexOf('#') + 1)..]))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value is "dusk" or "evening" ? "dusk" : "night")
            .ToHashSet();
        return times.Contains("night") ? "night" : times.Contains("dusk") ? "dusk" : null;
    }

    static bool Draws(XElement element, string folder) => References(element).Any(reference => reference.Contains(folder, StringComparison.Ordinal));

    static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value]
            : SvgLinker.UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"(?:^|-)(night|late|moonlit|starry|dusk|evening)(?:-|$)")]
    private static partial Regex Time();
}
