/*
 * Writes source files into a temporary folder, runs the content build on them and loads the
 * results through the packaged store. Sources, built output and cache share that folder, so a
 * second build in one test meets the cache of the first. The build returns its errors as a
 * collection, and an empty one means success.
 */
using Solvane.Content;

namespace Solvane.Engine.Tests.Assets;

/// <summary>From sources, through the content build, to what the packaged store gives.</summary>
public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The tag is left open, so that each source adds its own attributes and closes it.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [GameFact]
    public void ADrawingBecomesASpriteWithItsFacts()
    {
        Source("packaged/UI/plate.svg", Svg + """
            viewBox="0 0 40 20" data-slice="1 2 3 4" data-pivot="0.5 0"><rect width="20" height="20" fill="red"/></svg>
            """);
        Source("packaged/UI/plate.json", """{ "名": 1 }""");
        Assert.Empty(Build());

        // The path differs in case from the source, and still finds it.
        var sprite = Packaged.Require<Sprite>("ui/Plate");
        // The 40 units of the viewBox become 80 texels, two to a unit.
        Assert.Equal((new Vector2(40, 20), 80), (sprite.Size, sprite.Texture.Width));
        Assert.Equal((new Insets(1, 2, 3, 4), new Vector2(0.5f, 0)), (sprite.Border, sprite.Pivot));
        // The red square covers the left 20 of 40 units, so a quarter across is its middle.
        Assert.Equal(new Color(1, 0, 0), sprite.ColorAt(new Vector2(0.25f, 0.5f)));
        Assert.Same(sprite.Texture, Packaged.Load<Texture>("UI/plate"));
        // The drawing and the JSON share one path, and the requested type decides which of them is
        // given.
        Assert.Equal("""{ "名": 1 }""", Packaged.Require<TextAsset>("UI/plate").Text);
        Assert.Null(Packaged.Load<AudioClip>("UI/plate"));
        Assert.Null(Packaged.Load<TextAsset>("../packaged/UI/plate"));
    }

    [GameFact]
    public void SheetsMakeAnAssetOfEachPiece()
    {
        Source("packaged/Icons.sheet.svg", Svg + """
            fill="blue"><symbol id="a" viewBox="0 0 8 8"><rect width="8" height="8"/></symbol>
            <symbol id="b" viewBox="0 0 16 16"><use href="#a" width="16" height="16"/></symbol></svg>
            """);
        Source("packaged/Sound/_ui.sheet.sound.json", """
            { "line": { "murmur": 2.5 }, "tune": { "tempo": 60, "loop": true, "echo": {}, "notes": "C4 -:2 E4+G4", "repeat": 2 } }
            """);
        Assert.Empty(Build());

        Assert.Equal([("a", 8f), ("b", 16f)], Packaged.LoadAll<Sprite>("Icons").Select(icon => (icon.Name, icon.Size.X)));
        Assert.Equal(new Color(0, 0, 1), Packaged.Require<Sprite>("Icons/b").ColorAt(new Vector2(0.5f)));
        // At tempo 60 a beat lasts one second: C4 takes 1, the rest 2 and the chord 1, and two
        // rounds of these 4 s make 8. The echo adds no length.
        Assert.Equal([("line", 2.5f), ("tune", 8f)], Packaged.LoadAll<AudioClip>("Sound").Select(clip => (clip.Name, clip.Length)));
    }

    [GameFact]
    public void ARebuildFollowsSharedArtAndDropsWhatHasNoSource()
    {
        Source("art/dot.svg", Svg + """><rect id="dot" width="8" height="8" fill="red"/></svg>""");
        Source("packaged/card.svg", Svg + """viewBox="0 0 8 8"><use href="../art/dot.svg#dot"/></svg>""");
        var gone = Source("packaged/gone.txt", "soon");
        Assert.Empty(Build());

        // Only the shared drawing changes and card.svg stays as it was, so the build has to notice
        // the change through the reference.
        Source("art/dot.svg", Svg + """><rect id="dot" width="8" height="8" fill="blue"/></svg>""");
        File.Delete(gone);
        Assert.Empty(Build());
        Assert.Equal(new Color(0, 0, 1), Packaged.Require<Sprite>("card").ColorAt(new Vector2(0.5f)));
        Assert.Null(Packaged.Load<TextAsset>("gone"));
    }

    [GameTheory]
    [InlineData("a.svg", Svg + """viewBox="0 0 8 8"><image href="../../outside.svg"/></svg>""", "leaves the package")]
    [InlineData("a.svg", Svg + """viewBox="0 0 8 8"><use href="#nothing"/></svg>""", "names no element")]
    [InlineData("a.svg", Svg + "/>", "needs a viewBox")]
    [InlineData("a.sound.json", """{ "notes": "C4 H4" }""", "\"H4\" is not a note")]
    [InlineData("a.sound.json", """{ "lenght": 1 }""", "lenght")]
    [InlineData("a.json", "{ 1 }", "LineNumber")]
    public void AFaultySourceIsNamedOnEveryBuild(string name, string text, string expected)
    {
        // The file exists outside the sources, so the first row fails for leaving the package and
        // not for a missing file.
        folder.Write("outside.svg", Svg + "/>");
        var file = Source($"packaged/{name}", text);
        // The first result is dropped on purpose: the second build must report the fault again,
        // although nothing has changed since.
        Build();
        var error = Assert.Single(Build());
        Assert.Equal(file, error.File);
        Assert.Contains(expected, error.Message);
    }

    string Source(string path, string text) => Path.GetFullPath(folder.Write($"sources/{path}", text));

    IReadOnlyCollection<ContentError> Build()
    {
        // The packaged store reads from this root, so it is set to the folder that the build
        // writes to.
        BuiltContent.Root = Path.Combine(folder.Path, "built");
        return new ContentBuild(Path.Combine(folder.Path, "sources"), BuiltContent.Root, Path.Combine(folder.Path, "cache")).Run();
    }
}
