/*
 * Compares the server's list of shop art versions with the stored one, fetches the files of the
 * missing versions and then answers the waiting requests. StartUpdateVesion queues a request and
 * starts the routine OnUpdateResourceList, which runs ReadAllVersion, then Update, then
 * ExcuteAbLoadFail or OnResourceInited. Update gathers the file lists, drops the files that are
 * already intact and passes the rest one at a time to ThreadManager, whose news comes back through
 * OnThreadCompleted and OnUpdateFailed. The steps share isLoadError: once it is set, the later
 * ones do nothing and the run ends in failure.
 */
namespace Solvane.Game.Resources.ShopArt;

/// <summary>
/// Keeps the shop art's version folders in step with the server. The list of versions is stored only after all their files have
/// arrived and passed their digests, so a run that fails is repeated.
/// </summary>
public sealed class GameUpdateManager : ComponentSingleton<GameUpdateManager>
{
    const string VersionFile = "vesion.txt";
    const string ListFile = "files.txt";

    /// <summary>Who waits for the run; a request during a run joins it.</summary>
    readonly List<Request> requests = [];
    /// <summary>
    /// Paths that ThreadManager has reported as finished; BeginUpdateRes polls it to learn that its
    /// own file has arrived.
    /// </summary>
    readonly List<string> downloadFiles = [];
    string remoteVesionContent = "";
    long lastLen;
    bool isLoadError;

    public static bool initialize { get; private set; }

    /// <summary>The bytes that this run has to fetch.</summary>
    public long updateLen { get; private set; }

    /// <summary>The bytes that it has fetched so far.</summary>
    public long stepLen { get; private set; }

    /// <summary>
    /// Evaluated on each read, so ReadFileList takes it once to give a list and its files the same
    /// stamp. A new query makes a new URL, for which an HTTP cache holds no older copy.
    /// </summary>
    static string Stamp => "?v=" + Clock.Now.ToText("yyyyMMddHHmmss");

    /// <summary>Brings the shop art up to date; exactly one of the two actions runs.</summary>
    public void StartUpdateVesion(ABNAME _abName, Action? _success, Action? _fail)
    {
        Screen.StaysAwake = true;
        requests.Add(new Request(_abName, _success, _fail));
        // A count of 1 means that no run is under way, since a run clears the list before it
        // answers.
        if (requests.Count == 1)
            CheckExtractResource();
    }

    public void CheckExtractResource() => StartRoutine(OnUpdateResourceList());

