/*
 * Links small SVG files into one drawing and inspects the resulting elements. Files are written
 * below a content root inside a temporary folder, which leaves room beside the root for a file
 * that must not be reached. The checks follow references by id through the linked drawing, since
 * the linker may rename ids when files are merged.
 */
using System.Xml.Linq;
using Solvane.Content.Pictures;

namespace Solvane.Engine.Tests.Assets;

/// <summary>Drawings that pull in other drawings.</summary>
public sealed class SvgLinkerTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string Root => Path.Combine(folder.Path, "content");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachReferenceKeepsTheMeaningThatItHadInItsOwnFile()
    {
        // This file and the panel both use the id "paint", with different x2 values, so a mere
        // merge would give the circle the wrong gradient.
        Write("art/shapes.svg", """<linearGradient id="paint" x2="7"/><circle id="dot" fill="url(#paint)"/>""");
        Write("art/figure.svg", """<g id="figure"><use href="shapes.svg#dot"/><use href="shapes.svg#dot"/></g>""");
        var panel = Write("panel.svg", """<linearGradient id="paint" x2="1"/><use href="art/figure.svg#figure"/>""");

        var elements = SvgLinker.Link(panel, Root).Descendants().ToList();

        // ToDictionary throws on a duplicate key, so this also proves that the ids are unique
        // after linking.
        var ids = elements.Attributes("id").ToDictionary(id => "#" + id.Value, id => id.Parent!);
        Assert.All(elements.Attributes("href"), href => Assert.Contains(href.Value, ids.Keys));
        // The figure uses the dot twice, yet its circle may appear just once in the result.
        var dot = Assert.Single(elements, element => element.Name.LocalName == "circle");
        // Cutting "url(" and the closing bracket leaves "#" and the id, the form of the
        // dictionary's keys.
        var paint = ids[dot.Attribute("fill")!.Value["url(".Length..^1]];
        Assert.Equal("7", paint.Attribute("x2")!.Value);
    }

    [Theory]
    [InlineData("""<use href="missing.svg#dot"/>""", "does not exist")]
    [InlineData("""<use href="#missing"/>""", "names no element")]
    [InlineData("""<use href="../outside.svg#dot"/>""", "leaves the package")]
    [InlineData("""<image href="panel.svg"/>""", "contains itself")]
    public void ABrokenReferenceIsRefusedWithItsFileName(string body, string problem)
    {
        // Lies beside the root and does exist, so reaching for it fails because of where it is.
        Write("../outside.svg", """<circle id="dot"/>""");
        var panel = Write("panel.svg", body);

        var error = Assert.Throws<InvalidDataException>(() => SvgLinker.Link(panel, Root));

        // The message names the file relative to the root, not by its full path.
        Assert.StartsWith("panel.svg", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>A figure takes the light of the place that the drawing names: moonlit at night, warm at dusk, untouched by day, under a wash or in a sheet.</summary>
    [Theory]
    [InlineData("""<use href="art/places/sky.svg#night"/>""", "0.788")]
    [InlineData("""<g filter="url(art/places/sky.svg#dusk-tint)"><use href="art/places/sky.svg#day"/></g>""", "0.965")]
    [InlineData("""<use href="art/places/sky.svg#summer-dusk"/><use href="art/places/sky.svg#late-tint"/>""", "0.788")]
    [InlineData("""<use href="art/places/sky.svg#day"/>""", null)]
    [InlineData("""<use href="art/places/sky.svg#plate-night-free"/>""", "0.788")]
    [InlineData("""<use href="art/places/sky.svg#nightingale"/>""", null)]
    [InlineData("""<use href="art/places/sky.svg#night"/><use href="art/places/sky.svg#night-wash"/>""", null)]
    [InlineData("""<symbol id="piece"><use href="art/places/sky.svg#night"/></symbol>""", null)]
    public void AFigureTakesTheLightOfItsPlace(string place, string? red)
    {
        Write("art/places/sky.svg", """
            <g id="night"/><g id="night-wash"/><g id="day"/><g id="summer-dusk"/><g id="plate-night-free"/><g id="nightingale"/>
            <filter id="dusk-tint"/><filter id="late-tint"/>
            """);
        Write("art/figures/shuye.svg", """<g id="rest"><circle r="3"/></g>""");
        var panel = Write("panel.svg", place + """<g transform="scale(.4)"><use href="art/figures/shuye.svg#rest"/></g><text>夜</text>""");

        var drawing = SvgLinker.Link(panel, Root);

        // The transform serves as a mark to find the figure again after linking. The light is
        // expected as a filter on the element around it.
        var figure = drawing.Descendants().Single(element => element.Attribute("transform")?.Value == "scale(.4)");
        var filter = figure.Parent!.Attribute("filter")?.Value;
        var light = filter is null ? null : drawing.Descendants().Single(element => element.Attribute("id")?.Value == filter["url(#".Length..^1]);
        // The first number in the filter's values tells the lights apart: 0.788 for night, 0.965
        // for dusk. Without a filter both sides are null.
        Assert.Equal(red, light?.Elements().Single().Attribute("values")!.Value.Split(' ')[0]);
        // The text follows the figure in the panel and must stay unlit, so the filter may not sit
        // on a parent that they share.
        Assert.Null(drawing.Descendants().Single(element => element.Name.LocalName == "text").Parent!.Attribute("filter"));
    }

    string Write(string name, string body)
    {
        // Names resolve against the root, so "../" leads to the folder beside it.
        var path = Path.GetFullPath(name, Root);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">{body}</svg>""");
        return path;
    }
}
