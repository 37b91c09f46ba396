namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Notes every heart id that has been granted, and builds the keys of chat lines.</summary>
public sealed class HeartBeatRecordUtility : ComponentSingleton<HeartBeatRecordUtility>
{
    public const string KEY_HEART_RECORD = "heart_record_id_list";
    public const string DEFAULT_HEART_RECORD = """{"heart_record_id_list":[]}""";

    const int LongestChatId = 10;

    /// <summary>Keeps the numbers of chats apart from those of a chapter's other steps.</summary>
    const int FirstChatNumber = 100;

    HeartBeatRecord? heartRecord;

    public static string GetWechatHeartKey(MessageWrapper data, ChatMessageEntity message) =>
        $"{(data.ChatId.Length > LongestChatId ? data.ChatTitleName : data.ChatId)}#{message.MessageId.ToText()}";

    /// <summary>"shuye_05_02#7" gives "5_102_7".</summary>
    /// <exception cref="FormatException">The key has another form.</exception>
    public static string ConvertWechatKeyToHeartBeatId(string key, out int chapterId, int currentChapterId)
    {
        if (key.Split('#') is not [var title, var message, ..] || title.Split('_') is not [_, var chapter, var chat, ..])
            throw new FormatException($"\"{key}\" is not the key of a chat line.");

        chapterId = int.TryParse(chapter, Invariant.Culture, out _) ? ParseNum(chapter) : currentChapterId;
        return string.Join('_', chapterId, FirstChatNumber + ParseNum(chat), HeartBeatUtility.ToInt(message));
    }

    /// <summary>After a leading zero only one digit is read.</summary>
    public static int ParseNum(string text) => HeartBeatUtility.ToInt(text is ['0', var digit, ..] ? digit.ToString() : text);

    public static bool IsNewClothChapter(MessageWrapper data) => IsNewClothChapter(data.ChatTitleName);

    public static bool IsNewClothChapter(string key) => key.StartsWith("hz", StringComparison.Ordinal);

    public void RecordHeartBeatValue(string id)
    {
        var ids = CheckHeartRecord().heart_record_id_list ??= [];
        if (ids.Contains(id))
            return;
        ids.Add(id);
        SaveHeartRecord();
    }

    public void RecordHeartBeatValue_Wechat(MessageWrapper data, ChatMessageEntity message) =>
        RecordHeartBeatValue(GetWechatHeartKey(data, message));

    /// <summary>Never: a replay grants again, and the server sets its value in place of the earlier one.</summary>
    public bool IsExistsHeartRecord(string? id) => false;

    public bool IsExistsHeartRecord_Wechat(MessageWrapper data, ChatMessageEntity message) =>
        IsExistsHeartRecord(GetWechatHeartKey(data, message));

    static HeartBeatRecord? LoadHeartBeatValue() => Json.TryParse<HeartBeatRecord>(Prefs.GetString(KEY_HEART_RECORD, DEFAULT_HEART_RECORD));

    HeartBeatRecord CheckHeartRecord() => heartRecord ??= LoadHeartBeatValue() ?? new();

    void SaveHeartRecord() => Prefs.SetString(KEY_HEART_RECORD, Json.Write(heartRecord));
}

/// <summary>The stored ids, in the order in which they were first granted.</summary>
public sealed class HeartBeatRecord
{
    public List<string>? heart_record_id_list;
}
