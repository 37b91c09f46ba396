namespace Solvane.Game.Resources;

/// <summary>Loads packaged resources by path, and pictures from the streaming folder or the web.</summary>
public sealed class ResourceLoader : Component
{
    static ResourceLoader? _instance;

    readonly Dictionary<string, object> ht = [];

    public static ResourceLoader Instance => _instance = _instance.OrNull() ?? Lasting.OnManager<ResourceLoader>();

    public string path => DataFolder.Files + "/ImageCache/";

    public T? Load<T>(string path) where T : class => Packaged.Load<T>(path);

    public object? Load(string path, Type type) =>
        ((object?[])[Load(path), Load<AudioClip>(path), Load<TextAsset>(path)])
        .FirstOrDefault(type.IsInstanceOfType);

    public object? Load(string path) => Packaged.Load<object>(path);

    /// <summary>Loads through the path cache, which <paramref name="isCatch"/> adds to. A missing resource is logged as an error.</summary>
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

    public void LoadWaitOneFrame(string path, Action<object?, string> callback) => StartRoutine(NextFrame(() => callback(Load(path), path)));

    public void LoadAsync(string path, Type type, Action<object?, string> callback) =>
        StartRoutine(NextFrame(() => callback(Load(path, type), path)));

    public void LoadAsync<T>(string path, Action<T?, string> callback) where T : class =>
        StartRoutine(NextFrame(() => callback(Load<T>(path), path)));

    static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }
}
