/*
 * Tests zip packages in two ways: how entries are looked up in a package and its parent, and how a
 * served package enters the local cache. Package writes zips by hand for the lookup test, while
 * Fetch goes through LoadServerZip with an expected digest for the cache test. The digest serves
 * both as the check on the download and as the name of the cached file.
 */
using System.IO.Compression;
using Solvane.Game.Resources.Packages;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class PackageTests
{
    /// <summary>A package in which each entry holds its own name.</summary>
    static ZipBundleInfo Package(string name, AbInfo? parent, params string[] entries)
    {
        var path = Path.Combine(DataFolder.Files, name);
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
                writer.Write(entry);
            }
        }

        return ZipBundleInfo.CreateZipBundle(path, parent);
    }

    static ZipLoadEnum Fetch(string md5) =>
        OnlyAnswer<ZipLoadResult>(done => EngagementChapterZipManager.LoadServerZip(Url("packages/scene.zip"), md5, done))._zipLoadEnum;

    [GameFact]
    public void EntriesAreFoundByFileNameAndTheParentComesFirst()
    {
        var package = Package(
            "child", Package("parent", null, "old/shared.txt"), "a/b/x.json", "x.txt", "shared.txt", "BG.PNG", "s.ogg", "README");
        // Lookup goes by file name, with or without extension, so "x.json" finds a/b/x.json but
        // the full path finds nothing. "shared" exists in both packages and comes from the parent.
        string?[] names = ["x", "x.json", "a/b/x.json", "shared"];
        Assert.Equal(["x.txt", "a/b/x.json", null, "old/shared.txt"], names.Select(name => package.GetAsset<TextAsset>(name!)?.Text));
        Assert.DoesNotContain(["BG", "s", "README"], package.Contains);

        // Two bundles opened from the same file are independent: unloading one empties it and
        // leaves the other usable.
        var twin = ZipBundleInfo.CreateZipBundle(Path.Combine(DataFolder.Files, "child"));
        package.Unload();
        Assert.Null(package.GetAsset<TextAsset>("x"));
        Assert.NotNull(twin.GetAsset<TextAsset>("x"));
    }

    [GameFact]
    public void AServedPackageIsCachedOnlyWithItsDigest()
    {
        var site = new ContentSite().Add("packages/served/scene/art/bg.svg", Picture("#0f0", 300, 200)).Publish();
        var md5 = MD5Helper.MD5EncryptFile(site.Served("files/packages/scene.zip"));

        ExpectError("文件被篡改");
        // The digest is compared with regard to case, so its upper-case form is refused, as is one
        // with a path in front. After these failures, the cut transfer and the offline try, the
        // cache folder must be empty.
        Assert.Equal(ZipLoadEnum.Error, Fetch(md5.ToUpperInvariant()));
        Assert.Equal(ZipLoadEnum.Error, Fetch("../" + md5));
        using (CutAfter("scene.zip", 100))
            Assert.Equal(ZipLoadEnum.Error, Fetch(md5));
        World.Offline = true;
        Assert.Equal(ZipLoadEnum.NoNetWork, Fetch(md5));
        Assert.Empty(Directory.GetFiles(DiskDirectoryUtils.EngagementChapterZipDir));

        World.Offline = false;
        Assert.Equal(ZipLoadEnum.Success, Fetch(md5));
        // Going offline again shows that the second success comes from the cache.
        World.Offline = true;
        Assert.Equal(ZipLoadEnum.Success, Fetch(md5));
        var package = EngagementChapterZipManager.GetLocalCacheZip(md5)!;
        Assert.Equal(new Vector2(300, 200), package.GetAsset<Texture>("bg")!.Size);
        package.Unload();

        // Overwrites the cached zip with two bytes. Opening it must give null, and afterwards it
        // must no longer count as a local zip.
        File.WriteAllText($"{DiskDirectoryUtils.EngagementChapterZipDir}/{md5}.zip", "PK");
        Assert.Null(EngagementChapterZipManager.GetLocalCacheZip(md5));
        Assert.False(ZipLoader.HasLocalZip(DiskDirectoryUtils.EngagementChapterZipDir, md5));
    }
}
