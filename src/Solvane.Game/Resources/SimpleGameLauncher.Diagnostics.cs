/*
 * Writes the state of the version check and the hot update to the log and changes nothing in the
 * game's flow. tryEnterGame loads the local version data and logs the verdict of MayEnterGame,
 * while the callbacks and the coroutine log results and progress.
 */
using Solvane.Game.Resources.Downloads;
using Solvane.Game.Resources.HotUpdate;

namespace Solvane.Game.Resources;

// Aids that tell a developer, through the log, where the versions and the hot update stand.
public sealed partial class SimpleGameLauncher
{
    public void tryEnterGame()
    {
        // Comes first because the next line reads GameVersionConfig as already filled.
        Versions.initVerisonConfigData();
        SwitchedLog.Log(MayEnterGame(Versions.GameVersionConfig!) ? "可以进游戏!" : "不允许进游戏！");
    }

    public void versionHotUpdateCompleteCallBack(bool result) => SwitchedLog.Log($"版本强更结果 result : {result}");

    public void resourceHotUpdateCompleteCallBack(bool result) => SwitchedLog.Log($"资源热更结果 result : {result}");

    public IEnumerator printVersionHotUpdateProgressCoroutine()
    {
        Log.Info("printVersionHotUpdateProgressCoroutine()");
        // Tests the status once a second, so a request that is not in progress logs no progress at
        // all.
        while (Updates.HotVersionUpdateRequest.TWRequestStatus == SerialWebRequestStatus.TW_In_Progress)
        {
            yield return Wait.Seconds(1);
            SwitchedLog.Log($"当前版本热更进度 : {Updates.HotVersionUpdateProgress}");
        }
    }

    /// <summary>
    /// The order decides: a closed switch allows entry without comparing anything, and a needed
    /// version update refuses before the resource numbers are looked at.
    /// </summary>
    static bool MayEnterGame(VersionConfig local)
    {
        const double version = HotUpdateModuleManager.NewHotUpdateVersionCode;
        const int resources = HotUpdateModuleManager.NewHotUpdateResourceCode;
        if (!Updates.HotUpdateSwitch)
        {
            SwitchedLog.Log("热更开关未打开，不允许热更！");
            return true;
        }

        if (Versions.needVersionHotUpdate(version))
        {
            SwitchedLog.Log($"服务器版本号 : {version}高于本地版本号 : {local.VersionCode}，需要强更！");
            return false;
        }

        SwitchedLog.Log($"服务器版本号 : {version}小于或等于本地版本号 : {local.VersionCode}，不需要强更！");
        var isBehind = Versions.needResourceHotUpdate(resources);
        SwitchedLog.Log(isBehind
            ? $"服务器资源版本号 : {resources}大于本地资源版本号 : {local.ResourceVersionCode}，需要资源热更！"
            : $"服务器资源版本号 : {resources}小于或等于本地资源版本号 : {local.ResourceVersionCode}，不需要资源热更！");
        return !isBehind;
    }
}
