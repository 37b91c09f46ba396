/*
 * Turns source folders into zipped bundles and packages in the output folder. Run reads the list
 * of directories, reports bundle folders that the list lacks, and packs each listed directory
 * together with the chapters' bundles that belong to it. Each such directory also gets a
 * configuration with the digest and version of its bundles. Folders that need no listing are then
 * zipped straight to their destinations. Mistakes in the sources go to the converter's report, and
 * packing carries on with what remains.
 */
using System.Buffers.Binary;
using System.Text.Json;
using System.Text.RegularExpressions;
using Solvane.Content.Chapters;
using Solvane.Content.Pictures;

namespace Solvane.Content.Bundles;

/// <summary>Packs content/bundles into the files of the hot update, and content/packages into zip packages.</summary>
internal sealed partial class BundlePacker(string sources, SourceConverter converter, OutputFolder output, IReadOnlyList<ChapterFolder> chapters)
{
    const string ShippedDirectory = "Packaged";

    public void Run()
    {
        var directories = ReadDirectories();
        var folders = converter.Subfolders(Path.Combine(sources, "bundles"));
        foreach (var folder in folders.Where(folder => folder.Name != ShippedDirectory && !directories.Contains(folder.Name)))
        {
            converter.Report(folder.FullName, "Config/VersionConfigAdvanced lists no such directory");
        }

        // Entries that share a directory name form one group, so a directory is packed once, with
        // all their keywords.
        foreach (var directory in directories)
        {
            PackDirectory(directory.Key, [.. directory]);
        }

        PackEach(Path.Combine("bundles", ShippedDirectory), PictureUse.Sprite, name => $"streaming/Android/{name}");
        PackEach(Path.Combine("packages", "local"), PictureUse.Served, name => $"streaming/LocalZip/{name}.zip");
        PackEach(Path.Combine("packages", "served"), PictureUse.Served, name => $"server/files/packages/{name}.zip");
    }

    /// <summary>
    /// The game downloads a bundle whose version it has not recorded, provided that it is 2 or more. Taking the version from the
    /// digest makes every change reach every player, with nothing to remember between builds.
    /// </summary>
    static int VersionOf(string md5) =>
        2 + (int)(BinaryPrimitives.ReadUInt32BigEndian(Convert.FromHexString(md5)) % (int.MaxValue - 1));

    /// <summary>A name is a URL segment, a file name and a field of the game's record, whose separators are ":" and ";".</summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_.-]+\z")]
    private static partial Regex PlainName();

    ILookup<string, ContentDirectory> ReadDirectories()
    {
        var file = Path.Combine(sources, "packaged", "Config", "VersionConfigAdvanced.json");
        try
        {
            // The Web options match property names without regard to case, so both "resDirList"
            // and "ResDirList" are read.
            var list = File.Exists(file)
                ? JsonSerializer.Deserialize<DirectoryList>(File.ReadAllBytes(file), JsonSerializerOptions.Web)
                : null;
            // A missing file, or one without the list, gives an empty lookup: no directory is
            // packed, and each folder in bundles but the shipped one is reported as unlisted.
            return (list?.ResDirList ?? []).ToLookup(directory => directory.DirName);
        }
        catch (JsonException error)
        {
            converter.Report(file, error.Message);
            // Malformed JSON is reported and then treated as an empty list, so the rest of the run
            // still happens.
            return Array.Empty<ContentDirectory>().ToLookup(directory => directory.DirName);
        }
    }

    void PackDirectory(string name, IReadOnlyList<ContentDirectory> entries)
    {
        // A group from the lookup has at least one entry, and the first one's version code names
        // the path for the whole directory; the others add only their keywords.
        var served = $"server/bundles/{name}/{entries[0].VersionCode}";
        var prefixes = entries.Select(entry => entry.ResKeyword).ToList();
        var shared = converter.Subfolders(Path.Combine(sources, "bundles", name)).Select(folder => (Name: folder.Name, Folder: folder));
        var ofChapters =
            from chapter in chapters
            from bundle in chapter.Bundles
            where bundle.Directory == name
            select (Name: chapter.BundleName(bundle.Folder), bundle.Folder);
        // The sort is stable, so of two bundles with one name the shared folder stays ahead of the
        // chapter's. DistinctBy below keeps that first one, and the report names the last as the
        // culprit.
        var bundles = shared.Concat(ofChapters).OrderBy(bundle => bundle.Name, StringComparer.Ordinal).ToList();
        foreach (var twin in bundles.GroupBy(bundle => bundle.Name).Where(group => group.Count() > 1))
        {
            converter.Report(twin.Last().Folder.FullName, $"the bundle {twin.Key} is made by {twin.First().Folder.FullName} too");
        }

        // Packing runs on several threads, so the converter and the output must bear concurrent
        // calls. AsOrdered keeps the list in name order, whichever bundle is finished first.
        var packageList = bundles.DistinctBy(bundle => bundle.Name)
            .Where(bundle => IsWellNamed(bundle.Name, bundle.Folder, prefixes))
            .AsParallel().AsOrdered()
            .Select(bundle =>
            {
                var bytes = Archive.Pack(converter.AssetsOf(bundle.Folder));
                var md5 = Archive.Md5(bytes);
                // The version is part of the path, so changed bytes normally land at a new
                // address. It comes from the digest's first four bytes: one that starts with
                // 00000005 gives 2 + 5 = 7, and the remainder keeps the result between 2 and
                // int.MaxValue.
                output.Write($"{served}/{VersionOf(md5)}/{bundle.Name}", bytes);
                // These member names become the JSON keys as they stand, so renaming one changes
                // the configuration's format.
                return new { assetBundleName = bundle.Name, md5, small_version = VersionOf(md5) };
            })
            .ToList();

        // Written for an empty directory too: the game fails a run whose configuration is missing.
        var configuration = JsonSerializer.SerializeToUtf8Bytes(new { moduleName = name, packageList, version = 1 });
        output.Write($"{served}/version_update_config.json", configuration);
    }

    /// <summary>
    /// Folders are packed in parallel, so the destination must differ for each folder name, or two
    /// writes would meet at one path.
    /// </summary>
    void PackEach(string parent, PictureUse use, Func<string, string> destination) =>
        Parallel.ForEach(converter.Subfolders(Path.Combine(sources, parent)), folder =>
            output.Write(destination(folder.Name), Archive.Pack(converter.AssetsOf(folder, use))));

    /// <summary>
    /// One matching keyword is enough, compared with case. With the keywords "ch_" and "ui_",
    /// "ui_shop" passes, while "UI_shop" and "ui_my shop" are reported and left out of both the
    /// output and the configuration.
    /// </summary>
    bool IsWellNamed(string name, DirectoryInfo folder, List<string> prefixes)
    {
        if (PlainName().IsMatch(name) && prefixes.Exists(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            return true;
        }

        converter.Report(folder.FullName,
            $"a bundle's name here starts with {string.Join(" or ", prefixes)} and has only letters, digits, \"_\", \"-\" and \".\"");
        return false;
    }

    sealed record DirectoryList(ContentDirectory[]? ResDirList);

    sealed record ContentDirectory(string DirName, string VersionCode, string ResKeyword);
}
