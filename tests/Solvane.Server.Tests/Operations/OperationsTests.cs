/*
 * Checks how content files placed in the test's own folder change what the backend tells the game.
 * RestartWith writes one file and restarts the backend on that folder, since the tests see the new
 * content after a restart.
 */
namespace Solvane.Server.Tests.Operations;

public sealed class OperationsTests : TestBackend
{
    [Fact]
    public async Task TheConfigurationsVersionFollowsItsContent()
    {
        async Task<string?> Version() => (string?)(await Get("/solvane/getversions.php"))["data"]!["business_config"];

        var shipped = await Version();
        await Restart();
        // A restart alone must not change the version, so it cannot hang on the time of the start.
        Assert.Equal(shipped, await Version());

        await RestartWith("config/greeting.json", """{"text":"hi"}""");
        Assert.NotEqual(shipped, await Version());
        var entry = (await Get("/api/GetCloudMsgAdv?os=android"))["data"]!.AsArray().Single()!;
        Assert.Equal(("greeting", """{"text":"hi"}"""), ((string?)entry["section"], (string?)entry["key_value"]));
    }

    [Fact]
    public async Task OnlyAnOlderGameIsOfferedARelease()
    {
        async Task<bool> IsOffered(string version) =>
            (bool)(await Game("/2/api/upgrade/check", ("version", version), ("token", null))).Data["is_upgrade"]!;

        Assert.False(await IsOffered("2.9.0"));
        await RestartWith(
            "upgrades/next.json", """{"pkg_version":"2.10.0","pkg_url":"u","pkg_md5":"M","popup_title":"t","popup_text":"x"}""");
        // Version parts are compared as numbers: 9 is below 10, though as text "2.9.0" would sort
        // after "2.10.0".
        Assert.True(await IsOffered("2.9.0"));
        Assert.False(await IsOffered("2.10.0"));
    }

    async Task RestartWith(string file, string json)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        await File.WriteAllTextAsync(path, json);
        await Restart(Folder);
    }
}
