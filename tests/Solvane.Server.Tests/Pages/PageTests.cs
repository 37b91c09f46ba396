/*
 * Reads the HTML pages that the game shows for hearts, posting the player's token as a form field
 * the way the page expects it. The checks look for pieces of the finished markup, so a change of
 * the page's wording or layout has to be followed here.
 */
namespace Solvane.Server.Tests.Pages;

public sealed class PageTests : TestBackend
{
    [Fact]
    public async Task TheHeartListIsFilledForTheTokenThatIsPostedAndForNoOther()
    {
        using var http = new HttpClient { BaseAddress = Backend.Address };
        // A plain GET carries no token and gets the page in its waiting state.
        Assert.Contains("正在读取你的心动值", await http.GetStringAsync("/h5/list.html?v=2", TestContext.Current.CancellationToken), StringComparison.Ordinal);

        async Task<string> Posted(string token)
        {
            using var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["token"] = token });
            using var reply = await http.PostAsync("/h5/list.html?v=2", form, TestContext.Current.CancellationToken);
            // The status must be a success for an unknown token as well; only the text of the page
            // tells the two apart.
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        }

        var mine = await Posted(Me.Token);
        Assert.Contains("<h2>舒野</h2><p class=\"value\">心动值 0</p>", mine, StringComparison.Ordinal);
        Assert.Contains("askAsPlayer(true)", mine, StringComparison.Ordinal);
        Assert.Contains("没有读到你的心动值", await Posted("not-a-token"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task ThePickListRanksTheCastWithBarsInTenthsOfTheLeader()
    {
        await Game("/3/api/heart_quick/npc_add", ("npc", "004"), ("chapter", "11"), ("id_1", "1"), ("id_2", "0"), ("value", "8"));
        await Game("/3/api/heart_quick/npc_add", ("npc", "002"), ("chapter", "11"), ("id_1", "2"), ("id_2", "0"), ("value", "3"));
        using var http = new HttpClient { BaseAddress = Backend.Address };
        using var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["token"] = Me.Token });
        using var reply = await http.PostAsync("/h5/picklist.html", form, TestContext.Current.CancellationToken);
        var page = await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(TestContext.Current.CancellationToken);

        // Each piece runs from the portrait to the bar, which ties name, rank, value and bar to
        // one row. The leader's 8 is ten tenths; 3 of 8 is 3.75 tenths and shows bar 4; 0 shows
        // bar 0.
        string[] expected =
        [
            "face_gu_chuan.png\" width=\"64\" height=\"64\"><h2>No.1 顾川</h2><p class=\"value\">心动值 8</p><img src=\"/files/h5/bar_10.png",
            "face_shu_ye.png\" width=\"64\" height=\"64\"><h2>No.2 舒野</h2><p class=\"value\">心动值 3</p><img src=\"/files/h5/bar_4.png",
            "<h2>No.5 苏棠棠</h2><p class=\"value\">心动值 0</p><img src=\"/files/h5/bar_0.png",
        ];
        Assert.All(expected, row => Assert.Contains(row, page, StringComparison.Ordinal));
    }
}
