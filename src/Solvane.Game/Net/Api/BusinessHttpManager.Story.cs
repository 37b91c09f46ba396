/*
 * Builds the requests for characters' heart-beat values, chapter locks and progress, and easter
 * eggs. Each call but the banner download waits for a token through Gated or AfterLogin.
 * GetHeartBeatList assembles its table itself so that it can log the fields before posting them.
 * The chapter calls further down take the callback first, while the heart-beat calls take it last.
 */
using Solvane.Game.Story.Progression.Banners;
using Reply = System.Action<Solvane.Game.Net.Http.HttpStringResult>;

namespace Solvane.Game.Net.Api;

// Heart-beat values, chapters and easter eggs.
public sealed partial class BusinessHttpManager
{
    /// <summary>
    /// The values for the characters travel as one JSON text in a single field; the caller must
    /// have written it already.
    /// </summary>
    public static void UploadHeartLove(string? chapterId, string? json, Reply? callback) =>
        Gated(HttpConst.UPDATE_HEART_LOVE_URL, MainScene, callback, (CHAPTER, chapterId), (NPCS, json));

    public static void UpdateLanguageHeartLove(string? npcId, string? heart_beat, Reply? callback) =>
        Gated(HttpConst.UPDATE_HEART_LANGUAGE_URL, MainScene, callback, (NPC_ID, npcId), ("heart_beat", heart_beat));

    /// <summary>
    /// The chapter serves both as the scene and as a field: chapter 3 sends "3" as scene_id and
    /// again as chapter.
    /// </summary>
    public static void AddHeartBeat(string? npcId, int chapterId, int id1, int id2, int heart_beat, Reply? callback) =>
        Gated(HttpConst.ADD_HEARTBEAT, chapterId.ToText(), callback,
            (NPC, npcId), (CHAPTER, chapterId.ToText()), ("id_1", id1.ToText()), ("id_2", id2.ToText()), ("value", heart_beat.ToText()));

    public static void GetChapterRoleHeartbeats(int chapterId, Reply? callback) =>
        Gated(HttpConst.GET_CHAPTER_ROLE_HEARTBEATS, chapterId.ToText(), callback, (CHAPTER, chapterId.ToText()));

    public static void GetHeartBeatList(Reply? callback) => AfterLogin(callback, () =>
    {
        // Built after the login, so that the token and the time stamp are those of the moment of
        // sending.
        var table = With(CreateCustomParamaters(MainScene), [Token, ("ts", Utils.CurrentTimeMillis(false).ToText())]);
        foreach (var (name, value) in table)
            VXDebug.Log($"获取心动值Key:{name} : {Masked.Field(name, value)}");
        // Posts directly instead of through Send, which would build a second table without the
        // time stamp.
        NetworkManager.Instance.BusinessPost(NetworkImp.TYPE_REQUEST_SHOP, HttpConst.GET_HEARTBEAT_LIST_URL, table, callback);
    });

    public static void GetChapterLockInfo(Reply? callback, string? chapterId) =>
        Gated(HttpConst.GET_CHAPTERLOCK_INFO, NoScene, callback, (CHAPTER, chapterId));

    /// <summary>
    /// Only sends the chapter it is given; the progress held in Prefs is left to the caller.
    /// </summary>
    public static void RecordChapterProgress(Reply? callback, string? chapterId) =>
        Gated(HttpConst.RECORD_CHAPTER_PROGRESS, NoScene, callback, (CHAPTER, chapterId));

    public static void ReadChapterProgress(Reply? callback) => Gated(HttpConst.READ_CHAPTER_PROGRESS, NoScene, callback);

    public static void ReadChapterEggAndMaxHeartBeat(Reply? callback) =>
        Gated(HttpConst.READ_CHAPTER_EGG_MAXHEARTBEAT, NoScene, callback);

    public static void AddChapterEgg(Reply? callback, string? chapter, string? egg_id, string? egg_value) =>
        Gated(HttpConst.READ_ADD_EGG, MainScene, callback, (CHAPTER, chapter), ("egg_id", egg_id), ("egg_value", egg_value));

    /// <summary>
    /// Fetches the address as it stands, without a token or login, and hands the callback parsed
    /// banner data.
    /// </summary>
    public static void LoadChapterBannerJson(string url, Action<HttpResult<BannerJumpData>>? callback) =>
        NetworkManager.Instance.LoadJsonByGet(url, callback);
}
