using System.Security.Cryptography;
using System.Text;
using Solvane.Content.Bundles;
using Solvane.Content.Pictures;

namespace Solvane.Content;

/// <summary>The build step that turns the content folder into what the game ships and the backend serves.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string cacheFolder)
{
    const string StampName = ".stamp";

    readonly string sources = Path.GetFullPath(sourceFolder);
    readonly string destination = Path.GetFullPath(outputFolder);

    /// <summary>Brings the output up to date, and returns the faults of the sources.</summary>
    public IReadOnlyCollection<ContentError> Run()
    {
        Directory.CreateDirectory(destination);
        var stampFile = Path.Combine(destination, StampName);
        var stamp = StampOfSources();
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
        {
            return [];
        }

        File.Delete(stampFile);
        var converter = new SourceConverter(sources, cacheFolder);
        var output = new OutputFolder(destination);
        output.WriteAll("packaged", converter.ConvertFolder(Path.Combine(sources, "packaged")));
        ServedFiles.Build(sources, converter, output);
        output.WriteAll("streaming", converter.ConvertFolder(Path.Combine(sources, "streaming"), PictureUse.Served));

        if (converter.Errors.Count == 0)
        {
            output.RemoveStaleFiles();
            File.WriteAllText(stampFile, stamp);
        }

        return converter.Errors;
    }

    /// <summary>Changes when any source or this tool does, without reading a single file.</summary>
    string StampOfSources()
    {
        var files = Directory.Exists(sources) ? new DirectoryInfo(sources).GetFiles("*", SearchOption.AllDirectories) : [];
        var lines = files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)
            .Append(typeof(ContentBuild).Module.ModuleVersionId.ToString());
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }
}
