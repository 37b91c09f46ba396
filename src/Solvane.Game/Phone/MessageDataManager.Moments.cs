/*
 * Loads, merges and stores the moments feed, and handles its notices, heartbeats and pictures.
 * GetMoments reads the stored feed when the reply comes, puts new posts in front of it, saves the
 * result and answers with MomentsData. MomentsData is what the screens read and LocalMomentsData
 * is the last copy read from disk; the two can be the same object. File faults are logged and do
 * not stop the feed from being shown.
 */
using System.Text;
using Solvane.Game.Phone.Moments;
using static Solvane.Game.Analytics.TalvernConstants.friend_circle;

namespace Solvane.Game.Phone;

// The feed. The server sends each post once, so the stored copy is the only one there is.
public sealed partial class MessageDataManager
{
    public const string Tag = nameof(MessageDataManager);

    const int FeedLimit = 50;
    const string NameColor = "<color=#FC689D>";

    PhoneMomentsListBean? MomentsData;
    PhoneMomentsListBean? LocalMomentsData;
    string? CurrentMomentsJsonPath;

    public static string LOCAL_MOMENTS_PATH => FileConstants.LOCAL_FILE_PATH + "/PhoneMomentsLocal.json";

    public void SetCurrentMomentsPath(string? JsonPath) => CurrentMomentsJsonPath = JsonPath;

    public string? GetCurrentMomentsPath() => CurrentMomentsJsonPath;

    public PhoneMomentsListBean? getCurMomentsData() => MomentsData;

    /// <summary>
    /// Gives 0 both for the first post and for one that is not found, since the -1 of FindIndex is
    /// raised to 0.
    /// </summary>
    public int getMomentsItemIndex(int circle_id) => Math.Max(0, MomentsData?.circle_items?.FindIndex(post => post.circle_id == circle_id) ?? 0);

    /// <summary>Answers with the new posts followed by the stored ones; with those alone when the server cannot be reached.</summary>
    public void GetMoments(Action<PhoneMomentsListBean?>? action, Action<int>? errorAction = null) =>
        BusinessHttpManager.GetMomentsListRequest(reply =>
        {
            // Must come first, as both branches below build on LocalMomentsData.
            getLocalMoments();
            // With no data in the reply, a feed already in memory is kept; the stored one serves
            // only when there is none.
            if (string.IsNullOrEmpty(reply?.data))
                MomentsData ??= LocalMomentsData;
            else
                Merge(Cleaned(MomentReply.Read<PhoneMomentsListBean>(reply, "GetMomentsListRequest")));
            action?.Invoke(MomentsData);
        });

    public void saveJsonToLocal(PhoneMomentsListBean? bean)
    {
        // An empty feed is not written, so it cannot replace stored posts.
        if (bean?.circle_items is not { Count: > 0 })
            return;
        try
        {
            SafeFile.WriteText(LOCAL_MOMENTS_PATH, Json.Write(bean));
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            Log.Warning($"{Tag}: the feed was not stored: {error.Message}");
        }
    }

    public void OnPostedMoment(PhoneMomentItemBean? moment)
    {
        if (moment is null)
        {
            VXDebug.Log(Tag + "#OnPostedMoment: There is no moment.");
            return;
        }

        // Falls back to the stored feed, then to a new one, so that the post has a list to go
        // into. It is put first, in memory only.
        MomentsData ??= getLocalMoments() ?? new();
        (MomentsData.circle_items ??= []).Insert(0, moment);
    }

    /// <summary>There is no answer when the call fails.</summary>
    public void GetMomentsNotiList(Action<List<PhoneCommentsDetail>?>? action) =>
        BusinessHttpManager.GetMomentsNotiRequest(reply =>
        {
            // The callback gets null when the reply has data but no readable list.
            if (!string.IsNullOrEmpty(reply?.data))
                action?.Invoke(MomentReply.Read<PhoneCommentsListBean>(reply, "GetMomentsNotiRequest")?.comment_list);
        });

    /// <summary>
    /// Null counts as no notices. On a failed request call is not invoked at all, so callers must
    /// not wait for it.
    /// </summary>
    public void JudgeMomentsNotiState(Action<bool>? call) => GetMomentsNotiList(notices => call?.Invoke(notices is { Count: > 0 }));

    public void AddHeartbeat(string circle_id, string comment_id, string npc_id) =>
        BusinessHttpManager.MomentsAddHeartbeat(circle_id, comment_id, npc_id, reply =>
        {
            if (MomentReply.Read<MomentsHeartBeatBean>(reply, "MomentsAddHeartbeat") is { } gain)
                Tip.Show("心动值增加" + gain.effect_value.ToText());
        });

    /// <summary>
    /// For a comment "hi" by A the text reads "A：hi"; as a reply to B it reads "A回复B：hi", with the
    /// names coloured.
    /// </summary>
    public string setCommentContent(PhoneCommentsDetail detail) => string.IsNullOrEmpty(detail.target_name)
        ? $"{NameColor}{detail.src_name}：</color>{detail.content}"
        : $"{NameColor}{detail.src_name}</color>回复{NameColor}{detail.target_name}：</color>{detail.content}";

    /// <summary>A picture that does not come leaves the image as it is.</summary>
    public void loadImage(string? url, Image image, bool changesize) =>
        HttpImageLoader.Instance.LoadImg<Sprite>(ContentHost.Resolve(url ?? ""), ImageLoaderType.png, (sprite, _) =>
        {
            // The image may have been destroyed while the picture was loading.
            if (sprite is null || !image.IsAlive())
                return;
            image.Sprite = sprite;
            if (changesize)
                MomentCard.FitPicture(image);
        });

    void Merge(PhoneMomentsListBean? fresh)
    {
        // An unreadable reply is treated like one without new posts: the stored feed is shown and
        // nothing is saved.
        if (fresh?.circle_items is not { Count: > 0 } posts)
        {
            MomentReports.State(value_state_no_npc_moment);
            MomentsData = LocalMomentsData;
            return;
        }

        MomentReports.State(value_state_had_npc_moment);
        // Stored posts only fill up to the limit: 3 new posts leave room for 47. With 60 new ones
        // Take gets -10 and yields nothing, so all 60 stay.
        posts.AddRange(LocalMomentsData?.circle_items?.Take(FeedLimit - posts.Count) ?? []);
        MomentsData = fresh;
        saveJsonToLocal(fresh);
    }

    PhoneMomentsListBean? getLocalMoments()
    {
        try
        {
            // When nothing can be read, the copy from an earlier read is kept.
            LocalMomentsData = SafeFile.ReadOrRecover(LOCAL_MOMENTS_PATH, ParseStored) ?? LocalMomentsData;
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            Log.Warning($"{Tag}: the stored feed was not read: {error.Message}");
        }

        return LocalMomentsData;
    }

    /// <summary>
    /// JSON without circle_items counts as unreadable and gives null, as does text that does not
    /// parse.
    /// </summary>
    static PhoneMomentsListBean? ParseStored(byte[] bytes) =>
        Json.TryParse<PhoneMomentsListBean>(Encoding.UTF8.GetString(bytes)) is { circle_items: not null } feed ? Cleaned(feed) : null;

    /// <summary>
    /// Removes null entries in place, so later code can use posts and comments unchecked. Posts go
    /// first, because the second pass dereferences each one.
    /// </summary>
    static PhoneMomentsListBean? Cleaned(PhoneMomentsListBean? feed)
    {
        feed?.circle_items?.RemoveAll(post => post is null);
        feed?.circle_items?.ForEach(post => post.comment_list?.RemoveAll(comment => comment is null));
        return feed;
    }
}
