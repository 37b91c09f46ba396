namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Sends the hearts of a chapter to the server, which keeps one value for each character and decision.</summary>
public static class HeartBeatServerDataManager
{
    /// <summary>Uploads one value of a grant; <paramref name="npcid"/> is a key such as "shu_ye".</summary>
    public static void C2S_UploadHeartValueChanged(string npcid, string num, HeartBeatData heartBeatConfig)
    {
        var (id, key) = (heartBeatConfig.heartBeatId, heartBeatConfig.serverHeartBeatKey);
        if (string.IsNullOrWhiteSpace(key))
            key = id;
        else
            C2S_RollbackHeartValueOfOtherChoices(key, id);
        C2S_UploadHeartValueChanged(
            new(npcid, num, heartBeatConfig.chapterId, key, isConvertRoleNumber: true, id, heartBeatConfig.serverHeartBeatKey));
    }

    /// <summary>Uploads the value of a chat line; <paramref name="npcid"/> is a role number.</summary>
    public static void C2S_UploadHeartValueChanged(string npcid, string num, MessageWrapper data, ChatMessageEntity message)
    {
        try
        {
            var line = HeartBeatRecordUtility.GetWechatHeartKey(data, message);
            var current = ChapterManager.Inatance.GetCurrentChapter()?.id ?? 0;
            var id = HeartBeatRecordUtility.ConvertWechatKeyToHeartBeatId(line, out var chapter, current);
            if (HeartBeatDataManager.Instance.GetHeartBeatData(id) is { serverHeartBeatKey: var key })
                C2S_UploadHeartValueChanged(new(npcid, num, chapter.ToText(), key, isConvertRoleNumber: false, id, key));
            else
                Log.Warning($"The chat line {line} has no grant {id}.");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"A chat line's heart was not uploaded: {error}");
        }
    }

    /// <exception cref="FormatException">The chapter, the change or a part of the key is no integer.</exception>
    public static void C2S_UploadHeartValueChanged(UploadHeartValueChangedParams param)
    {
        var key = param.heartBeatId;
        if (key.Split(key.Contains('_', StringComparison.Ordinal) ? '_' : '-') is not [_, var first, .. var rest])
        {
            Log.Warning($"The grant {param.source1} has no key for the server.");
            return;
        }

        var role = param.isConvertRoleNumber ? HeartBeatUtility.ConvertRolePinyinToNumber(param.npcid, 1) : param.npcid;
        var second = rest.Length > 0 ? HeartBeatUtility.ToInt(rest[0]) : 0;
        C2S_UploadHeartValueChanged_ServerId(
            role, param.num, HeartBeatUtility.ToInt(param.chapterId), HeartBeatUtility.ToInt(first), second, key, param.source1);
    }

    public static void C2S_UploadHeartValueChanged_ServerId(
        string role_number, string num, int chapter, int id_1, int id_2, string source2, string source1)
    {
        var change = HeartBeatUtility.ToInt(num);
        Report(HeartReportDataManager.Sent);
        var monitor = new ConditionMonitor(ConditionMonitor.MonitorInstance.MainChapterHeartBeat);
        monitor.BeforeHeartChange();
        BusinessShopHelper.Instance.AddHeartBeat(
            role_number, chapter, id_1, id_2, change, Accepted, code => Log.Warning($"The heart {source1} was not uploaded: {code}"));

        void Accepted(LanguageHeartBeetBean reply)
        {
            if (string.IsNullOrEmpty(reply.heart_beat) || string.IsNullOrEmpty(reply.change))
                return;
            monitor.AfterHeartChange();
            Report(HeartReportDataManager.Accepted);
            VXDebug.Log($"The heart of {role_number} is {reply.heart_beat}, after a change of {reply.change}.");
        }

        void Report(string stage) => HeartReportDataManager.Instance.Report(stage, role_number, num, chapter, source2, source1);
    }

    /// <summary>Sends 0 for each character whom only another choice of the decision would have moved.</summary>
    public static void C2S_RollbackHeartValueOfOtherChoices(string sharedKey, string currentHeartId)
    {
        var tables = HeartBeatDataManager.Instance;
        var changed = tables.GetHeartChangedRoleList(currentHeartId);
        foreach (var other in tables.GetHeartDatasBySharedKey(sharedKey, currentHeartId) ?? [])
        {
            foreach (var value in other.heartBeatValueList.Where(value => value.Change != 0 && !changed.Contains(value.replyRoleId)))
            {
                C2S_UploadHeartValueChanged(
                    new(value.replyRoleId, "0", other.chapterId, sharedKey, isConvertRoleNumber: true, other.heartBeatId, sharedKey));
            }
        }
    }

    /// <summary>Answers with the chapter and the text of a <see cref="S2C_JsonData_ChapterRoleHeartList"/>.</summary>
    public static void C2S_GetChapterRoleHeartbeats(int chapter, Action<int, string> onResult, Action? onError = null) =>
        BusinessShopHelper.Instance.GetChapterRoleHeartbeats(
            chapter,
            text => S2C_OnResultChapterRoleHeartbeats(chapter, text, onResult),
            code =>
            {
                Log.Warning($"The hearts of chapter {chapter} did not come: {code}");
                onError?.Invoke();
            });

    /// <summary>Hands a reply to the one who asked for it, unless it is empty.</summary>
    public static void S2C_OnResultChapterRoleHeartbeats(int chapter, string? result, Action<int, string> onResult)
    {
        if (!string.IsNullOrEmpty(result))
            onResult(chapter, result);
    }

    /// <summary>Answers with a character's total, or not at all.</summary>
    public static void C2S_GetRoleHeartValue(string? role, Action<int>? callback)
    {
        if (callback is null)
            return;
        BusinessShopHelper.Instance.GetHeartBeatList(
            hearts =>
            {
                if (hearts.npcs?.Find(npc => npc.npcId == role) is { } heart)
                    callback(heart.heartbeat);
            },
            errorAction: null);
    }

    /// <summary>Adds to a character's total outside any chapter; <paramref name="npcid"/> is a key such as "shu_ye".</summary>
    public static void C2S_UploadHeartValueChanged(string npcid, string num) =>
        C2S_UploadHeartValueChanged_ServerId(HeartBeatUtility.ConvertRolePinyinToNumber(npcid, 1), num);

    public static void C2S_UploadHeartValueChanged_ServerId(string role_number, string num) =>
        BusinessShopHelper.Instance.UpdateLanguageHeartLove(role_number, num, action: null, errorAction: null);
}
