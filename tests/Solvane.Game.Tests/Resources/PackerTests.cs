/*
 * Runs the content build on small source trees in temporary folders. Build writes a module
 * configuration and the named files, runs ContentBuild and returns its errors. One test expects a
 * single, specific error for each bad layout, and the other expects two separate builds to produce
 * identical bundles.
 */
using Solvane.Content;

namespace Solvane.Game.Tests.Resources;

public class PackerTests
{
    /// <summary>
    /// Configures one module, Cv, with version 3 and keyword "cv_". Each file gets the same picture
    /// text whatever its extension, so only the paths differ between cases.
    /// </summary>
    static IReadOnlyCollection<ContentError> Build(TemporaryFolder folder, params string[] files)
    {
        folder.Write("sources/packaged/Config/VersionConfigAdvanced.json",
            """{"resDirList":[{"dirName":"Cv","versionCode":"3","resKeyword":"cv_"}]}""");
        foreach (var file in files)
            folder.Write("sources/" + file, ContentSite.Picture("#f00"));
        return new ContentBuild(folder.Path + "/sources", folder.Path + "/built", folder.Path + "/cache").Run();
    }

    /// <summary>
    /// Each layout must give exactly one error containing the message. For example, a.txt and
    /// inner/A.svg clash because asset names ignore folder, extension and case, and hat_1 is
    /// refused because hat_10 contains it.
    /// </summary>
    [Theory]
    [InlineData("starts with cv_", "bundles/Cv/chapter_1/a.txt")]
    [InlineData("only letters", "bundles/Cv/cv_a;b/a.txt")]
    [InlineData("no such directory", "bundles/Comic/chapter_1/a.txt")]
    [InlineData("only folders", "bundles/Cv/a.txt")]
    [InlineData("more than one asset", "bundles/Cv/cv_1/a.txt", "bundles/Cv/cv_1/inner/A.svg")]
    [InlineData("share a file name", "server/files/gifts/a.svg", "server/files/posts/a.svg")]
    [InlineData("may contain another", "shopart/1.0/dress/hat_1.svg", "shopart/1.1/dress/hat_10.svg")]
    [InlineData("in upper case", "server/upgrades/2.0.txt")]
    [InlineData("is a version", "shopart/latest/dress/hat.svg")]
    public void ContentThatTheGameWouldMisreadIsRefused(string message, params string[] files)
    {
        using var folder = new TemporaryFolder();
        Assert.Contains(message, Assert.Single(Build(folder, files)).Message);
    }

    [Fact]
    public void TheSameSourcesGiveTheSameBundleOfAVersionAndSizeThatTheGameAccepts()
    {
        // The query is lazy and disposes each folder once its digest is taken, so it must be
        // enumerated only once.
        var built = new[] { new TemporaryFolder(), new TemporaryFolder() }.Select(folder =>
        {
            using var owned = folder;
            Assert.Empty(Build(folder, "bundles/Cv/cv_1/b.txt", "bundles/Cv/cv_1/a.txt"));
            var file = new FileInfo(
                Directory.GetFiles(folder.Path + "/built/server/bundles/Cv/3", "cv_1", SearchOption.AllDirectories).Single());
            return (Version: Invariant.ToInt(file.Directory!.Name), file.Length, Digest: MD5Helper.MD5EncryptFile(file.FullName));
        });
        // One distinct tuple means that both builds agree in version, length and digest. The 2048
        // bytes match the limit under which the game treats an installed bundle as missing.
        Assert.True(Assert.Single(built.Distinct()) is { Version: >= 2, Length: >= 2048 });
    }
}
