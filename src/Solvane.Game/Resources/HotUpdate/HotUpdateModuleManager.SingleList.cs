using System.Globalization;
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.HotUpdate;

// The flow of a server that publishes one list, "version:name;...", for the whole application version.
public sealed partial class HotUpdateModuleManager
{
    public void doResourceHotUpdate(
        IReadOnlyList<string> targetBundleNames, int newresourcehotupdate, Action<bool>? completecallback, string hotUpdateUrl,
        WebTaskCallback callback)
    {
        if (!HotUpdateAdvanced_Path.CheckDownloadTask(completecallback))
            return;

        var listUrl = HotUpdateAdvanced_Path.GetConfigPathOld(hotUpdateUrl, HotUpdateAdvanced_Path.ResourceUpdateListFileName, "");
        StartRun(targetBundleNames, [listUrl], callback, BundleUrls, completecallback);

        IEnumerable<string> BundleUrls() => Needed.Select(needed =>
            $"{RootOf(listUrl)}{VersionConfigModuleManager.Singleton.VersionSegment}/{needed.Version}/{needed.Name}");
    }

    /// <summary>Runs the single-list flow against another root.</summary>
    public void addHotUpdateTask(IReadOnlyList<string> fileList, string baseUrl, Action<UrlDownloadResult>? callback)
    {
        mIsShareBaseUrlFileManifest = true;
        doResourceHotUpdate(fileList, NewHotUpdateResourceCode, Report, baseUrl, resourceListHotUpdateCompleteCB);

        void Report(bool success)
        {
            mIsShareBaseUrlFileManifest = false;
            callback?.Invoke(success ? UrlDownloadResult.Success : UrlDownloadResult.Invalid);
        }
    }

    public void resourceListHotUpdateCompleteCB(
        string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        if (!requeststatus.IsSuccess(downloadhandler))
        {
            HotUpdateAdvanced_Path.OnResListFailed(owner);
            return;
        }

        try
        {
            SelectNeeded(ParseList(downloadhandler.Text));
        }
        catch (InvalidDataException error)
        {
            HotUpdateAdvanced_Path.OnException(error, owner);
        }
    }

    static List<ListedBundle> ParseList(string text)
    {
        var listed = new List<ListedBundle>();
        foreach (var item in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Split(':') is not [var number, var name] || !int.TryParse(number, CultureInfo.InvariantCulture, out var version))
                throw new InvalidDataException("An item of the list is not \"version:name\".");

            if (listed.Contains(new ListedBundle(version, name)))
                Log.Warning($"重复的资源热更信息！版本号 : {version} 资源名 : {name}！");
            else
                listed.Add(new ListedBundle(version, name));
        }

        return listed;
    }
}
