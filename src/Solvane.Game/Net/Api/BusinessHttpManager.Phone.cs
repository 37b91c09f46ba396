/*
 * Builds the requests of the in-game phone: messages, calls, chat progress and the moments feed.
 * Nearly all pass through Gated, which logs in if needed and then sends the token with the
 * method's own fields. Two methods use AfterLogin directly because they have extra work to do, and
 * LoadChatJson bypasses the login altogether. Several methods take ids as neighbouring strings, so
 * the compiler does not notice when two are swapped.
 */
using Reply = System.Action<Solvane.Game.Net.Http.HttpStringResult>;

namespace Solvane.Game.Net.Api;

// The in-game phone: chats, calls and moments.
public sealed partial class BusinessHttpManager
{
    const string CircleId = "circle_id";
    const string CommentId = "comment_id";
    const string TopicId = "topic_id";

    public static void GetUserMessageListRequest(Reply? callback) => Gated(HttpConst.GET_MESSAGE_LIST, NoScene, callback);

    public static void GetUserPhoneVoicMessageRequest(Reply? callback)
    {
        // Reported before the token is checked, so it is counted even if the login then fails and
        // the request is not sent.
        TalvernController.Instance.ReportVoiceall("1", "1", "", "", "", "", "", "", "");
        AfterLogin(callback, () =>
        {
            // Read inside the delayed action, so after a login it runs just before the request is
            // sent.
            var versionCode = DeviceUtils.GetVersionCode();
            VXDebug.Log("versionCode---" + versionCode);
            Send(HttpConst.GET_PHONE_VOLICE_MESSAGE, NoScene, callback, Token, ("version_code", versionCode));
        });
    }

    /// <summary>
    /// There is no callback, so neither the reply nor a failed login reaches the caller.
    /// </summary>
    public static void LockPhoneMessage(string? productId, string? type) =>
        Gated(HttpConst.MESSAGE_LOCK, NoScene, null, (PRODUCT_ID, productId), ("unlock_type", type));

    public static void Chat_bag_add(string? npc_id, string? topic_id, string? value, Reply? callback) => AfterLogin(callback, () =>
    {
        // Stands inside the delayed action, so the report is made only when the request is about
        // to go out, not when the login fails.
        HeartReportDataManager.Instance.ReportMyPhoneHeart("1", topic_id, value);
        Send(HttpConst.CHAT_BAG_ADD, MainScene, callback, Token, (NPC, npc_id), (TopicId, topic_id), ("value", value));
    });

    /// <summary>
    /// The character goes out as "npc_id" here but as "npc" in Chat_bag_add; the two names are not
    /// interchangeable.
    /// </summary>
    public static void Chat_bag_done(string? npc_id, string? topic_id, string? type, Reply? callback) =>
        Gated(HttpConst.UPLOAD_CHAT_PROGRESS, MainScene, callback, (NPC_ID, npc_id), (TopicId, topic_id), ("type", type));

    /// <summary>
    /// A plain GET of the given address, with no token, login or common fields; the callback gets a
    /// typed result, not the raw reply.
    /// </summary>
    public static void LoadChatJson(string url, Action<HttpResult<MessageWrapper>>? callback) =>
        NetworkManager.Instance.LoadJsonByGet(url, callback);

    public static void GetMomentsListRequest(Reply? callback) => Gated(HttpConst.GET_MOMENTS_LIST, NoScene, callback);

    public static void MomentsCommentRequest(string? circle_id, string? comment_id, Reply? callback) =>
        Gated(HttpConst.MOMENTS_COMMENT, NoScene, callback, (CircleId, circle_id), (CommentId, comment_id));

    public static void MomentsAddHeartbeat(string? circle_id, string? comment_id, string? npc_id, Reply? callback) =>
        Gated(HttpConst.MOMENTS_HEARTBEAT, NoScene, callback, (CircleId, circle_id), (CommentId, comment_id), (NPC_ID, npc_id));

    public static void GetMomentsCommentsRequest(string? type, string? circle_id, string? comment_id, Reply? callback) =>
        Gated(HttpConst.GET_MOMENTS_COMMENTS, NoScene, callback, ("type", type), (CircleId, circle_id), (CommentId, comment_id));

    public static void GetMomentsNotiRequest(Reply? callback) => Gated(HttpConst.GET_MOMENTS_NOTI_LIST, NoScene, callback);

    /// <summary>
    /// Takes the comment before the circle, the reverse of the other moments calls.
    /// </summary>
    public static void MomentsNotiViewRequest(string? comment_id, string? circle_id, Reply? callback) =>
        Gated(HttpConst.MOMENTS_NOTI_VIEW, NoScene, callback, (CommentId, comment_id), (CircleId, circle_id));

    public static void GetAlternativeMomentsRequst(Reply? callback) => Gated(HttpConst.ALTERNATIVE_MOMENTS, NoScene, callback);

    public static void PostMomentRequest(string? momentId, Reply? callback) =>
        Gated(HttpConst.POST_MOMENT, NoScene, callback, (CircleId, momentId));
}
