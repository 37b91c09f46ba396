namespace Solvane.Engine.Scenes;

/// <summary>The loaded scenes: loading and unloading them, and finding the active nodes in them.</summary>
public static class Stage
{
    static readonly List<Scene> loaded = [new Scene("Empty")];
    static readonly Queue<SceneChange> changes = new();

    public static Signal<(Scene Scene, LoadMode Mode)> Loaded { get; } = new();

    public static Signal<Scene> Unloaded { get; } = new();

    public static Signal<(Scene From, Scene To)> ActiveChanged { get; } = new();

    /// <summary>Builds what is shown, under the path asked for, in place of a scene that the game does not have.</summary>
    public static Func<string, IEnumerable<Node>>? MissingScene { get; set; }

    /// <summary>The scene that new root nodes join.</summary>
    public static Scene Active { get; private set; } = loaded[0];

    /// <summary>The nodes that outlive scene loads.</summary>
    public static Scene Kept { get; } = new("Kept");

    public static IReadOnlyList<Scene> Scenes => loaded;

    public static bool IsLoading => changes.Count > 0;

    /// <summary>The root nodes of every scene, the kept ones last, active or not.</summary>
    public static IEnumerable<Node> Roots => loaded.Append(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Every node that is active, depth first.</summary>
    public static IEnumerable<Node> ActiveNodes => Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.Descendants());

    /// <summary>Loads a scene by its path or name.</summary>
    public static SceneChange Load(string path, LoadMode mode = LoadMode.Single) =>
        Ask(() => Enter(Catalogue.FindScene(path) ?? StandIn(path), path, mode));

    public static SceneChange Load(int index, LoadMode mode = LoadMode.Single) =>
        Ask(() => Enter(Catalogue.FindScene(index), $"number {index}", mode));

    public static SceneChange Load(SceneSource source, LoadMode mode = LoadMode.Single) => Ask(() => Enter(source, source.Path, mode));

    /// <summary>Unloads one of several scenes; the last one cannot be unloaded.</summary>
    public static SceneChange Unload(Scene scene) => Ask(() =>
    {
        if (loaded.Count == 1 || !loaded.Contains(scene))
            return false;
        if (Active == scene)
            SetActive(loaded.First(other => other != scene));
        Leave(scene);
        return true;
    });

    public static void SetActive(Scene scene)
    {
        if (scene == Active || !loaded.Contains(scene))
            return;
        var previous = Active;
        Active = scene;
        ActiveChanged.Raise((previous, scene));
    }

    /// <summary>The first active node with that name, or at the end of a path of names that may begin at any depth.</summary>
    public static Node? Find(string nameOrPath)
    {
        var parts = nameOrPath.TrimStart('/').Split('/', 2);
        return ActiveNodes
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static Node? FindTagged(string tag) => ActiveNodes.FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. ActiveNodes.Where(node => node.Tag == tag)];

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class => ActiveNodes.Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes.SelectMany(node => node.Components.OfType<T>())];

    internal static int OrderOf(Scene? scene) => scene == Kept ? loaded.Count : loaded.IndexOf(scene!);

    internal static void FinishLoads()
    {
        // A load that one of these asks for waits for the next frame, like any other.
        for (var count = changes.Count; count > 0; count--)
            changes.Dequeue().Finish();
    }

    static SceneChange Ask(Func<bool> apply)
    {
        var change = new SceneChange(apply);
        changes.Enqueue(change);
        return change;
    }

    static SceneSource? StandIn(string path) => MissingScene is { } build ? new SceneSource(path, -1, () => build(path)) : null;

    static bool Enter(SceneSource? source, string wanted, LoadMode mode)
    {
        if (source is null)
        {
            Log.Error($"There is no scene {wanted}.");
            return false;
        }

        // Built while the old scene still stands, so that a layout that throws does not leave the player on a blank page.
        List<Node> roots = [];
        if (!Log.Guard(() => roots.AddRange(source.Build())))
            return false;

        var scene = new Scene(source);
        var previous = Active;
        if (mode == LoadMode.Single)
        {
            loaded.ToList().ForEach(Leave);
            Active = scene;
        }

        loaded.Add(scene);
        roots.ForEach(root => root.Link(null, scene));
        roots.SelectMany(root => root.Activate()).ToList().ForEach(component => component.Refresh());
        Redraw.Request();
        if (mode == LoadMode.Single)
        {
            ActiveChanged.Raise((previous, scene));
            RasterCache.LeaveScene();
            ManagedHeap.GiveBack();
            NativeHeap.GiveBack();
        }

        Loaded.Raise((scene, mode));
        return true;
    }

    static void Leave(Scene scene)
    {
        while (scene.RootList is [var root, ..])
        {
            root.DestroyNow();
            scene.RootList.Remove(root);
        }

        loaded.Remove(scene);
        Unloaded.Raise(scene);
    }
}
