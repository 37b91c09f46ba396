namespace Solvane.Engine.Assets;

/// <summary>
/// The assets that ship with the game, by resource path: no extension, and case does not matter. Pictures, clips and texts
/// are built files; templates and data assets come from the <see cref="Catalogue"/>.
/// </summary>
public static class Packaged
{
    static readonly Dictionary<string, WeakReference<object>> loaded = [];

    static ILookup<string, string> Files => field ??= ListFiles();

    /// <summary>The asset of that kind at the path, or null. Everyone who loads it while it is in use gets the same object.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        return Catalogue.FindTemplate(path) as T
            ?? Catalogue.FindData<T>(path)
            ?? (Files[path].FirstOrDefault(Holds<T>) is { } file ? AssetFile.As<T>(Open(file)) : null);
    }

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"The packaged store has no {typeof(T).Name} \"{path}\".");

    /// <summary>Every asset of that kind at the path or below it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = Files.Select(files => files.Key).Union(Catalogue.TemplatePaths, StringComparer.OrdinalIgnoreCase)
            .Where(path => (path + "/").StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return [.. paths.Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>()];
    }

    /// <summary>The paths of the files of that kind at the path or below it, in order, none of them loaded yet.</summary>
    public static List<string> FilesOf<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. Files.Where(files => (files.Key + "/").StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && files.Any(Holds<T>))
            .Select(files => files.Key).Order(StringComparer.Ordinal)];
    }

    static bool Holds<T>(string file) => AssetFile.Holds<T>(Path.GetExtension(file));

    static object? Open(string file)
    {
        if (loaded.TryGetValue(file, out var known) && known.TryGetTarget(out var asset))
            return asset;

        var name = Path.GetFileNameWithoutExtension(file);
        asset = Holds<Sprite>(file)
            ? PictureFile.Read(name, file)
            : AssetFile.Read(name, Path.GetExtension(file), File.ReadAllBytes(file));
        if (asset is not null)
            loaded[file] = new WeakReference<object>(asset);
        return asset;
    }

    static ILookup<string, string> ListFiles()
    {
        var root = BuiltContent.Packaged;
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [];
        return files.ToLookup(ResourcePathOf, StringComparer.OrdinalIgnoreCase);

        string ResourcePathOf(string file) => Path.ChangeExtension(file[(root.Length + 1)..], null).Replace('\\', '/');
    }
}
