using System.IO.Compression;
using System.Text;

namespace Solvane.Game.Resources.Packages;

/// <summary>A zip of loose pictures, texts and fonts, held in memory and asked by file name, with or without the extension.</summary>
public sealed class ZipBundleInfo : AbInfo
{
    /// <summary>
    /// The bytes of each open path. Every package reads them through an archive of its own, so it outlives the others.
    /// </summary>
    static readonly Dictionary<string, byte[]> CacehFileStream = [];
    static readonly Lock gate = new();

    readonly AbInfo? _parent;
    readonly string _path;
    readonly ZipArchive _zipbundle;
    readonly Dictionary<string, object> _cache = [];
    readonly Dictionary<string, string> _textureFileMapCache = [];
    readonly Dictionary<string, string> _textFileMapCache = [];
    readonly Dictionary<string, string> _assetBundleFileMapCache = [];

    ZipBundleInfo(string path, AbInfo? parent)
    {
        (_path, _parent) = (path, parent);
        byte[]? bytes;
        lock (gate)
            bytes = CacehFileStream.GetValueOrDefault(path);
        bytes ??= File.ReadAllBytes(path);
        _zipbundle = new ZipArchive(new MemoryStream(bytes, writable: false));
        InitFileNameMap();
        lock (gate)
            CacehFileStream[path] = bytes;
    }

    public AssetBundle? AssetBundle => null;
    public bool IsUnloaded { get; private set; }

    /// <param name="parent">A package that is asked before this one.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is no zip archive.</exception>
    public static ZipBundleInfo CreateZipBundle(string path, AbInfo? parent = null) => new(path, parent);

    /// <inheritdoc cref="CreateZipBundle"/>
    public static ZipBundleInfo CreateZipBundleFromStreamingAssets(string path, AbInfo? parent = null) => new(path, parent);

    public static Task<ZipBundleInfo> CreateZipBundleAsync(string path, AbInfo? parent = null) =>
        Task.Run(() => CreateZipBundle(path, parent));

    /// <summary>Lets go of every shared archive, so that the next package on any path reads its file again.</summary>
    public static void AllUnloadAll()
    {
        lock (gate)
            CacehFileStream.Clear();
    }

    public static Texture? LoadTexture(ZipArchiveEntry entry) => LoadSprite(entry, Path.GetFileNameWithoutExtension(entry.Name))?.Texture;

    public static string LoadAllText(ZipArchiveEntry entry) => Encoding.UTF8.GetString(entry.ReadBytes());

    /// <summary>The entry is a bundle that holds a font of that name.</summary>
    public static Font? LoadFont(ZipArchiveEntry entry, string name) =>
        AssetBundle.LoadFromMemory(entry.ReadBytes(), name)?.LoadAsset<Font>(name);

    /// <summary>A name stands for the kind that was first asked of it: another kind under that name gives null.</summary>
    public T? GetAsset<T>(string name) where T : class
    {
        if (_parent?.Contains(name) == true)
            return _parent.GetAsset<T>(name);
        if (_cache.TryGetValue(name, out var cached))
            return cached as T;
        if (IsUnloaded || GetFileMap<T>()?.GetValueOrDefault(name) is not { } entryName
            || _zipbundle.GetEntry(entryName) is not { } entry)
            return null;

        var asset = Read<T>(entry, name);
        if (asset is not null)
            _cache[name] = asset;
        return asset;
    }

    public bool Contains(string name) =>
        _textureFileMapCache.ContainsKey(name) || _textFileMapCache.ContainsKey(name) || _assetBundleFileMapCache.ContainsKey(name);

    public List<string> GetFileList() => [.. _zipbundle.Entries.Select(entry => entry.FullName)];

    /// <summary>
    /// The entry of each name that can be asked for as a <typeparamref name="T"/>; null for a kind that packages do not hold.
    /// </summary>
    public IReadOnlyDictionary<string, string>? GetFileMap<T>() => typeof(T).Name switch
    {
        nameof(Texture) or nameof(Sprite) => _textureFileMapCache,
        nameof(TextAsset) => _textFileMapCache,
        nameof(Font) or nameof(Template) => _assetBundleFileMapCache,
        _ => null,
    };

    public string CheckExsitAsset<T>(string name) => name;

    public void Unload()
    {
        foreach (var asset in _cache.Values)
            AssetFile.As<Texture>(asset)?.Unload();
        Clear();
    }

    /// <summary>Closes the package, and leaves what was loaded from it as it is.</summary>
    public void Clear()
    {
        IsUnloaded = true;
        _zipbundle.Dispose();
        _cache.Clear();
        lock (gate)
            CacehFileStream.Remove(_path);
    }

    static Sprite? LoadSprite(ZipArchiveEntry entry, string name) =>
        AssetFile.Read<Sprite>(name, Path.GetExtension(entry.Name), entry.ReadBytes());

    static T? Read<T>(ZipArchiveEntry entry, string name) where T : class
    {
        try
        {
            return typeof(T).Name switch
            {
                nameof(Texture) => LoadTexture(entry) as T,
                nameof(Sprite) => LoadSprite(entry, name) as T,
                nameof(TextAsset) => new TextAsset(name, entry.ReadBytes()) as T,
                nameof(Font) => LoadFont(entry, name) as T,
                _ => null,
            };
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"{entry.FullName} cannot be read from its package: {error.Message}");
            return null;
        }
    }

    void InitFileNameMap()
    {
        foreach (var entryName in GetFileList())
        {
            var fileName = entryName[(entryName.AsSpan().LastIndexOfAny('/', '\\') + 1)..];
            var map = Path.GetExtension(fileName) switch
            {
                ".jpg" or ".png" => _textureFileMapCache,
                ".json" or ".txt" => _textFileMapCache,
                ".sf" => _assetBundleFileMapCache,
                _ => null,
            };
            map?[Path.GetFileNameWithoutExtension(fileName)] = entryName;
            map?[fileName] = entryName;
        }
    }
}
