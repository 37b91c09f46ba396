/*
 * Tests what the backend keeps of a player's story: hearts won from characters, and the egg of a
 * chapter. Each test sends values through the small helpers at the end, then reads totals and
 * chapters back with list calls. SetHeart and AddEgg return the raw reply, so that a test can also
 * look at a refusal.
 */
using System.Text.Json.Nodes;

namespace Solvane.Server.Tests.Story;

public sealed class ProgressionTests : TestBackend
{
    const string Api = "/3/api/heart_quick/";

    [Fact]
    public async Task AHeartIsSetForItsSourceAndNeverAddedTwice()
    {
        await SetHeart("003", "5");
        // The same source now gives 1 instead of 5, so the reply carries the new value 1 and the
        // change 1 - 5 = -4.
        var replay = await SetHeart("003", "1");
        for (var time = 0; time < 2; time++)
            await Game(Api + "chat_bag_add", ("npc", "003"), ("topic_id", "cenweiyang_01_04"), ("value", "3"));
        await Restart();

        Assert.Equal(("1", "-4"), ((string?)replay.Data["heart_beat"], (string?)replay.Data["change"]));
        // The total is 1 from the chapter plus 3 from the chat topic, which was sent twice but
        // counts once. The chapter's own npc_val below stays 1, without the chat's 3.
        Assert.Equal([0, 4, 0, 0, 0], await Totals());
        var role = (await Game(Api + "npc_list", ("chapter", "11"))).Data["list"]![1]!;
        Assert.Equal(1, (int)role["npc_val"]!);
        Assert.Equal((int)role["npc_max"]!, (int)(await Chapter(11))["level_max"]!);

        Me = await Register("another phone");
        Assert.Equal([0, 0, 0, 0, 0], await Totals());
    }

    /// <summary>Chapter 11 gives 5 or 1 for each of its two games (won or lost), and 5 or 3 for the choice of its last talk.</summary>
    [Fact]
    public async Task AChapterCountsOnlyTheBestChoiceOfADecision() => Assert.Equal(15, (int)(await Chapter(11))["level_max"]!);

    [Fact]
    public async Task WhatTheStoryDoesNotHaveIsRefused()
    {
        // Each call has one thing wrong: an npc, a value that is no number, an egg, and an egg
        // value. The other arguments are ones that succeed elsewhere in this class.
        Reply[] replies = [await SetHeart("001", "5"), await SetHeart("003", "many"), await AddEgg("4_99", "-1"), await AddEgg("4_1", "4")];
        Assert.All(replies, reply => Assert.NotEqual(0, reply.Ret));
    }

    /// <summary>
    /// The best is the largest value sent, whatever the order: -2, 2, 1 keeps 2. With nothing sent
    /// the egg already reads -1, and only the status tells that (1) from a -1 that was sent (2).
    /// </summary>
    [Theory]
    [InlineData("", 1, -1)]
    [InlineData("-1", 2, -1)]
    [InlineData("-2", 1, -2)]
    [InlineData("-2 2 1", 1, 2)]
    [InlineData("1 -1 -2", 2, 1)]
    [InlineData("3 1", 2, 3)]
    public async Task AnEggKeepsItsBest(string values, int status, int best)
    {
        // Without RemoveEmptyEntries the empty row would send one empty value instead of making no
        // call.
        foreach (var value in values.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            await AddEgg("4_1", value);

        var egg = (await Chapter(4))["egg_list"]![0]!;
        Assert.Equal(("4_1", status, best), ((string?)egg["egg_id"], (int)egg["egg_status"]!, (int)egg["egg_value"]!));
    }

    /// <summary>
    /// Chapter and ids are fixed, so repeated calls for one npc name the same source and replace
    /// its value.
    /// </summary>
    Task<Reply> SetHeart(string npc, string value) =>
        Game(Api + "npc_add", ("npc", npc), ("chapter", "11"), ("id_1", "1"), ("id_2", "0"), ("value", value));

    Task<Reply> AddEgg(string egg, string value) => Game(Api + "egg_add", ("chapter", "4"), ("egg_id", egg), ("egg_value", value));

    /// <summary>
    /// Picks by position, so the list must run from chapter 1 without gaps.
    /// </summary>
    async Task<JsonNode> Chapter(int number) => (await Game(Api + "list")).Data["list"]![number - 1]!;

    async Task<IEnumerable<int>> Totals() => (await Game("/1/npc/en_get")).Data["npcs"]!.AsArray().Select(npc => (int)npc!["heartbeat"]!);
}
