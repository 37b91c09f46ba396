using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.HotUpdate;

// The download of a new application package, and the clean-up after it has been installed.
public sealed partial class HotUpdateModuleManager
{
    /// <summary>Hears, once, the result of the package download.</summary>
    public Action<bool>? mVersionHotUpdateCompleteCB;

    /// <summary>Only the two version checks consult this; a run ignores it.</summary>
    public bool HotUpdateSwitch { get; set; } = true;
    public SerialWebRequest HotVersionUpdateRequest { get; } = new();
    public float HotVersionUpdateProgress => HotVersionUpdateRequest.CurrentProgress;
    public string VersionHotUpdateCacheFolderPath { get; } = DataFolder.Files + "/download/";
    public string VersionHotUpdateCacheFilePath => VersionHotUpdateCacheFolderPath + mHotUpdateConfig?.APKName;

    /// <summary>Throws away all downloaded content when the application is newer than it, and says whether it was.</summary>
    public bool checkHasVersionHotUpdate()
    {
        var versions = VersionConfigModuleManager.Singleton;
        if (!versions.hasVersionHotUpdate())
        {
            Log.Info("未强更过版本！");
            return false;
        }

        Log.Info("强更过版本！清除包外目录！");
        FileHelper.DeleteFolder(AssetBundlePath.ABHotUpdatePath);
        FileHelper.DeleteFolder(InstalledBundles.LocalResourceUpdateListFilFolderPath);
        FileHelper.DeleteFolder(versions.OutterVersionConfigSaveFileFolderPath);
        FileHelper.DeleteFolder(VersionHotUpdateCacheFolderPath);
        versions.initVerisonConfigData();
        return true;
    }

    public bool checkVersionHotUpdate(double version) =>
        IsSwitchedOn("热更开关未打开，不允许热更！") && VersionConfigModuleManager.Singleton.needVersionHotUpdate(version);

    public bool checkResourceHotUpdate(int version) =>
        IsSwitchedOn("热更开关未打开，不允许热更资源！") && VersionConfigModuleManager.Singleton.needResourceHotUpdate(version);

    public void versionHotUpdateCompleteCB(
        string url, WebRequest downloadhandler, WebTaskRequestStatus requeststatus, SerialWebRequest owner)
    {
        var report = mVersionHotUpdateCompleteCB;
        mVersionHotUpdateCompleteCB = null;
        if (!requeststatus.IsSuccess(downloadhandler))
        {
            Log.Warning("版本强更资源下载失败!");
            report?.Invoke(false);
            return;
        }

        owner.WaitFor(() => SafeFile.WriteBytes(VersionHotUpdateCacheFilePath, downloadhandler.Bytes), () => report?.Invoke(true), error =>
        {
            Log.Warning($"版本强更资源异常 : {error.Message}！");
            Log.Warning("版本强更失败!");
            report?.Invoke(false);
        });
    }

    bool IsSwitchedOn(string refusal)
    {
        if (!HotUpdateSwitch)
            Log.Info(refusal);
        return HotUpdateSwitch;
    }
}
