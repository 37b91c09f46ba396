/*
 * Plays through the phone of the game: the feed of posts with its comments, the chat packages and
 * the calls. The first two tests work on the state of an account, where a step is refused until
 * the one before it is done. The last reads the content files directly and checks that they are
 * fit to be served. The small helpers at the end turn replies into ids or numbers to compare.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solvane.Server.Tests.Phone;

public sealed class PhoneTests : TestBackend
{
    [Fact]
    public async Task TheFeedSendsEachPostOnceAndACommentEarnsItsHeartsOnceOnlyWhenSent()
    {
        Assert.Equal([2, 1], Ids(await Game("/1/npc/circle/list")));
        Assert.Empty(Ids(await Game("/1/npc/circle/list")));
        // What was already sent is remembered in the database, so a restart does not bring the
        // posts back.
        await Restart();
        Assert.Empty(Ids(await Game("/1/npc/circle/list")));

        var lines = (await Game("/1/heroine/comments/list", ("type", "1"), ("circle_id", "2"), ("comment_id", "0"))).Data["comment_list"]!.AsArray();
        Assert.Equal(3, lines.Count);
        var line = ((int)lines[0]!["comment_id"]!).ToString(CultureInfo.InvariantCulture);
        (string, string?)[] grant = [("circle_id", "2"), ("comment_id", line), ("npc_id", "003")];
        // The hearts are asked for before the comment is sent, and must be refused.
        Assert.NotEqual(0, (await Game("/1/circle/add/heartbeat", grant)).Ret);

        var answer = (await Game("/1/npc/circle/comment", ("circle_id", "2"), ("comment_id", line))).Data;
        Assert.Equal("巷口第二家！一个哪够，给你带仨！", (string?)answer["content"]);
        // The same post and comment with another npc_id: the first two fields are kept and the
        // last is replaced.
        Assert.NotEqual(0, (await Game("/1/circle/add/heartbeat", [.. grant[..2], ("npc_id", "002")])).Ret);
        // Both calls answer 2, but the heart read afterwards is 2 and not 4, so the repeat pays
        // nothing.
        for (var time = 0; time < 2; time++)
            Assert.Equal(2, (int)(await Game("/1/circle/add/heartbeat", grant)).Data["effect_value"]!);
        Assert.Equal(2, await Heart("003"));

        // A post that has not come into the feed cannot be commented on.
        Assert.NotEqual(0, (await Game("/1/heroine/comments/list", ("type", "1"), ("circle_id", "3"), ("comment_id", "0"))).Ret);
    }

    [Fact]
    public async Task APackageOpensOnItsOwnConditionAndNotOnTheWordOfTheDevice()
    {
        // The unlock type is only what the device says. The first package is refused here and
        // opens below with the same type, once npc 002 has 5 hearts.
        Assert.NotEqual(0, (await Unlock("07002002", "02")).Ret);
        Assert.NotEqual(0, (await Unlock("07004002", "05")).Ret);
        Assert.Equal(0, (await Unlock("07005002", "05")).Ret);

        await Game("/3/api/heart_quick/npc_add", ("npc", "002"), ("chapter", "11"), ("id_1", "1"), ("id_2", "0"), ("value", "5"));
        Assert.Equal(0, (await Unlock("07002002", "02")).Ret);
        // Other packages may be open too, so the list is narrowed to the three tried here; 402,
        // refused above, must be missing.
        Assert.Equal(["202", "502"], Opened(await Game("/4/api/npc/chat/bag/bags")).Where(id => id is "202" or "402" or "502"));

        // Finishing chat 251 is what makes the call with the same topic_id available.
        await Game("/4/api/chat_bag/done", ("npc_id", "002"), ("topic_id", "251"), ("type", "2"));
        var calls = (await Game("/4/api/npc/chat/audio/bags")).Data.AsArray().SelectMany(contact => contact!["topics"]!.AsArray());
        Assert.Equal(["251"], calls.Where(call => (string?)call!["status"] == "1").Select(call => (string?)call!["topic_id"]));
    }

    /// <summary>The game fills three lines whatever it is offered, and fetches a chat by its URL.</summary>
    [Fact]
    public async Task EveryPostAndCommentThatCanBeAnsweredOffersThreeLinesAndEveryChatIsServed()
    {
        var posts = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, "phone/moments.json")))!.AsArray();
        // A post is put before its own comments so that both are checked alike. Those without
        // lines give null, which OfType drops.
        var threads = posts.SelectMany(post => (post!["comments"]?.AsArray() ?? []).Prepend(post));
        Assert.All(threads.Select(thread => thread!["lines"]).OfType<JsonNode>(), lines => Assert.Equal(3, lines.AsArray().Count));

        // Each package is a chat of its own: the phone keeps a chat's history under its id.
        var chatIds = new List<string>();
        var packages = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, "phone/chats.json")))!.AsArray();
        foreach (var chat in packages)
        {
            var script = await Get((string)chat!["url"]!);
            Assert.NotEmpty(script["MessageList"]!.AsArray());
            chatIds.Add((string)script["ChatId"]!);
        }

        // Selecting the repeated ids, not just counting them, makes a failure name the culprits.
        Assert.Empty(chatIds.GroupBy(id => id).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Empty(packages.GroupBy(chat => (string?)chat!["id"]).Where(same => same.Count() > 1).Select(same => same.Key));
    }

    Task<Reply> Unlock(string product, string type) => Game("/3/api/npc/chat/bag/unlock", ("product_id", product), ("unlock_type", type));

    /// <summary>
    /// Single throws when the npc is missing or listed twice, so a wrong list fails here and is not
    /// read as 0.
    /// </summary>
    async Task<int> Heart(string npc) =>
        (int)(await Game("/1/npc/en_get")).Data["npcs"]!.AsArray().Single(role => (string?)role!["npc_id"] == npc)!["heartbeat"]!;

    static IEnumerable<int> Ids(Reply reply) => reply.Data["circle_items"]!.AsArray().Select(post => (int)post!["circle_id"]!);

    static IEnumerable<string?> Opened(Reply reply) =>
        reply.Data.AsArray().SelectMany(contact => contact!["topics"]!.AsArray())
            .Where(topic => (string?)topic!["is_lock"] == "0").Select(topic => (string?)topic!["topic_id"]);
}
