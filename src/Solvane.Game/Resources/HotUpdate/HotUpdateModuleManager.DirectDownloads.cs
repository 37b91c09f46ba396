using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.HotUpdate;

// Downloads from a caller's own URLs into the download folder, with no digest and no line in the record.
public sealed partial class HotUpdateModuleManager
{
    readonly Dictionary<string, UrlDownloadData> mDictDownloadFileCompleteCB = [];

    public void addDownloadTask(string url, Action<UrlDownloadResult>? callback, bool isDeleteLocalFile) =>
        addDownloadTask([url], callback, isDeleteLocalFile);

    /// <summary>Queues the URLs up to the first that is refused; <see cref="startRequest"/> starts them.</summary>
    public void addDownloadTask(IReadOnlyList<string>? list, Action<UrlDownloadResult>? callback, bool isDeleteLocalFile)
    {
        if (callback is null)
        {
            Log.Warning("### [ startRequestUrl ] callback null");
            return;
        }

        if (list is not { Count: > 0 })
        {
            Log.Warning("### [ startRequestUrl ] no URL");
            callback(UrlDownloadResult.Invalid);
            return;
        }

        foreach (var url in list)
        {
            if (RefusalOf(url, isDeleteLocalFile) is { } reason)
            {
                Log.Info($"### [ startRequestUrl ] {url}: {reason}");
                callback(UrlDownloadResult.Invalid);
                return;
            }

            mHotResourceUpdateRequest.enqueue(url, OnDirectDownload);
            mDictDownloadFileCompleteCB[url] = new UrlDownloadData(isDeleteLocalFile, callback);
        }
    }

    static string? FileOf(string url) => AssetBundlePath.DownloadedPath(url[(url.LastIndexOf('/') + 1)..]);

    string? RefusalOf(string url, bool isDeleteLocalFile) => FileOf(url) switch
    {
        null => "it names no file inside the download folder",
        var path when !isDeleteLocalFile && File.Exists(path) => "the file is already there",
        _ when mDictDownloadFileCompleteCB.ContainsKey(url) => "it is already queued",
        _ when IsDownloading => "the queue is running",
        _ => null,
    };

    void OnDirectDownload(string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        if (!mDictDownloadFileCompleteCB.Remove(url, out var download))
            return;

        var path = FileOf(url)!;
        if (!requeststatus.IsSuccess(downloadhandler))
        {
            Fail();
        }
        else if (!download.isDeleteLocalFile && File.Exists(path))
        {
            Log.Info($"不强制删除包外资源 : {path}");
            download.callback(UrlDownloadResult.Success);
        }
        else
        {
            owner.WaitFor(
                () => SafeFile.WriteBytes(path, downloadhandler.Bytes), () => download.callback(UrlDownloadResult.Success), _ => Fail());
        }

        void Fail()
        {
            owner.failRequest();
            download.callback(UrlDownloadResult.Failed);
        }
    }

    sealed record UrlDownloadData(bool isDeleteLocalFile, Action<UrlDownloadResult> callback);
}
