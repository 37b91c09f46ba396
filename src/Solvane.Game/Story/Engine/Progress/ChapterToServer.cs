using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Engine.Progress;

/// <summary>The server's chapter calls: progress, unlock conditions and eggs. Data that parses is a success.</summary>
public static class ChapterToServer
{
    /// <summary>A reply without usable data, such as that of a failed request, gives null: offline play relies on being let in.</summary>
    public static void RequestChapterLockInfoByChapterId(string chapterId, Action<ChapterUnlockEntites?> call, Action<int>? errorAction) =>
        BusinessHttpManager.GetChapterLockInfo(
            reply =>
            {
                if (reply is null)
                    errorAction?.Invoke(ShopReply.Failed);
                else
                    call(Read<ChapterUnlockEntites>(reply, "章节解锁", "用户信息"));
            },
            chapterId);

    /// <summary>The highest finished chapter that the server is known to hold.</summary>
    public static int Told => Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS_TOLD);

    /// <summary>Calls back whatever the outcome.</summary>
    public static void RecordChapterProgressToServer(int chapterId, Action? call) => Upload(chapterId, _ => call?.Invoke());

    public static void ReadChapterProgressFromServer(Action<int> call, Action<int>? errorAction) =>
        BusinessHttpManager.ReadChapterProgress(
            Answer<ChapterProgressEntity>("章节进度", "章节进度", progress => call(progress.chapter), errorAction));

    /// <summary>Uploads the local progress and takes the server's, which may lower it only if the upload went through.</summary>
    public static void InitChapterProgress(Action? success, Action<int>? errorAction)
    {
        var local = Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS);
        VXDebug.Log($"本地章节记录：{local}");
        if (local < 1)
            TakeFromServer(serverKnowsLocal: true);
        else
            Upload(local, TakeFromServer);

        void TakeFromServer(bool serverKnowsLocal) => ReadChapterProgressFromServer(
            chapter =>
            {
                Remember(chapter);
                Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, Math.Max(chapter, serverKnowsLocal ? 0 : local));
                success?.Invoke();
            },
            errorAction);
    }

    /// <summary>With <paramref name="isCloud"/>, nothing at all happens while story eggs are switched off.</summary>
    public static void RequestAddChapterEgg(
        string chapter, string egg_id, Action<ChapterEggAndMaxHeartBeatEntityList> call, Action<int>? errorAction, string egg_value, bool isCloud)
    {
        if (!isCloud || CloudConfigManager<EggConfig>.GetCloudConfigBean().showInteractionEgg)
            BusinessHttpManager.AddChapterEgg(Answer("彩蛋", "添加彩蛋", call, errorAction), chapter, egg_id, egg_value);
    }

    public static void RequestChapterEggAndHeartBeatInfo(Action<ChapterEggAndMaxHeartBeatEntityList> call, Action<int>? errorAction) =>
        BusinessHttpManager.ReadChapterEggAndMaxHeartBeat(Answer("章节", "章节", call, errorAction));

    static void Upload(int chapterId, Action<bool> done)
    {
        VXDebug.Log($"上报章节记录：{chapterId}");
        BusinessHttpManager.RecordChapterProgress(
            reply =>
            {
                VXDebug.Log("章节记录上传 data： " + reply.data);
                var isTaken = reply.ret == 0 && !string.IsNullOrEmpty(reply.data);
                if (isTaken)
                    Remember(chapterId);
                done(isTaken);
            },
            chapterId.ToText());
    }

    static void Remember(int chapter)
    {
        if (chapter > Told)
            Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS_TOLD, chapter);
    }

    static Action<HttpStringResult> Answer<T>(string dataLabel, string plainLabel, Action<T> call, Action<int>? errorAction) where T : class
    {
        Json.Prepare<T>();
        return reply =>
        {
            if (Read<T>(reply, dataLabel, plainLabel) is { } record)
                call(record);
            else
                errorAction?.Invoke(ShopReply.Failed);
        };
    }

    static T? Read<T>(HttpStringResult reply, string dataLabel, string plainLabel) where T : class
    {
        VXDebug.Log($"{dataLabel} data： {reply.data}");
        if (string.IsNullOrEmpty(reply.data))
            return null;
        var plain = ShopReply.Decipher(reply);
        Log.Info($"{plainLabel} 解密完：{plain}");
        return Json.TryParse<T>(plain);
    }
}
