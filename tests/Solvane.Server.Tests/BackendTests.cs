namespace Solvane.Server.Tests;

public sealed class BackendTests : TestBackend
{
    /// <summary>The game reads the address on a thread of its own, which a test that ends at once can outrun with the stop.</summary>
    [Fact]
    public async Task A_backend_that_has_stopped_still_says_where_it_listened()
    {
        var (stopped, address) = (Backend, Backend.Address);
        await Restart();
        Assert.Equal(address, stopped.Address);
    }

    /// <summary>A site that points a name of its own at this machine sends its name as the host, and hears nothing.</summary>
    [Theory]
    [InlineData("game.solvane.localhost", true)]
    [InlineData("localhost", true)]
    [InlineData("{address}", true)]
    [InlineData("evil.example", false)]
    [InlineData("evil.example:{port}", false)]
    [InlineData("127.0.0.1:1", false)]
    public async Task Only_the_local_names_and_the_own_address_are_answered(string host, bool answered)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(Backend.Address, "/api/GetCloudMsgAdv"));
        request.Headers.Host = host.Replace("{address}", Backend.Address.Authority, StringComparison.Ordinal)
            .Replace("{port}", Backend.Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        using var response = await http.SendAsync(request, TestContext.Current.CancellationToken);
        Assert.Equal(answered ? System.Net.HttpStatusCode.OK : System.Net.HttpStatusCode.MisdirectedRequest, response.StatusCode);
    }
}
