namespace Solvane.Server.Tests.Pages;

public sealed class PageTests : TestBackend
{
    [Fact]
    public async Task TheHeartListIsFilledForTheTokenThatIsPostedAndForNoOther()
    {
        using var http = new HttpClient { BaseAddress = Backend.Address };
        Assert.Contains("正在读取你的心动值", await http.GetStringAsync("/h5/list.html?v=2", TestContext.Current.CancellationToken), StringComparison.Ordinal);

        async Task<string> Posted(string token)
        {
            using var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["token"] = token });
            using var reply = await http.PostAsync("/h5/list.html?v=2", form, TestContext.Current.CancellationToken);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        }

        var mine = await Posted(Me.Token);
        Assert.Contains("<h2>舒野</h2><p class=\"value\">心动值 0</p>", mine, StringComparison.Ordinal);
        Assert.Contains("askAsPlayer(true)", mine, StringComparison.Ordinal);
        Assert.Contains("没有读到你的心动值", await Posted("not-a-token"), StringComparison.Ordinal);
    }
}
