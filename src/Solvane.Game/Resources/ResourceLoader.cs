using Solvane.Game.Resources.Media;

namespace Solvane.Game.Resources;

/// <summary>Loads packaged resources by path, and pictures from the streaming folder or the web.</summary>
public sealed class ResourceLoader : Component
{
    static ResourceLoader? _instance;

    readonly Dictionary<string, object> ht = [];

    public static ResourceLoader Instance => _instance = _instance.OrNull() ?? Lasting.OnManager<ResourceLoader>();

    /// <summary>The folder of the web pictures that <see cref="LoadTextureFromNet"/> has fetched.</summary>
    public string path => DataFolder.Files + "/ImageCache/";

    public T? Load<T>(string path) where T : class => Packaged.Load<T>(path);

    public object? Load(string path, Type type) =>
        ((object?[])[Load(path), Load<Sprite>(path), Load<Texture>(path), Load<AudioClip>(path), Load<TextAsset>(path)])
        .FirstOrDefault(type.IsInstanceOfType);

    public object? Load(string path) => Packaged.Load<object>(path);

    /// <summary>
    /// Loads through the path cache, which <paramref name="isCatch"/> adds to. A missing resource is logged as an error.
    /// </summary>
    public T? LoadResource<T>(string path, bool isCatch) where T : class
    {
        if (ht.TryGetValue(path, out var cached))
            return cached as T;

        var resource = Load<T>(path);
        if (resource is null)
            Log.Error($"{nameof(ResourceLoader)}/GetInstance()/TResource 提取的资源找不到，请检查。 path={path}");
        else if (isCatch)
            ht.Add(path, resource);
        return resource;
    }

    /// <summary>Builds the template at a path under a parent.</summary>
    public Node? LoadAsset(string path, bool isCatch, Node? parent = null)
    {
        var copy = LoadResource<Template>(path, isCatch)?.Instantiate(parent);
        if (copy is null)
            Log.Error($"{nameof(ResourceLoader)}/LoadAsset()/克隆资源不成功，请检查。 path={path}");
        return copy;
    }

    public void LoadWaitOneFrame(string path, Action<object?, string> callback) =>
        StartRoutine(NextFrame(() => callback(Load(path), path)));

    public void LoadAsync(string path, Type type, Action<object?, string> callback) =>
        StartRoutine(NextFrame(() => callback(Load(path, type), path)));

    public void LoadAsync<T>(string path, Action<T?, string> callback) where T : class =>
        StartRoutine(NextFrame(() => callback(Load<T>(path), path)));

    public void ClearCache()
    {
        foreach (var texture in ht.Values.OfType<Texture>())
            texture.Unload();
        ht.Clear();
    }

    /// <summary>A routine that reads a picture below the streaming folder, at its own size; null when there is none.</summary>
    public IEnumerator LoadTexture(string path, int width, int height, Action<Texture?> call) =>
        LoadTextureAsync(SafePath.TryCombine(BuiltContent.Streaming, path) ?? "", call);

    /// <inheritdoc cref="LoadTexture"/>
    public void LoadTexture2DToImage(string filePath, int width, int height, Action<Texture?> action) =>
        StartRoutine(LoadTexture(filePath, width, height, action));

    /// <summary>A routine that reads a picture from a URL or a file; null when that fails.</summary>
    public IEnumerator LoadTextureAsync(string path, Action<Texture?> call)
    {
        var picture = MediaRequest.Picture(path);
        yield return picture;
        call(picture.Value?.Texture);
    }

    /// <summary>Fetches a web picture, or takes it from the disk cache. Exactly one of the callbacks runs.</summary>
    public void LoadTextureFromNet(string url, Action<Texture>? onComplete, Action? onFail = null) =>
        StartRoutine(LoadThroughCache(url, path + UrlHash(url).ToText(), onComplete, onFail));

    /// <summary>Names the cache files, so it must give the same number in every run and build.</summary>
    internal static int UrlHash(string url)
    {
        Span<int> sums = [5381, 5381];
        for (var index = 0; index < url.Length && url[index] != 0; index++)
            sums[index % 2] = unchecked(sums[index % 2] * 33) ^ url[index];
        return unchecked(sums[0] + sums[1] * 1566083941);
    }

    static IEnumerator LoadThroughCache(string url, string file, Action<Texture>? onComplete, Action? onFail)
    {
        var isCached = File.Exists(file);
        Log.Info(isCached ? $"getting local image:file:///{file}" : $"downloading new image:{file}");
        var picture = MediaRequest.Picture(url, file, storeAsPng: true);
        yield return picture;
        if (!isCached)
            Log.Info(picture.Value is null ? "downloading new image:FAILED" : "downloading new image:SUCCESS!");

        if (picture.Value?.Texture is { } texture)
            onComplete?.Invoke(texture);
        else
            onFail?.Invoke();
    }

    static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }
}
