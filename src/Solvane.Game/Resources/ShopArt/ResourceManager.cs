namespace Solvane.Game.Resources.ShopArt;

/// <summary>The shop art's own bundle loader. A folder V holds a family's bundle as "V_family.bundle".</summary>
public sealed class ResourceManager : ComponentSingleton<ResourceManager>
{
    /// <summary>
    /// Bundles stay open when the loader goes, because their sprites stay in use; a later loader can still unload them.
    /// </summary>
    static readonly Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles = [];
    static readonly Dictionary<string, string[]> m_Dependencies = [];

    /// <summary>The files that are being opened. A second request for one waits for the first's load.</summary>
    readonly HashSet<string> m_LoadRequests = [];
    string[] m_allDirectory = [];
    AssetBundleManifest? m_AssetBundleManifest;
    int searches;

    public IReadOnlyList<string> m_AllManifest => m_AssetBundleManifest?.GetAllAssetBundles() ?? [];

    internal bool IsBusy => searches > 0;

    public static string GetRealAssetPath(string name)
    {
        if (name == AppConst.Business_AB)
            return name;
        var lower = name.ToLowerInvariant();
        return lower.EndsWith(AppConst.ExtName, StringComparison.Ordinal) ? lower : lower + AppConst.ExtName;
    }

    public static string GetABName(string folder, string name) => $"{Path.GetFileName(folder)}_{name}";

    /// <summary>Unloads the family's bundle in every version, and what those depend on, once no request is counted on it.</summary>
    public static void UnloadAssetBundle(string abName, bool isThorough)
    {
        var name = GetRealAssetPath(abName);
        Log.Info($"{m_LoadedAssetBundles.Count} assetbundle(s) in memory before unloading {name}");
        foreach (var file in m_LoadedAssetBundles.Keys.Where(file => file.EndsWith("_" + name, StringComparison.Ordinal)).ToList())
        {
            UnloadAssetBundleInternal(file, isThorough);
            UnloadDependencies(file, isThorough);
        }

        Log.Info($"{m_LoadedAssetBundles.Count} assetbundle(s) in memory after unloading {name}");
    }

    /// <summary>Lists the version folders, the newest first, so that a later version's picture wins over an earlier one's.</summary>
    public void InitializeNOAssetBundleManifest(Action? initOK)
    {
        var folders = Directory.Exists(Util.GetRelativePath()) ? Directory.GetDirectories(Util.GetRelativePath()) : [];
        m_allDirectory = [.. folders.OrderByDescending(VersionOf)];
        initOK?.Invoke();
    }

    /// <summary>Reads the manifest that tells which bundles need which others.</summary>
    public void Initialize(string manifestName, Action? initOK)
    {
        m_allDirectory = [Util.GetRelativePath()];
        LoadAsset<AssetBundleManifest>(manifestName, ["AssetBundleManifest"], manifests =>
        {
            m_AssetBundleManifest = manifests.FirstOrDefault();
            initOK?.Invoke();
        });
    }

    /// <summary>Loads the named assets, or for sprites all of them, from the first version folder's bundle.</summary>
    /// <param name="success">
    /// Makes the search go on through every folder, and hears after each how many are left. A bundle that is missing or will not load
    /// is skipped.
    /// </param>
    public void LoadAsset<T>(string abName, string[] assetNames, Action<T[]>? action, Action<int>? success = null) where T : class =>
        StartRoutine(OnLoadAsset(GetRealAssetPath(abName), assetNames, action, success));

    public void LoadTemplate(string abName, string assetName, Action<Template[]> callback) =>
        LoadTemplate(abName, [assetName], callback);

    public void LoadTemplate(string abName, string[] assetNames, Action<Template[]> callback) =>
        LoadAsset(abName, assetNames, callback);

    public void LoadAudioClip(string abName, string assetName, Action<AudioClip> callback) => LoadFirst(abName, assetName, callback);

    public void LoadVideoClip(string abName, string assetName, Action<VideoClip> callback) => LoadFirst(abName, assetName, callback);

    static Version? VersionOf(string folder) => Version.TryParse(Path.GetFileName(folder), out var version) ? version : null;

    static void UnloadDependencies(string file, bool isThorough)
    {
        m_Dependencies.Remove(file, out var dependencies);
        foreach (var dependency in dependencies ?? [])
            UnloadAssetBundleInternal(dependency, isThorough);
    }

    static void UnloadAssetBundleInternal(string file, bool isThorough)
    {
        if (!m_LoadedAssetBundles.TryGetValue(file, out var info) || --info.m_ReferencedCount > 0)
            return;
        info.m_AssetBundle.Unload(isThorough);
        m_LoadedAssetBundles.Remove(file);
        Log.Info(file + " has been unloaded successfully");
    }

    static AssetBundleInfo? GetLoadedAssetBundle(string file) =>
        m_Dependencies.GetValueOrDefault(file, []).All(m_LoadedAssetBundles.ContainsKey)
            ? m_LoadedAssetBundles.GetValueOrDefault(file)
            : null;

    void LoadFirst<T>(string abName, string assetName, Action<T> callback) where T : class => LoadAsset<T>(abName, [assetName], assets =>
    {
        if (assets is [var first, ..])
            callback(first);
    });

    IEnumerator OnLoadAsset<T>(string name, string[] assetNames, Action<T[]>? action, Action<int>? success) where T : class
    {
        searches++;
        var folders = m_allDirectory;
        foreach (var (index, folder) in folders.Take(success is null ? 1 : folders.Length).Index())
        {
            if (index > 0)
                success?.Invoke(folders.Length - index);
            var file = GetABName(folder, name);
            if (!File.Exists(SafePath.TryCombine(folder, file)))
                continue;

            Log.Info("【Business】加载ab包。。。" + file);
            yield return Wait.While(() => m_LoadRequests.Contains(file));
            yield return OnLoadAssetBundle(folder, file);
            Serve(file, assetNames, action);
        }

        searches--;
        success?.Invoke(0);
    }

    static void Serve<T>(string file, string[] assetNames, Action<T[]>? action) where T : class
    {
        if (GetLoadedAssetBundle(file) is not { m_AssetBundle: var bundle } info)
        {
            Log.Error("OnLoadAsset--->>>" + file);
            return;
        }

        T[] assets = [.. (typeof(T) == typeof(Sprite) ? bundle.Names : assetNames).Select(bundle.LoadAsset<T>).OfType<T>()];
        Log.Info("【Business】 ab包 加载成功 开始回调。。" + file);
        info.m_ReferencedCount++;
        Log.Guard(action, assets);
    }

    IEnumerator OnLoadAssetBundle(string folder, string file)
    {
        if (m_LoadedAssetBundles.ContainsKey(file) || !m_LoadRequests.Add(file))
            yield break;

        m_Dependencies[file] = m_AssetBundleManifest?.GetAllDependencies(file) ?? [];
        foreach (var dependency in m_Dependencies[file])
        {
            yield return OnLoadAssetBundle(folder, dependency);
            m_LoadedAssetBundles.GetValueOrDefault(dependency)?.m_ReferencedCount += 1;
        }

        AssetBundle.LoadFromFileAsync(SafePath.TryCombine(folder, file) ?? "", bundle =>
        {
            if (bundle is not null)
                m_LoadedAssetBundles[file] = new AssetBundleInfo(bundle);
            m_LoadRequests.Remove(file);
        });
        yield return Wait.While(() => m_LoadRequests.Contains(file));
    }
}