    /// <summary>A routine that replaces the local shop art by the files that ship with the game.</summary>
    public IEnumerator OnExtractResource()
    {
        FileHelper.DeleteFolder(Util.DataPath);
        FileHelper.CopyFile(Util.AppContentPath() + ListFile, Util.DataPath + ListFile);
        Log.Info("正在解包文件:>" + ListFile);
        // The path is what stands before the first bar: "a/b.bundle|x" gives "a/b.bundle".
        foreach (var name in Lines(Util.GetFileText(Util.DataPath + ListFile)).Select(line => line.Split('|')[0]))
        {
            var target = SafePath.Combine(Util.DataPath, name);
            Log.Info("正在解包文件:>" + target);
            FileHelper.CopyFile(SafePath.Combine(Util.AppContentPath(), name), target);
            yield return null;
        }

        Log.Info("解包完成!!!");
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Destroys the updater with its loader and downloader, unless another request still needs them.</summary>
    internal static void Dismiss()
    {
        // A missing ResourceManager counts as not busy here.
        if (Stage.Find<GameUpdateManager>() is { requests.Count: 0 } updater && Stage.Find<ResourceManager>() is not { IsBusy: true })
            updater.Node.DestroyNow();
    }

    /// <summary>The server's versions after the last one known here; none unless its list is the longer one.</summary>
    internal static string[] NewVersions(string[] remote, string[]? local)
    {
        if (local is null)
            return remote;
        // With 1.0, 1.1, 1.2 on the server and 1.0, 1.1 here, the last shared index is 1 and 3 >
        // 2, so 1.2 alone is returned.
        var lastKnown = Array.FindLastIndex(remote, version => local.Contains(version));
        return lastKnown >= 0 && remote.Length > local.Length ? remote[(lastKnown + 1)..] : [];
    }

    protected override void OnDestroy()
    {
        // ThreadManager drops its handlers when it is destroyed, so a download that is still
        // running no longer reports to this object.
        Stage.Find<ResourceManager>()?.Node.DestroyNow();
        Stage.Find<ThreadManager>()?.Node.DestroyNow();
        Log.Info("~GameUpdateManager was destroyed");
    }

    static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static WebRequest Fetch(string url)
    {
        Log.Info("【Business】  LoadUpdate---->>>" + url);
        return WebRequest.Get(url, ReplySize.Bundle).Send();
    }

    /// <summary>Whether the file is there with its digest; one with another is deleted.</summary>
    static bool KeepIfIntact(VersionedFile file)
    {
        // The comparison is exact, case included, and a null digest never matches.
        if (File.Exists(file.Path) && Util.md5file(file.Path) == file.Md5)
            return true;
        FileHelper.DeleteFile(file.Path);
        return false;
    }

    IEnumerator OnUpdateResourceList()
    {
        (isLoadError, updateLen, stepLen) = (false, 0, 0);
        downloadFiles.Clear();
        var versions = new List<string>();
        yield return ReadAllVersion(versions);
        if (!isLoadError && versions.Count > 0)
        {
            requests.ForEach(request => BusinessReportLogic.Instance.DataRequest(request.Scene));
            yield return Update(versions);
        }

        // Copied and cleared before any callback runs, so that a callback which asks for another
        // update starts a new run instead of joining this finished one.
        var waiting = requests.ToList();
        requests.Clear();
        if (isLoadError)
            ExcuteAbLoadFail(waiting);
        else
            OnResourceInited(waiting, hasFetched: versions.Count > 0);
    }

    IEnumerator ReadAllVersion(List<string> versions)
    {
        var list = Fetch(AppConst.WebUrl + VersionFile + Stamp);
        yield return list;
        // A blank reply has to fail as well; it would otherwise pass for a list with nothing new,
        // and the run would succeed.
        if (!list.Succeeded || string.IsNullOrWhiteSpace(list.Text))
        {
            OnUpdateFailed(list.Succeeded ? "解析出错。。" + list.Url : list.Url);
            yield break;
        }

        remoteVesionContent = list.Text;
        var local = FileHelper.ReadStringFromFile(Util.DataPath + VersionFile) is { } text ? Lines(text) : null;
        versions.AddRange(NewVersions(Lines(remoteVesionContent), local));
        if (local is [.., var newest])
        {
            Log.Info("【Business】 本地最新版本。。" + newest);
            versions.ForEach(version => Log.Info("【Business】 需要更新的版本。。。。" + version));
            if (versions.Count == 0)
                Log.Info("【Business】 没有版本需要更新。。");
        }
    }

    IEnumerator Update(List<string> versions)
    {
        var files = new List<VersionedFile>();
        // TakeWhile tests the flag before each version, so a list that fails ends the loop.
        foreach (var version in versions.TakeWhile(_ => !isLoadError))
            yield return ReadFileList(version, files);
        // Files that an interrupted run left intact drop out here and are not fetched again. This
        // hashes whole files, hence the work off the main thread.
        yield return OnDisk(Util.DataPath, () => files.RemoveAll(KeepIfIntact));
        updateLen = files.Sum(file => file.Length);

        foreach (var file in files.TakeWhile(_ => !isLoadError))
            yield return BeginUpdateRes(file);
        if (isLoadError)
            yield break;

        Log.Info("【Business】 更新完成!!");
        // Has to come last: once this list is stored, its versions count as known and their files
        // are not checked again.
        yield return OnDisk(VersionFile, () => SafeFile.WriteText(Util.DataPath + VersionFile, remoteVesionContent));
    }

    IEnumerator ReadFileList(string version, List<VersionedFile> files)
    {
        var (server, stamp) = (AppConst.WebUrl + version, Stamp);
        var list = Fetch($"{server}/{ListFile}{stamp}");
        yield return list;
        if (!list.Succeeded)
        {
            OnUpdateFailed(list.Url);
            yield break;
        }

        var items = Json.TryParse<FileData>(list.Text)?.abItems ?? [];
        // A single path that TryCombine refuses fails the whole version, before its folder or
        // files are touched.
        if (SafePath.TryCombine(Util.DataPath, version) is not { } folder
            || items.Length == 0
            || items.Any(item => SafePath.TryCombine(folder, item?.name?.Trim()) is null))
        {
            OnUpdateFailed("解析出错。。" + list.Url);
            yield break;
        }

        files.AddRange(items.Select(item => new VersionedFile(
            $"{server}/{item!.name!.Trim()}{stamp}", SafePath.Combine(folder, item.name.Trim()), item.md5?.Trim(), item.length)));
        yield return OnDisk(folder, () => SafeFile.WriteBytes(Path.Combine(folder, ListFile), list.Bytes));
    }

    IEnumerator BeginUpdateRes(VersionedFile file)
    {
        Log.Info("【Business】downloading>>" + file.Url);
        // Forgets an earlier arrival of the same path, which would end the wait below at once.
        downloadFiles.Remove(file.Path);
        ThreadManager.Instance.AddEvent(
            new ThreadEvent(ThreadManager.UpdateDownload, [file.Url, file.Path]), OnThreadCompleted, OnUpdateFailed);
        yield return Wait.Until(() => isLoadError || downloadFiles.Contains(file.Path));
        // The exception reaches OnUpdateFailed through OnDisk; by then KeepIfIntact has deleted
        // the file, so a later run fetches it again.
        yield return OnDisk(file.Path, () =>
        {
            if (!KeepIfIntact(file))
                throw new InvalidDataException("It does not have its digest.");
        });
    }

    /// <summary>Unless the run has failed, does file work off the main thread; an error fails the run.</summary>
    IEnumerator OnDisk(string subject, Action work)
    {
        if (isLoadError)
            yield break;
        var isDone = false;
        Background.Run(work, () => isDone = true, error => OnUpdateFailed($"{subject} {error.Message}"));
        yield return Wait.Until(() => isDone || isLoadError);
    }

    void OnThreadCompleted(NotiData news)
    {
        if (news is { evName: ThreadManager.UpdateProgress, evParam: long received })
        {
            // Progress arrives as a running total for the file, so only the growth is added:
            // totals of 100 and then 250 add 100 and 150.
            stepLen += received - lastLen;
            lastLen = received;
        }
        else if (news is { evName: ThreadManager.UpdateDownload, evParam: string path })
        {
            lastLen = 0;
            downloadFiles.Add(path);
        }
    }

    /// <summary>
    /// Only records the failure. The routines notice the flag at their next test, and
    /// OnUpdateResourceList answers the requests.
    /// </summary>
    void OnUpdateFailed(string file)
    {
        Log.Info(" 【Business】 更新失败!>" + file);
        isLoadError = true;
    }

    static void ExcuteAbLoadFail(List<Request> waiting)
    {
        Log.Info("【Business】 。。去下载装扮 家具图片");
        foreach (var request in waiting)
        {
            Log.Guard(request.Fail);
            BusinessReportLogic.Instance.DataRequestFail(
                request.Scene, request.Family == ABNAME.Dress ? "装扮加载Ab包失败" : "房间加载Ab包失败", "");
        }

        Dismiss();
    }

    static void OnResourceInited(List<Request> waiting, bool hasFetched)
    {
        foreach (var request in waiting)
        {
            // Calls back before it returns, so Success has its turn before the analytics row is
            // sent.
            ResourceManager.Instance.InitializeNOAssetBundleManifest(() =>
            {
                Log.Info("【Business】 Initialize OK!!!");
                initialize = true;
                Log.Guard(request.Success);
            });
            if (hasFetched)
                BusinessReportLogic.Instance.DataRequestSuccess(request.Scene, "");
        }
    }

    sealed record Request(ABNAME Family, Action? Success, Action? Fail)
    {
        /// <summary>The family's number in analytics rows.</summary>
        public byte Scene => Family == ABNAME.Dress ? (byte)5 : (byte)6;
    }

    sealed record VersionedFile(string Url, string Path, string? Md5, long Length);
}
