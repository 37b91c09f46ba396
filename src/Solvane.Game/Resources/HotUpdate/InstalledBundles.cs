using System.Globalization;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>The download folder's bundles and their record: a file to which each install adds a line "version:name".</summary>
sealed class InstalledBundles
{
    const int MIN_FILE_SIZE_BYTE = 2048;

    /// <summary>
    /// Every version under which the record names a bundle, and the one of its last line, which its one file holds. A list that names
    /// a bundle under several versions installs them in ascending order, so that the file holds the newest.
    /// </summary>
    readonly Dictionary<string, (HashSet<int> All, int Last)> mLocalUpdatedResourceMap = [];

    /// <summary>The bundles whose files were found to have their listed digest since the game started, or were installed since.</summary>
    static readonly HashSet<string> trusted = [];

    public static string LocalResourceUpdateListFilFolderPath => ConstantHotUpdate.CONFIG_CACHED_DIR_PATH;

    public static string LocalResourceUpdateListFilePath =>
        LocalResourceUpdateListFilFolderPath + HotUpdateAdvanced_Path.ResourceUpdateListFileName;

    /// <summary>The file of a name that is one plain file name and fits on a line of the record.</summary>
    /// <exception cref="InvalidDataException">It is neither.</exception>
    public static string PathOf(string name) =>
        (name.AsSpan().ContainsAny("/;\r\n") ? null : AssetBundlePath.DownloadedPath(name))
        ?? throw new InvalidDataException($"\"{name}\" is no name for a bundle.");

    public static void CheckDirExists()
    {
        AssetBundlePath.CheckAndCreateABOutterPathFolder();
        if (!Directory.Exists(LocalResourceUpdateListFilFolderPath))
        {
            Log.Info($"创建目录 : {LocalResourceUpdateListFilFolderPath}");
            Directory.CreateDirectory(LocalResourceUpdateListFilFolderPath);
        }
    }

    /// <summary>Replaces the bundle's file and records it. Any thread may call this.</summary>
    public static void Install(string name, int version, byte[] data)
    {
        var path = PathOf(name);
        if (File.Exists(path))
            Log.Info($"删除包外资源 : {path}");
        SafeFile.WriteBytes(path, data);

        if (!File.Exists(LocalResourceUpdateListFilePath))
            Log.Info($"创建文件 : {LocalResourceUpdateListFilePath}");
        FileHelper.AppendText(LocalResourceUpdateListFilePath, $"{version}:{name}{Environment.NewLine}");
        lock (trusted)
            trusted.Add(name);
        Log.Info($"写入已更资源 : {version}:{name}");
    }

    /// <summary>Whether the record named the bundle under this version when it was last read, and the file is still there.</summary>
    public bool Has(int version, string name) =>
        mLocalUpdatedResourceMap.TryGetValue(name, out var recorded)
        && recorded.All.Contains(version)
        && AssetBundlePath.IsABExitInOutterPath(name);

    /// <summary>Whether the bundle's file holds this version, as far as the record said when it was last read.</summary>
    public bool Holds(int version, string name) =>
        mLocalUpdatedResourceMap.TryGetValue(name, out var recorded) && recorded.Last == version && Has(version, name);

    /// <summary>
    /// Whether the bundle's file has the digest that the lists of this run give it (or they give none). Each file is read once a
    /// run: a file damaged on disk since it was installed is then downloaded again instead of being trusted for its length.
    /// </summary>
    public static bool IsTrusted(string name)
    {
        lock (trusted)
        {
            if (trusted.Contains(name))
                return true;
        }

        var path = PathOf(name);
        var isIntact = HotUpdateMD5Manager.Singleton.Accepts(name, File.Exists(path) ? MD5Helper.MD5EncryptFile(path) : null);
        if (isIntact)
        {
            lock (trusted)
                trusted.Add(name);
        }

        return isIntact;
    }

    /// <summary>Reads the record. A file that is too short to be a bundle is deleted.</summary>
    public void initLocalUpdatedResourceInfo()
    {
        mLocalUpdatedResourceMap.Clear();
        if (FileHelper.ReadStringFromFile(LocalResourceUpdateListFilePath) is not { } record)
        {
            Log.Info($"{LocalResourceUpdateListFilePath}文件不存在，未更新任何资源!");
            return;
        }

        foreach (var line in record.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(':') is [var number, var name] && int.TryParse(number, CultureInfo.InvariantCulture, out var version)
                && IsIntact(version, name))
            {
                var all = mLocalUpdatedResourceMap.GetValueOrDefault(name).All ?? [];
                all.Add(version);
                mLocalUpdatedResourceMap[name] = (all, version);
            }
        }
    }

    static bool IsIntact(int version, string name)
    {
        if (AssetBundlePath.DownloadedPath(name) is not { } path || !File.Exists(path))
        {
            Log.Warning($"资源文件丢失 : 资源版本号:{version} 资源名:{name}");
            return false;
        }

        if (new FileInfo(path).Length >= MIN_FILE_SIZE_BYTE)
            return true;
        Log.Warning($"资源文件字节数太少，删除，可能下载异常了 : 资源版本号:{version} 资源名:{name}");
        File.Delete(path);
        return false;
    }
}
