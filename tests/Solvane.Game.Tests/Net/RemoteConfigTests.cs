/*
 * Checks how the remote configuration is fetched, stored and read back. Fetch runs
 * GetCloudConfigScript to its end, and Serve sets beforehand what MessagePath answers. Each
 * section lands in Prefs as a JSON string under its own name, next to the game's own keys, and
 * business_config holds the version. Tests of a second fetch run it inside Restart, on the Prefs
 * that the first one left.
 */
namespace Solvane.Game.Tests.Net;

public sealed class RemoteConfigTests
{
    const string MessagePath = "/api/GetCloudMsgAdv";

    [GameFact]
    public void TheConfigurationIsFetchedOnlyWhenItsVersionIsNew()
    {
        Fetch();
        Assert.True(CloudConfigManager<EggConfig>.GetCloudConfigBean().showInteractionEgg);
        Assert.Equal("600", Global.getConfig("marble_game", "game_time", ""));

        Restart(() =>
        {
            var sent = Network.Record();
            Fetch();
            // The version is unchanged, so no section is asked for, and the 600 below comes from
            // what was stored before the restart.
            Assert.DoesNotContain(sent, request => request.Path == MessagePath);
            Assert.Equal(600, Plinth.GetCloudInteger("marble_game", "game_time", 0));
        });
    }

    [GameFact]
    public void ANewVersionReplacesAndDropsSectionsButSparesTheGamesOwnKeys()
    {
        Fetch();
        UserInfoManager.setAccessToken("mine");
        Prefs.SetInt("some_progress", 7);

        Restart(() =>
        {
            World.Reply("/getversions.php", 200, """{"data":{"business_config":2}}""");
            // Some of these names collide with keys of the game, or could be joined into one, as
            // access and token into access_token. The values set above must survive them.
            Serve(("access_token", "{}"), ("access", """{"token":"theirs"}"""), ("some_progress", "{}"), ("AppChapterProgress", "{}"),
                ("History_Chapter_3_Progress", "{}"), (" ", "junk"), ("marble_game", """{"life":9}"""));
            Fetch();

            Assert.Equal(
                ("mine", 7, "2"), (UserInfoManager.getAccessToken(), Prefs.GetInt("some_progress"), Prefs.GetString("business_config")));
            Assert.DoesNotContain(["AppChapterProgress", "History_Chapter_3_Progress", " ", "daily_sign"], Prefs.Has);
            Assert.Equal(9, Plinth.GetCloudInteger("marble_game", "life", 0));
            Assert.True(Prefs.Has("tt_reward_video"));
        });
    }

    [GameFact]
    public void AMalformedEntryLeavesTheVersionToBeFetchedAgain()
    {
        Serve(("before", "{}"), ("broken", "[1]"), ("after", "{}"));
        Fetch();
        // The entry that is a list stops the work: "before" is stored, "after" is not, and neither
        // is the version, so the next fetch sees it as new.
        Assert.Equal(["before"], new[] { "before", "broken", "after", "business_config" }.Where(Prefs.Has));
    }

    [GameFact]
    public void AValueOfTheWrongKindGivesTheDefault()
    {
        Prefs.SetString(
            "s", """{"zero":0,"yes":true,"empty":"","none":null,"word":"abc","half":1.5,"day":"2026-01-02T00:00:00","list":[1,2]}""");
        string[] keys = ["zero", "yes", "empty", "none", "word", "half", "day", "list", "missing"];
        Assert.Equal(
            ["0", "True", "-", "-", "abc", "1.5", "2026-01-02T00:00:00", "[1,2]", "-"], keys.Select(key => Plinth.GetCloudString("s", key, "-")));
        // Only a whole number counts: 0 is kept, while true, 1.5 and the rest give the default of
        // 7.
        Assert.Equal([0, 7, 7, 7, 7, 7, 7, 7, 7], keys.Select(key => Plinth.GetCloudInteger("s", key, 7)));

        // Here the whole section has the wrong shape. The bean falls back to its own -1, the
        // direct read to the 7 passed in.
        Prefs.SetString("solvane_daemon", "[1]");
        Assert.Equal(-1, CloudConfigManager<KeepAliveConfig>.GetCloudConfigBean().time);
        Assert.Equal(7, Plinth.GetCloudInteger("solvane_daemon", "time", 7));
    }

    static void Serve(params (string Section, string Values)[] entries) =>
        World.Reply(
            MessagePath, 200, Json.Write(new { data = entries.Select(entry => new { section = entry.Section, key_value = entry.Values }) }));

    // The node goes away at once, as the start-up scene does.
    static void Fetch()
    {
        // The download has to outlive its node, so its end is read from a static flag.
        var node = Node.Create("config");
        node.Add<GetCloudConfigScript>();
        Step();
        node.DestroyNow();
        WaitUntil(() => GetCloudConfigScript.isConfigDownloadOver);
    }
}
