/*
 * Keeps one JSON list of characters and their running sums for each chapter in Prefs, under a
 * common prefix followed by the chapter id. A change reads the whole list, adds to the character's
 * entry and writes the whole list back; nothing is cached between calls. Callers must therefore
 * spell a chapter the same way each time, since "5" and "005" are two keys. The upload hands over
 * the stored text as it stands, without parsing it.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>The device's own sum of each chapter's changes. The server's values are the ones that count. Chapters have three digits.</summary>
public static class HeartBeatManager
{
    public const string HEAD_HEART_BEAT_BEAN = "HeartBeatBean_";

    const int NoChapter = 2;

    public static void saveHeartBean(string chapterId, string npcId, int heartBeatNum)
    {
        // Text that cannot be parsed stops the change here, so that it stays stored as it was and
        // no new list replaces it.
        if (!TryRead(chapterId, out var hearts))
            return;

        // Nothing stored also counts as read, with a null list: a first change of 2 stores 2, and
        // a later one of -1 leaves 1.
        hearts ??= [];
        if (!hearts.Exists(heart => heart.npcId == npcId))
            hearts.Add(new HeartBeatBean(npcId, 0));
        foreach (var heart in hearts.Where(heart => heart.npcId == npcId))
            heart.heartbeat += heartBeatNum;
        Prefs.SetString(HEAD_HEART_BEAT_BEAN + chapterId, Json.Write(hearts));
    }

    public static List<HeartBeatBean>? GetHeartBeatBeanList(string chapterId) => TryRead(chapterId, out var hearts) ? hearts : null;

    public static string GetHeartBeatBeanJson(string chapterId) => Prefs.GetString(HEAD_HEART_BEAT_BEAN + chapterId);

    public static void CleanHeartBeatData(string chapterId) => Prefs.Delete(HEAD_HEART_BEAT_BEAN + chapterId);

    public static void UploadHeartBeat(string? chapterId, Action<List<HeartBeatBean>>? action, Action<int>? errorAction)
    {
        if (action is null || errorAction is null)
            return;
        if (string.IsNullOrEmpty(chapterId))
            errorAction(NoChapter);
        else
            BusinessShopHelper.Instance.UpdateHeartLove(chapterId, GetHeartBeatBeanJson(chapterId), action, errorAction);
    }

    static bool TryRead(string chapterId, out List<HeartBeatBean>? hearts)
    {
        hearts = null;
        try
        {
            if (GetHeartBeatBeanJson(chapterId) is { Length: > 0 } text)
                hearts = Json.Parse<List<HeartBeatBean>>(text);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored hearts of chapter {chapterId} cannot be read: {error.Message}");
            return false;
        }
    }
}
