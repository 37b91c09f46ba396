using Solvane.Content.Pictures;

namespace Solvane.Content.Bundles;

/// <summary>Builds everything that the backend reads or serves: its catalogue, loose files, bundles, packages and shop art.</summary>
internal static class ServedFiles
{
    public static void Build(string sources, SourceConverter converter, OutputFolder output)
    {
        var folder = Path.Combine(sources, "server");
        var files = converter.ConvertFolder(folder, PictureUse.Served).Concat(new ShopArtPacker(sources, converter, output).Run()).ToList();
        var clashes = files.Where(file => file.Extension is ".png" or ".jpg")
            .GroupBy(file => Path.GetFileName(file.FileName))
            .Where(group => group.Count() > 1);
        foreach (var clash in clashes)
        {
            var names = string.Join(" and ", clash.Select(file => file.FileName));
            converter.Report(folder, $"{names} share a file name, and the game caches web pictures by file name alone");
        }

        output.WriteAll("server", files);
        new BundlePacker(sources, converter, output).Run();
    }
}
