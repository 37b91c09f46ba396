/*
 * Exercises the shop art updater and the atlas that reads what it downloaded, against a small
 * published content site. Site serves two versions, UpdateArt turns the updater's two callbacks
 * into a bool, and Widths asks the atlas for sprites and returns their widths. An update has to
 * finish before sprites are asked for, because the atlas draws on the bundles that the update
 * stored. The tests cover which versions count as new, which version's picture wins, concurrent
 * families, faulty replies, reporting and damaged bundles.
 */
using Solvane.Game.Resources.ShopArt;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Analytics.TalvernConstants.load_scene.ACTION;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class ShopArtTests
{
    /// <summary>
    /// The width identifies the source of a sprite: the shirt is 10 wide in 1.0.9 and 20 in 1.0.10,
    /// while the hat (11) and the lamp (12) exist in 1.0.9 alone. Changing a width or a version
    /// changes what the tests below expect.
    /// </summary>
    static ContentSite Site() => new ContentSite()
        .Add("shopart/1.0.9/dress/shirt_01.svg", Picture("#f00", width: 10))
        .Add("shopart/1.0.9/dress/hat_01.svg", Picture("#f00", width: 11))
        .Add("shopart/1.0.9/furniture/lamp.svg", Picture("#f00", width: 12))
        .Add("shopart/1.0.10/dress/shirt_01.svg", Picture("#f00", width: 20))
        .Publish();

    static bool UpdateArt() =>
        OnlyAnswer<bool>(done => GameUpdateManager.Instance.StartUpdateVesion(ABNAME.Dress, () => done(true), () => done(false)));

    static float[] Widths(params string[] names) =>
    [
        .. OnlyAnswer<Dictionary<string, Sprite>>(
            done => AtlasMgr.Instance.GetSpriteByUrl(ABNAME.Dress, [.. names.Select(name => Url($"shop/{name}.png"))], done))
            .Values.Select(sprite => sprite.Size.X),
    ];

    /// <summary>
    /// Each letter is one version, with the local list first and the remote list second. With "AC"
    /// known and "ABCD" offered the answer is "D": B lies before C, the last known version, so it
    /// is not new although the local list lacks it. A last version that the remote list does not
    /// hold, such as X, yields nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "ABC", "ABC")]
    [InlineData("AB", "ABCD", "CD")]
    [InlineData("AC", "ABCD", "D")]
    [InlineData("ABC", "AB", "")]
    [InlineData("X", "AB", "")]
    public void TheVersionsAfterTheLastKnownOneAreNew(string? local, string remote, string expected)
    {
        static string[]? Split(string? text) => text?.Select(letter => $"{letter}").ToArray();
        Assert.Equal(expected, string.Concat(GameUpdateManager.NewVersions(Split(remote)!, Split(local))));
    }

    [GameFact]
    public void SpritesComeFromAllVersionsTheNewestFirstAndAreFetchedOnce()
    {
        var site = Site();
        Assert.True(UpdateArt());
        // The shirt comes from 1.0.10 (20) ahead of 1.0.9 (10), and the hat falls back to 1.0.9
        // (11). The lamp belongs to the furniture family, so a request for dress sprites returns
        // no entry for it.
        Assert.Equal([20, 11], Widths("shirt_01", "hat", "lamp"));
        Assert.Null(Stage.Find<GameUpdateManager>());

        Assert.True(UpdateArt());
        // The site has three pairs of version and family. The count covers both updates, so the
        // second one fetched no bundle again.
        Assert.Equal(3, site.RequestsFor(".bundle"));
    }

    [GameFact]
    public void TwoFamiliesAskedForAtOnceAreBothAnswered()
    {
        Site();
        var found = new List<string>();
        // Neither update is awaited before the next starts. Each family asks for its sprite from
        // its own success callback, so a lost callback would leave a name missing from the list.
        foreach (var (family, name) in new[] { (ABNAME.Dress, "hat"), (ABNAME.Furniture, "lamp") })
            GameUpdateManager.Instance.StartUpdateVesion(
                family, () => AtlasMgr.Instance.GetSpriteByUrl(family, [name], map => found.AddRange(map.Keys)), null);
        WaitFor(2);
        Assert.Equal(["hat", "lamp"], found.Order());
    }

    /// <summary>
    /// Each row spoils one reply: the version list, the file list of 1.0.10 or its dress bundle.
    /// The item name with parent folders points outside the art folder, which is why the test also
    /// checks that the lock file still exists.
    /// </summary>
    [GameTheory]
    [InlineData("vesion.txt", 404, "1.0.9")]
    [InlineData("vesion.txt", 200, "")]
    [InlineData("vesion.txt", 200, "../Android/1.0.9")]
    [InlineData("1.0.10/files.txt", 200, "<html>")]
    [InlineData("1.0.10/files.txt", 200, """{"abItems":[]}""")]
    [InlineData("1.0.10/files.txt", 200, """{"abItems":[{"name":"../../../lock","md5":"0"}]}""")]
    [InlineData("1.0.10_dress", 404, "")]
    [InlineData("1.0.10_dress", 200, "other bytes")]
    public void AFaultFailsTheRunOnceAndRecordsNoVersion(string address, int status, string body)
    {
        var site = Site();
        using (World.Reply(address, status, body))
            Assert.False(UpdateArt());
        Assert.False(File.Exists(Util.DataPath + "vesion.txt"));
        Assert.True(File.Exists(Path.Combine(DataFolder.Root, "lock")));

        // With the faulty reply gone the same update succeeds. One request for the 1.0.9 dress
        // bundle over both runs means that a bundle fetched before the fault is kept and not
        // fetched again.
        Assert.True(UpdateArt());
        Assert.Equal([20], Widths("shirt_01"));
        Assert.Equal(1, site.RequestsFor("1.0.9_dress"));
    }

    [GameFact]
    public void OnlyARunThatFetchesOrFailsIsReported()
    {
        Site();
        var rows = new ReportedRows();
        using (World.Reply("1.0.10_dress", 404))
            UpdateArt();
        UpdateArt();
        UpdateArt();

        // The first run requests and fails, the second requests and succeeds, and the third finds
        // nothing new and adds no row.
        string[] acts = [$"{ACTION_REQUEST_DATA}", $"{ACTION_REQUEST_DATA_FAIL}", $"{ACTION_REQUEST_DATA}", $"{ACTION_REQUEST_DATA_SUCCESS}"];
        Assert.Equal(acts, rows.Column(TalvernConstants.LOAD_SCENE, "action"));
        Assert.Equal(["5"], rows.Column(TalvernConstants.LOAD_SCENE, "scence").Distinct());
    }

    [GameFact]
    public void ABundleThatWillNotLoadIsSkipped()
    {
        Site();
        UpdateArt();
        // Two bytes replace the newest dress bundle after the update, so the shirt has to come
        // from 1.0.9, with width 10 instead of 20.
        File.WriteAllText(Util.DataPath + "1.0.10/1.0.10_dress.bundle", "PK");
        ExpectError("OnLoadAsset--->>>1.0.10_dress.bundle");
        Assert.Equal([10], Widths("shirt_01"));
    }
}
