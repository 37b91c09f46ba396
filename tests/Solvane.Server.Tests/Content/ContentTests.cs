/*
 * Checks over real HTTP what the backend serves from its content folder: a file under "files"
 * comes back whole or from an offset, and other paths get 404. Both tests go through Fetch, which
 * lays out the folder, restarts the backend on it and sends one GET.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Solvane.Server.Tests.Content;

public class ContentTests : TestBackend
{
    async Task<HttpResponseMessage> Fetch(string path, RangeHeaderValue? range = null)
    {
        var content = Path.Combine(Folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "files"));
        File.WriteAllText(Path.Combine(content, "files", "a.png"), "0123456789");
        File.WriteAllText(Path.Combine(content, "catalogue.json"), "{}");
        await Restart(content);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Without this, Uri would fold "files/../catalogue.json" into "catalogue.json" before
        // sending, and the traversal cases would test nothing of their own.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(Backend.Address + path, verbatim)) { Headers = { Range = range } };
        // SendAsync buffers the whole body by default, so the reply stays readable after the
        // client is disposed here.
        return await http.SendAsync(request);
    }

    [Theory]
    [InlineData(null, HttpStatusCode.OK, "0123456789")]
    [InlineData(4, HttpStatusCode.PartialContent, "456789")]
    public async Task AFileComesWithItsTypeLengthAndDate(int? from, HttpStatusCode status, string body)
    {
        // From 4 with no end asks for "bytes=4-", the last six of ten bytes; null sends no Range
        // header.
        using var reply = await Fetch("files/a.png?v=1", from is null ? null : new(from, null));
        var headers = reply.Content.Headers;
        Assert.Equal((status, "image/png", body.Length), (reply.StatusCode, headers.ContentType!.MediaType, (int)headers.ContentLength!));
        Assert.NotNull(headers.LastModified);
        Assert.Equal(body, await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Fetch does write catalogue.json, beside "files", so its 404s don't come from a missing file.
    /// </summary>
    [Theory]
    [InlineData("files/absent.png")]
    [InlineData("files/")]
    [InlineData("bundles/Comic/1/version_update_config.json")]
    [InlineData("catalogue.json")]
    [InlineData("files/../catalogue.json")]
    [InlineData("files/%2e%2e%2fcatalogue.json")]
    [InlineData("files/..%5ccatalogue.json")]
    public async Task NothingElseIsServed(string path)
    {
        using var reply = await Fetch(path);
        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }
}
