/*
 * Runs a feed whose posts, comments and possible answers come from phone/moments.json, while the
 * tables hold only what each player has done with them. A post enters feed_posts either when
 * NewPosts hands it out or when the player publishes one of the heroine's through Publish. Only
 * then can Find reach its threads, so listing lines, commenting, earning hearts and viewing a
 * notice all depend on that row. A comment goes through SendLine first and GrantHearts second,
 * because the grant checks the line that was stored.
 */
using System.Globalization;
using Solvane.Server.Hosting;
using Solvane.Server.Story;
using Solvane.Server.Wire;

namespace Solvane.Server.Phone;

/// <summary>
/// The phone's feed. The game keeps the posts that it has been given, so each is sent once. Commenting and publishing can be
/// repeated after a lost reply, and earn nothing twice.
/// </summary>
sealed class MomentFeature : IFeature
{
    const int SecondsBetweenPosts = 30 * 60;

    /// <summary>
    /// Everyone who may sign or be addressed in a post or comment. Writer looks them up with
    /// Single, so a key that is missing here or present twice throws.
    /// </summary>
    static readonly Hearts.Character[] Writers = [.. Hearts.Cast, new("001", MomentPost.Heroine, "夏汐"), new("", "ye_zhen_zhen", "叶蓁蓁")];

