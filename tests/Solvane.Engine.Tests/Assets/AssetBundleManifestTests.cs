/*
 * Parses the JSON that maps bundles to their direct dependencies, and checks the list gathered
 * from it or the refusal.
 */
namespace Solvane.Engine.Tests.Assets;

public class AssetBundleManifestTests
{
    /// <summary>
    /// Dependencies are followed through: top names middle twice and middle names bottom, which
    /// gives "middle bottom". A null list or manifest counts as empty, and the later of two equal
    /// keys wins.
    /// </summary>
    [Theory]
    [InlineData("""{"top":["middle","middle"],"middle":["bottom"],"bottom":[]}""", "top", "middle bottom")]
    [InlineData("""{"top":null}""", "top", "")]
    [InlineData("""{"top":["a"],"top":["b"]}""", "top", "b")]
    [InlineData("null", "top", "")]
    public void ABundleNeedsWhatItsEntriesNameEachOnce(string json, string bundle, string needed) =>
        Assert.Equal(needed, string.Join(' ', AssetBundleManifest.Parse(json).GetAllDependencies(bundle)));

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"top":"middle"}""")]
    [InlineData("""{"top":[null]}""")]
    [InlineData("""{"top":[1]}""")]
    [InlineData("""{"top":""")]
    public void TextThatIsNoManifestIsInvalidData(string json) =>
        Assert.Throws<InvalidDataException>(() => AssetBundleManifest.Parse(json));
}
