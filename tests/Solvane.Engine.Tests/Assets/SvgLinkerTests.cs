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
        Write("art/shapes.svg", """<linearGradient id="paint" x2="7"/><circle id="dot" fill="url(#paint)"/>""");
        Write("art/figure.svg", """<g id="figure"><use href="shapes.svg#dot"/><use href="shapes.svg#dot"/></g>""");
        var panel = Write("panel.svg", """<linearGradient id="paint" x2="1"/><use href="art/figure.svg#figure"/>""");

        var elements = SvgLinker.Link(panel, Root).Descendants().ToList();

        var ids = elements.Attributes("id").ToDictionary(id => "#" + id.Value, id => id.Parent!);
        Assert.All(elements.Attributes("href"), href => Assert.Contains(href.Value, ids.Keys));
        var dot = Assert.Single(elements, element => element.Name.LocalName == "circle");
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
        Write("../outside.svg", """<circle id="dot"/>""");
        var panel = Write("panel.svg", body);

        var error = Assert.Throws<InvalidDataException>(() => SvgLinker.Link(panel, Root));

        Assert.StartsWith("panel.svg", error.Message);
        Assert.Contains(problem, error.Message);
    }

    string Write(string name, string body)
    {
        var path = Path.GetFullPath(name, Root);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">{body}</svg>""");
        return path;
    }
}
