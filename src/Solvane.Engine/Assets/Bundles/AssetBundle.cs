using System.IO.Compression;

namespace Solvane.Engine.Assets.Bundles;

/// <summary>
/// A zip of named assets whose extensions give their kinds. It holds data only: a ".template" or ".asset" entry is the path of a
/// layout or data asset that is built into the game. Opening reads nothing but the list of entries, and no file stays open beyond
/// a <see cref="KeepOpen"/>, so an update can replace it.
/// </summary>
public sealed class AssetBundle
{
    static readonly Dictionary<string, AssetBundle> opened = [];

    readonly Func<Stream> openStream;
    readonly OrderedDictionary<string, string> entries = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, object> assets = [];

    /// <summary>The archive that <see cref="KeepOpen"/> holds, for the thread that asked for it.</summary>
    ZipArchive? kept;
    int keptBy;
    int keepers;

    AssetBundle(string name, Func<Stream> openStream)
    {
        Name = name;
        this.openStream = openStream;
        using var stream = openStream();
        using var zip = new ZipArchive(stream);
        foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
            entries.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), entry.FullName);
    }

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    /// <summary>The names by which its assets are asked for, in any case: their file names without the extension.</summary>
    public IReadOnlyList<string> Names => entries.Keys;

    /// <summary>The bundle of that name that is open, if one is.</summary>
    public static AssetBundle? FindLoaded(string name) => opened.GetValueOrDefault(name);

    /// <summary>Keeps <see cref="FindLoaded"/> from finding a bundle whose file has been replaced.</summary>
    public static void Forget(string name) => opened.Remove(name);

    /// <summary>Null when the file is missing, or is no bundle (which is logged).</summary>
    public static AssetBundle? LoadFromFile(string path) => Register(OpenFile(path));

    /// <summary>Like <see cref="LoadFromFile"/>, off the frame's thread; calls back in a later frame.</summary>
    public static void LoadFromFileAsync(string path, Action<AssetBundle?> done) =>
        Background.Run(() => OpenFile(path), bundle => done(Register(bundle)));

    public static AssetBundle? LoadFromMemory(byte[] bytes, string name = "") =>
        Open(name, () => new MemoryStream(bytes, writable: false));

    /// <summary>The assets' paths inside the bundle, with extensions and in lower case.</summary>
    public string[] GetAllAssetNames() => [.. entries.Values.Select(path => path.ToLowerInvariant())];

    public bool Contains(string name) => EntryOf(name) is not null;

    /// <summary>The asset with that name or path; null when there is none of this kind, or it is damaged (which is logged).</summary>
    public T? LoadAsset<T>(string name) where T : class =>
        EntryOf(name) is { } entry && Holds<T>(entry) ? AssetFile.As<T>(Load(entry)) : null;

    /// <summary>The asset with that name or path, of whatever kind; a picture comes as a sprite.</summary>
    public object? LoadAsset(string name) => LoadAsset<object>(name);

    /// <summary>
    /// Keeps the file open until the scope ends, so that the assets loaded one after another on this thread read its list of
    /// entries once rather than each again (a strip of 200 pictures read it 200 times).
    /// </summary>
    public IDisposable KeepOpen()
    {
        if (keepers == 0)
        {
            kept = Attempt(Name, () => new ZipArchive(openStream()));
            keptBy = Environment.CurrentManagedThreadId;
        }
        if (keptBy != Environment.CurrentManagedThreadId)
            return new Kept(null);
        keepers++;
        return new Kept(this);
    }

    sealed class Kept(AssetBundle? bundle) : IDisposable
    {
        AssetBundle? bundle = bundle;

        public void Dispose()
        {
            if (bundle is not { } open)
                return;
            bundle = null;
            if (--open.keepers > 0)
                return;
            open.kept?.Dispose();
            open.kept = null;
        }
    }

    /// <summary>Closes the bundle. With <paramref name="withAssets"/>, its pictures also give up their decoded pixels.</summary>
    public void Unload(bool withAssets)
    {
        if (FindLoaded(Name) == this)
            Forget(Name);
        foreach (var sprite in withAssets ? assets.Values.OfType<Sprite>() : [])
            sprite.Texture.Unload();
        assets.Clear();
        entries.Clear();
    }

    static AssetBundle? OpenFile(string path) => File.Exists(path)
#pragma warning disable RS0030 // Only read, and shared so that an update can replace it.
        ? Open(Path.GetFileName(path), () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete))
#pragma warning restore RS0030
        : null;

    static AssetBundle? Open(string name, Func<Stream> openStream) => Attempt(name, () => new AssetBundle(name, openStream));

    static AssetBundle? Register(AssetBundle? bundle)
    {
        if (bundle is not null)
            opened.TryAdd(bundle.Name, bundle);
        return bundle;
    }

    static T? Attempt<T>(string name, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileFault(exception))
        {
            Log.Warning($"The bundle \"{name}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    static bool Holds<T>(string entry) => Path.GetExtension(entry) switch
    {
        ".template" => typeof(Template).IsAssignableTo(typeof(T)),
        ".asset" => true,
        ".zip" => typeof(VideoClip).IsAssignableTo(typeof(T)),
        ".manifest" => typeof(AssetBundleManifest).IsAssignableTo(typeof(T)),
        ".atlas" => typeof(SpriteAtlas).IsAssignableTo(typeof(T)),
        var extension => AssetFile.Holds<T>(extension),
    };

    string? EntryOf(string name) => entries.GetValueOrDefault(name) ?? entries.Values.FirstOrDefault(entry =>
        entry.Equals(name, StringComparison.OrdinalIgnoreCase)
        || Path.GetFileName(entry).Equals(name, StringComparison.OrdinalIgnoreCase));

    object? Load(string entry)
    {
        if (!assets.TryGetValue(entry, out var asset) && (asset = Attempt(Name, () => Decode(entry))) is not null)
            assets[entry] = asset;
        return asset;
    }

    object? Decode(string entry)
    {
        var open = keptBy == Environment.CurrentManagedThreadId ? kept : null;
        using var zip = open is null ? new ZipArchive(openStream()) : null;
        var bytes = (open ?? zip)!.GetEntry(entry)?.ReadBytes() ?? throw new InvalidDataException($"\"{entry}\" is no longer in it.");
        var file = new TextAsset(Path.GetFileNameWithoutExtension(entry), bytes);
        return Path.GetExtension(entry) switch
        {
            ".template" => Catalogue.FindTemplate(file.Text.Trim()),
            ".asset" => Catalogue.FindData<object>(file.Text.Trim()),
            ".zip" => VideoClip.FromBytes(bytes, file.Name),
            ".manifest" => AssetBundleManifest.Parse(file.Text),
            ".atlas" => new SpriteAtlas(
                [.. file.Text.Split('\n', StringSplitOptions.TrimEntries).Select(LoadAsset<Sprite>).OfType<Sprite>()]),
            var extension => AssetFile.Read(file.Name, extension, bytes),
        };
    }
}
