using System.Text;
using System.Text.RegularExpressions;
using Solvane.Content.Chapters;
using Solvane.Content.Pictures;

namespace Solvane.Content.Bundles;

/// <summary>Builds everything that the backend reads or serves: its catalogue, loose files, bundles, packages and shop art.</summary>
internal static partial class ServedFiles
{
    /// <param name="merged">The tables that the chapters' rows were merged into, which are written already.</param>
    public static void Build(
        string sources, SourceConverter converter, OutputFolder output, IReadOnlyList<ChapterFolder> chapters, IEnumerable<string> merged)
    {
        var folder = Path.Combine(sources, "server");
        var shopPictures = new ShopArtPacker(sources, converter, output).Run();
        var written = merged.Select(table => Path.GetFullPath(table, sources)).ToHashSet();
        var served = SourceConverter.SourcesIn(folder).Where(source => !written.Contains(Path.GetFullPath(source.File)));
        var files = converter.ConvertFiles(served, PictureUse.Served).Concat(shopPictures).ToList();
        var clashes = files.Where(file => file.Extension is ".png" or ".jpg")
            .GroupBy(file => Path.GetFileName(file.FileName))
            .Where(group => group.Count() > 1);
        foreach (var clash in clashes)
        {
            var names = string.Join(" and ", clash.Select(file => file.FileName));
            converter.Report(folder, $"{names} share a file name, and the game caches web pictures by file name alone");
        }

        var releases = files.Where(file => file.Name.StartsWith("upgrades/", StringComparison.Ordinal));
        foreach (var release in releases.Where(file => !PackageDigest().IsMatch(Encoding.UTF8.GetString(file.Bytes))))
        {
            converter.Report(Path.Combine(folder, release.FileName), "pkg_md5 is 32 hexadecimal digits in upper case");
        }

        output.WriteAll("server", files);
        new BundlePacker(sources, converter, output, chapters).Run();
    }

    /// <summary>The game compares an application package's digest with its own, in upper case, character for character.</summary>
    [GeneratedRegex("""
        "pkg_md5"\s*:\s*"[0-9A-F]{32}"
        """)]
    private static partial Regex PackageDigest();
}
