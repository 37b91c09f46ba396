using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;
using Solvane.Content.Pictures;
using Solvane.Content.Sounds;

namespace Solvane.Content;

/// <summary>Turns sources (SVG, sound recipes, JSON, anything else) into the assets that the game reads.</summary>
public sealed class SourceConverter(string contentFolder, string cacheFolder)
{
    internal static readonly JsonDocumentOptions LenientJson = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly ConversionCache cache = new(cacheFolder);
    readonly ConcurrentQueue<ContentError> errors = new();

    /// <summary>Every fault met so far. A faulty source gives no assets, and the others are still converted.</summary>
    public IReadOnlyCollection<ContentError> Errors => errors;

    public void Report(string file, string message) => errors.Enqueue(new ContentError(file, message));

    /// <summary>Converts every source below a folder, side by side. Names are relative to the folder, in ordinal order.</summary>
    public IReadOnlyList<BuiltAsset> ConvertFolder(string folder, PictureUse use = PictureUse.Sprite) =>
        ConvertFiles(SourcesIn(folder), use);

    /// <summary>The files below a folder, each with its path relative to it.</summary>
    public static IEnumerable<SourceFile> SourcesIn(string folder) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => new SourceFile(file, Path.GetRelativePath(folder, file).Replace('\\', '/')))
            : [];

    /// <summary>Converts sources side by side, each under the path that it is given, in ordinal order of the names.</summary>
    public IReadOnlyList<BuiltAsset> ConvertFiles(IEnumerable<SourceFile> files, PictureUse use = PictureUse.Sprite)
    {
        var assets = new ConcurrentDictionary<string, BuiltAsset>();
        Parallel.ForEach(Partitioner.Create(files.ToList(), loadBalance: true), source =>
        {
            foreach (var asset in Convert(source, use).Where(asset => !assets.TryAdd(asset.FileName, asset)))
            {
                Report(source.File, $"another source already makes {asset.FileName}");
            }
        });
        return [.. assets.Values.OrderBy(asset => asset.FileName, StringComparer.Ordinal)];
    }

    /// <summary>Converts one source; the names of its assets follow the path that it is given.</summary>
    public IReadOnlyList<BuiltAsset> Convert(SourceFile source, PictureUse use = PictureUse.Sprite)
    {
        try
        {
            return ConvertByKind(Path.GetFullPath(source.File), source.Path, use);
        }
        catch (Exception error)
        {
            Report(source.File, error.GetBaseException().Message);
            return [];
        }
    }

    IReadOnlyList<BuiltAsset> ConvertByKind(string file, string path, PictureUse use)
    {
        if (Path.GetFileName(file).StartsWith('.'))
        {
            return [];
        }

        if (Stem(path, ".sheet.svg") is { } pictureSheet)
        {
            var pieces = SvgSheet.Split(SvgLinker.Link(file, contentFolder));
            return [.. pieces.AsParallel().AsOrdered().Select(piece => Picture(PieceName(pictureSheet, piece.Id), piece.Drawing, use))];
        }

        if (Stem(path, ".svg") is { } picture)
        {
            return [Picture(picture, SvgLinker.Link(file, contentFolder), use)];
        }

        if (Stem(path, ".sheet.sound.json") is { } soundSheet)
        {
            using var sheet = ReadJson(file);
            return [.. sheet.RootElement.EnumerateObject().Select(piece => Sound(PieceName(soundSheet, piece.Name), piece.Value))];
        }

        if (Stem(path, ".sound.json") is { } sound)
        {
            using var recipe = ReadJson(file);
            return [Sound(sound, recipe.RootElement)];
        }

        var extension = Path.GetExtension(path);
        if (extension == ".json")
        {
            ReadJson(file).Dispose();
        }

        return [new BuiltAsset(path[..^extension.Length], extension, File.ReadAllBytes(file))];
    }

    static string? Stem(string path, string suffix) =>
        path.EndsWith(suffix, StringComparison.Ordinal) ? path[..^suffix.Length] : null;

    static JsonDocument ReadJson(string file) => JsonDocument.Parse(File.ReadAllText(file), LenientJson);

    /// <summary>A sheet "a/x" makes "a/x/id"; a sheet "a/_x" makes "a/id".</summary>
    static string PieceName(string sheet, string id)
    {
        var nameStart = sheet.LastIndexOf('/') + 1;
        return sheet[nameStart..].StartsWith('_') ? sheet[..nameStart] + id : $"{sheet}/{id}";
    }

    BuiltAsset Picture(string name, XElement drawing, PictureUse use) =>
        cache.GetOrAdd(name, $"{use} {drawing.ToString(SaveOptions.DisableFormatting)}", () => SvgRasteriser.Render(name, drawing, use));

    BuiltAsset Sound(string name, JsonElement recipe) =>
        cache.GetOrAdd(name, $"{name} {recipe.GetRawText()}", () => SoundClips.Render(name, recipe));
}
