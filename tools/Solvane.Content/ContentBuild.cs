using System.Security.Cryptography;
using System.Text;
using Solvane.Content.Bundles;
using Solvane.Content.Chapters;
using Solvane.Content.Forms;
using Solvane.Content.Pictures;

namespace Solvane.Content;

/// <summary>The build step that turns the content folder into what the game ships and the backend serves.</summary>
/// <param name="gameAssembly">The game, whose layouts marked as forms make the form table; without it the table is its source file.</param>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string cacheFolder, string? gameAssembly = null)
{
    const string StampName = ".stamp";
    const string FormsCacheName = ".forms";

    readonly string sources = Path.GetFullPath(sourceFolder);
    readonly string destination = Path.GetFullPath(outputFolder);

    /// <summary>Brings the output up to date, and returns the faults of the sources.</summary>
    public IReadOnlyCollection<ContentError> Run()
    {
        Directory.CreateDirectory(destination);
        var stampFile = Path.Combine(destination, StampName);
        var converter = new SourceConverter(sources, cacheFolder);
        var forms = FormTable.Build(gameAssembly, sources, converter, Path.Combine(destination, FormsCacheName));
        var stamp = StampOfSources(forms);
        if (converter.Errors.Count == 0 && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
        {
            return [];
        }

        File.Delete(stampFile);
        var output = new OutputFolder(destination);
        if (forms is not null)
        {
            output.Write($"packaged/{FormTable.TablePath}", forms);
        }

        var chapters = ChapterFolder.ReadAll(sources, converter);
        PlaceLabels.Read(sources, chapters, converter).Check(chapters, converter);
        SeasonCheck.Check(sources, chapters, converter);
        ChapterRules.CheckForms(chapters, forms, converter);
        var games = GameFiles.ReadAll(sources, converter, chapters);
        var tables = new ChapterTables(sources, converter).Merge(chapters, games);
        foreach (var (path, bytes) in tables)
        {
            output.Write(path, bytes);
        }

        var packaged = PackagedAssets(converter, chapters, tables.Keys);
        ChapterRules.CheckEndCards(chapters, packaged.Select(asset => asset.Name).ToHashSet(StringComparer.Ordinal), converter);
        output.WriteAll("packaged", packaged);
        ServedFiles.Build(sources, converter, output, chapters, tables.Keys);
        output.WriteAll("streaming", converter.ConvertFolder(Path.Combine(sources, "streaming"), PictureUse.Served));

        if (converter.Errors.Count == 0)
        {
            output.RemoveStaleFiles();
            File.WriteAllText(stampFile, stamp);
        }

        return converter.Errors;
    }

    /// <summary>
    /// The packaged store, with each chapter's files among the shared ones. A chapter's cover takes the place of the placeholder that the
    /// shared covers hold for a chapter not yet written; any other name that two sources make is a fault.
    /// </summary>
    IReadOnlyList<BuiltAsset> PackagedAssets(SourceConverter converter, IReadOnlyList<ChapterFolder> chapters, IEnumerable<string> tables)
    {
        var folder = Path.Combine(sources, "packaged");
        var merged = tables.Append($"packaged/{FormTable.TablePath}").Select(table => Path.GetFullPath(table, sources)).ToHashSet();
        var shared = converter.ConvertFiles(SourceConverter.SourcesIn(folder).Where(source => !merged.Contains(Path.GetFullPath(source.File))));
        var chapterSources = chapters.SelectMany(chapter => chapter.Packaged).ToList();
        var own = converter.ConvertFiles(chapterSources).ToDictionary(asset => asset.FileName);
        foreach (var clash in shared.Where(asset => own.ContainsKey(asset.FileName) && !asset.Name.StartsWith(PlaceholderCovers, StringComparison.Ordinal)))
        {
            var file = chapterSources.FirstOrDefault(source => source.Path.StartsWith(clash.Name, StringComparison.Ordinal))?.File;
            converter.Report(file ?? Path.Combine(sources, "chapters"), $"a shared source in packaged/ makes {clash.FileName} too");
        }

        return [.. shared.Where(asset => !own.ContainsKey(asset.FileName)).Concat(own.Values).OrderBy(asset => asset.FileName, StringComparer.Ordinal)];
    }

    const string PlaceholderCovers = "UI/Chapter/Covers/";

    /// <summary>Changes when any source, the form table or this tool does, without reading another file.</summary>
    string StampOfSources(byte[]? forms)
    {
        var files = Directory.Exists(sources) ? new DirectoryInfo(sources).GetFiles("*", SearchOption.AllDirectories) : [];
        var lines = files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)
            .Append(typeof(ContentBuild).Module.ModuleVersionId.ToString())
            .Append(forms is null ? "" : Convert.ToHexString(SHA256.HashData(forms)));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }
}