    /// <summary>
    /// A row in feed_posts is what puts a post in the feed, and its time also drives the wait
    /// between published posts. The key of feed_comments leaves room for one chosen line per
    /// thread.
    /// </summary>
    public string Tables => """
        CREATE TABLE IF NOT EXISTS feed_posts (player INTEGER NOT NULL REFERENCES players, post INTEGER NOT NULL,
            time INTEGER NOT NULL, PRIMARY KEY (player, post));
        CREATE TABLE IF NOT EXISTS feed_comments (player INTEGER NOT NULL REFERENCES players, thread INTEGER NOT NULL,
            line INTEGER NOT NULL, PRIMARY KEY (player, thread));
        CREATE TABLE IF NOT EXISTS feed_seen_notices (player INTEGER NOT NULL REFERENCES players, thread INTEGER NOT NULL,
            PRIMARY KEY (player, thread))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/1/npc/circle/list", NewPosts);
        routes.Game("/1/heroine/comments/list", OfferLines);
        routes.Game("/1/npc/circle/comment", SendLine);
        routes.Game("/1/circle/add/heartbeat", GrantHearts);
        routes.Game("/1/heroine/circle/list", OfferPosts);
        routes.Game("/1/heroine/circle/send", Publish);
        routes.Game("/1/relate/me/list", Notices);
        routes.Game("/1/relate/me/view", SeeNotice);
    }

    static object NewPosts(Call call)
    {
        // Waiting returns a finished list, so recording the posts on the next line does not remove
        // them from the answer.
        var posts = Waiting(call, hers: false);
        posts.ForEach(post => AddToFeed(call, post));
        return new
        {
            LastCircleId = (posts.FirstOrDefault()?.Id ?? 0).ToString(CultureInfo.InvariantCulture),
            CircleItems = posts.ConvertAll(post => Describe(call, post)),
        };
    }

    static object OfferLines(Call call)
    {
        // With type 1 the lines answer the post itself; otherwise comment_id must be the id of a
        // thread under it.
        var thread = Find(call, thread => call.Fields.Number("type") == 1 ? thread.IsPost : thread.Id == call.Fields.Number("comment_id"));
        var to = thread.IsPost ? "" : thread.Opening.By;
        return new
        {
            CommentList = thread.Lines.Select((line, index) =>
                Describe(thread.Post, thread.LineId(index), new(MomentPost.Heroine, line.Text, to, line.Hearts))).ToList(),
        };
    }

    static object SendLine(Call call)
    {
        var (thread, id, line) = FindLine(call);
        // Choosing another line of the same thread replaces the earlier choice, and GrantHearts
        // then accepts only the new one.
        call.Db.Execute($"INSERT OR REPLACE INTO feed_comments VALUES ({call.Player.Id}, {thread.Id}, {id})");
        return Describe(thread.Post, thread.AnswerId, new(thread.Opening.By, line.Answer, MomentPost.Heroine));
    }

    static object GrantHearts(Call call)
    {
        var (thread, id, line) = FindLine(call);
        var npc = Writer(thread.Opening.By).Id;
        Refusal.Unless(call.Fields.Text("npc_id") == npc, "the comment was not to this character");
        Refusal.Unless(
            call.Db.Number($"SELECT line FROM feed_comments WHERE player = {call.Player.Id} AND thread = {thread.Id}") == id,
            "the comment was not sent");
        Hearts.Set(call, npc, FormattableString.Invariant($"comment:{thread.Id}"), line.Hearts);
        return new { EffectValue = line.Hearts };
    }

    static object OfferPosts(Call call)
    {
        var posts = Waiting(call, hers: true);
        // While a wait is left, the posts are held back and only the minutes are sent. The replies
        // are stripped from an offered post, since they belong to it once it is published.
        var minutes = posts.Count == 0 ? 0 : MinutesToWait(call);
        return new { CircleItems = minutes > 0 ? [] : posts.ConvertAll(post => Describe(call, post with { Comments = null })), Minute = minutes };
    }

    static object Publish(Call call)
    {
        var post = Array.Find(Posts(call), post => post.IsHers && post.Id == call.Fields.Number("circle_id")) ?? throw new Refusal("unknown post");
        // A post already in the feed skips the checks and the hearts and is just described again,
        // which makes a repeated call harmless to the wait.
        if (!IsInFeed(call, post))
        {
            // The wait has to be judged before AddToFeed, which starts a new one.
            Refusal.Unless(post.Chapter <= ChapterFeature.Finished(call) && MinutesToWait(call) == 0, "the post cannot be published yet");
            AddToFeed(call, post);
            foreach (var reply in Replies(post))
            {
                Hearts.Set(call, Writer(reply.Opening.By).Id, FormattableString.Invariant($"reply:{reply.Id}"), reply.Opening.Hearts);
            }
        }

        return new { Item = Describe(call, post) };
    }

    static object Notices(Call call)
    {
        var seen = call.Db.Query($"SELECT thread FROM feed_seen_notices WHERE player = {call.Player.Id}", row => row.GetInt32(0));
        // Only replies under her published posts become notices, less those whose thread id was
        // stored by SeeNotice.
        var unseen = Posts(call).Where(post => post.IsHers && IsInFeed(call, post)).SelectMany(Replies).ExceptBy(seen, reply => reply.Id);
        return new { CommentList = unseen.Select(reply => Describe(reply.Post, reply.Id, reply.Opening)).ToList() };
    }

    static object SeeNotice(Call call)
    {
        var thread = Find(call, thread => thread.Id == call.Fields.Number("comment_id"));
        call.Db.Execute($"INSERT OR IGNORE INTO feed_seen_notices VALUES ({call.Player.Id}, {thread.Id})");
        return new { Result = "ok" };
    }

    static MomentPost[] Posts(Call call) => call.Content.Read<MomentPost[]>("phone/moments.json");

    /// <summary>The posts that the story has reached and that are not yet in the feed, newest first.</summary>
    static List<MomentPost> Waiting(Call call, bool hers)
    {
        var finished = ChapterFeature.Finished(call);
        // The order is the file's, reversed, so newest first holds as long as the rows are written
        // oldest first.
        return [.. Posts(call).Where(post => post.IsHers == hers && post.Chapter <= finished && !IsInFeed(call, post)).Reverse()];
    }

    /// <summary>
    /// The thread of the post itself is built without hearts, so this filter drops it along with
    /// the comments that earn nothing.
    /// </summary>
    static IEnumerable<MomentThread> Replies(MomentPost post) => post.Threads().Where(thread => thread.Opening.Hearts > 0);

    static bool IsInFeed(Call call, MomentPost post) => AddedAt(call, post) > 0;

    /// <summary>
    /// IsInFeed relies on a post without a row reading as 0.
    /// </summary>
    static long AddedAt(Call call, MomentPost post) =>
        call.Db.Number($"SELECT time FROM feed_posts WHERE player = {call.Player.Id} AND post = {post.Id}");

    static void AddToFeed(Call call, MomentPost post) =>
        call.Db.Execute($"INSERT INTO feed_posts VALUES ({call.Player.Id}, {post.Id}, {call.UnixNow})");

    /// <summary>
    /// Whole minutes, rounded up: 1741 seconds after the latest post 59 are left, which gives 1, so
    /// 0 means that the wait is really over. The clamp gives 0 when nothing was published yet and
    /// at most 30 if the clock went back. Max throws on an empty sequence, so the content must have
    /// a post of hers; both callers have found one before they ask.
    /// </summary>
    static int MinutesToWait(Call call)
    {
        var latest = Posts(call).Where(post => post.IsHers).Max(post => AddedAt(call, post));
        return (int)Math.Ceiling(Math.Clamp(latest + SecondsBetweenPosts - call.UnixNow, 0, SecondsBetweenPosts) / 60.0);
    }

    /// <summary>Looks in the post that the call names, which must be in the player's feed.</summary>
    static MomentThread Find(Call call, Func<MomentThread, bool> match) =>
        Array.Find(Posts(call), post => post.Id == call.Fields.Number("circle_id") && IsInFeed(call, post))?.Threads().FirstOrDefault(match)
        ?? throw new Refusal("unknown post or comment");

    static (MomentThread Thread, int Id, MomentLine Line) FindLine(Call call)
    {
        var id = call.Fields.Number("comment_id");
        // A thread's lines occupy the ids right after its own. Thread 310 with two lines covers
        // 311 and 312, so comment_id 312 selects index 1, and 313 matches nothing and is refused.
        var thread = Find(call, thread => id >= thread.LineId(0) && id < thread.LineId(thread.Lines.Length));
        return (thread, id, thread.Lines[id - thread.LineId(0)]);
    }

    static Hearts.Character Writer(string key) => Writers.Single(writer => writer.Key == key);

    static string Avatar(string key) => $"/files/contacts/contact_{key}.png";

    /// <summary>
    /// The thread of the post itself is left out of CommentList, as it would repeat the post as its
    /// own comment.
    /// </summary>
    static object Describe(Call call, MomentPost post) => new
    {
        CircleId = post.Id,
        SrcId = Writer(post.By).Id,
        SrcName = Writer(post.By).Name,
        SrcImg = Avatar(post.By),
        Content = post.Text,
        Img = post.Picture.Length == 0 ? "" : $"/files/moments/{post.Picture}.png",
        DisplayTime = call.Now.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        UnlockValue = post.Chapter,
        CanComment = post.Lines is not null,
        CommentList = post.Threads().Where(thread => !thread.IsPost).Select(thread => Describe(post, thread.Id, thread.Opening)).ToList(),
    };

    /// <summary>
    /// An empty To means that nobody is addressed; it must not reach Writer, which would throw.
    /// </summary>
    static object Describe(MomentPost post, int id, MomentComment comment) => new
    {
        CommentId = id,
        CircleId = post.Id,
        SrcId = Writer(comment.By).Id,
        SrcName = Writer(comment.By).Name,
        SrcImg = Avatar(comment.By),
        Content = comment.Text,
        EffectValue = comment.Hearts,
        CanReply = comment.Lines is not null,
        TargetName = comment.To.Length == 0 ? "" : Writer(comment.To).Name,
    };
}
