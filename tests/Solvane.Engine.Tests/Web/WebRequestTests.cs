using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Solvane.Engine.Tests.Web;

public sealed class WebRequestTests
{
    const string Address = "https://shop.solvane.localhost/a?b=1";

    [GameTheory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", 200, "hello")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", 404, "no")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, "")]
    public void ALocalHostWaitsForTheBackendAndTellsStatusFromError(string reply, int status, string text)
    {
        // The backend's address is not known yet, so the request must stay in flight, neither
        // failing nor finishing, until SetResult below.
        var backend = new TaskCompletionSource<Uri>();
        WebTransport.LocalBackend = backend.Task;
        var request = WebRequest.Get(Address);
        request.Range = (5, null);
        request.Send();
        GameLoop.Step();
        Assert.Equal((false, 1), (request.IsDone, InFlight.Count));

        var heard = new ConcurrentQueue<string>();
        backend.SetResult(ServeOnce(reply, heard));
        InFlight.WaitForAll(TimeSpan.FromSeconds(30));
        // The network part is over, yet the request is not done until the next frame hands over
        // the result.
        Assert.False(request.IsDone);
        Step();

        // A 404 is an answer with its own status and no error. The third reply promises 9 bytes
        // and closes after 3, which counts as a network error: status 0, no text.
        Assert.Equal((status, text, status == 0), (request.Status, request.Text, request.Error != null));
        // The connection goes to the loopback server, but the Host header keeps the name from the
        // address. The lines are sorted so that the order of the headers does not matter.
        Assert.Equal(["GET /a?b=1 HTTP/1.1", "Host: shop.solvane.localhost", "Range: bytes=5-"], heard.Order());
    }

    [GameFact]
    public void LocalPostsArriveAndAreAnsweredInTheOrderSent()
    {
        var arrived = new ConcurrentQueue<string>();
        WebTransport.Interceptor = async (request, _) =>
        {
            var body = await request.Content!.ReadAsStringAsync();
            // The first post is held up for 50 ms. If the posts ran side by side, the later ones
            // would overtake it and n=0 would not arrive first.
            await Task.Delay(body == "n=0" ? 50 : 0);
            arrived.Enqueue(body);
            return new(HttpStatusCode.OK) { Content = new StringContent(body) };
        };

        List<string> answered = [];
        for (var n = 0; n < 4; n++)
            WebRequest.PostForm(Address, [new("n", n.ToText())]).Send(request => answered.Add(request.Text));
        Step();

        Assert.Equal(["n=0", "n=1", "n=2", "n=3"], arrived);
        Assert.Equal(arrived, answered);
    }

    [GameFact]
    public void AnUploadCarriesItsFieldsAndFiles()
    {
        // The handler sends the request's body back as the reply, so the response text shows
        // exactly what was uploaded.
        WebTransport.Interceptor =
            async (request, _) => new() { Content = new StringContent(await request.Content!.ReadAsStringAsync()) };
        var form = new MultipartForm().AddField("words", "你好").AddFile("shot", "PIXELS"u8.ToArray(), "a.png", "image/png");
        Assert.Matches("(?s)name=words.*你好.*image/png.*filename=a.png.*PIXELS", Finish(WebRequest.PostMultipart(Address, form)).Text);
    }

    [GameFact]
    public void WhatCannotBeFetchedEndsInAnError()
    {
        var missingFile = Path.Combine(DataFolder.Files, "missing");
        // Covers an empty address, one without a scheme, an unsupported scheme, a file that does
        // not exist, and a local host before this test sets any backend.
        Assert.All(
            ["", "no address", "ftp://a.localhost/", missingFile, Address], url => Assert.NotNull(Finish(WebRequest.Get(url)).Error));

        // This backend never becomes known, so only the timeout, or Dispose further down, can end
        // the requests that follow.
        WebTransport.LocalBackend = new TaskCompletionSource<Uri>().Task;
        var slow = WebRequest.Get(Address);
        slow.Timeout = TimeSpan.FromMilliseconds(20);
        Assert.NotNull(Finish(slow).Error);

        var abandoned = WebRequest.Get(Address).Send();
        abandoned.Dispose();
        Step();
        Assert.NotNull(abandoned.Error);
    }

    [GameFact]
    public void ALocalFileIsReadByAddressOrByPath()
    {
        var path = Path.Combine(DataFolder.Files, "星 语.txt");
        File.WriteAllText(path, "花园", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.All([path, "file://" + path], url => Assert.Equal("花园", Finish(WebRequest.Get(url)).Text));
    }

    [GameFact]
    public void AnAnsweredRequestStopsItsClocks()
    {
        const int Requests = 20;
        var path = Path.Combine(DataFolder.Files, "answer.txt");
        File.WriteAllText(path, "ok");
        // Other timers may be running, so only the growth is checked. One clock left behind per
        // request would already add 20 and fail.
        var before = Timer.ActiveCount;
        for (var i = 0; i < Requests; i++)
            Assert.Equal("ok", Finish(WebRequest.Get(path)).Text);

        // Each request has two clocks, which would otherwise run on for their minute, holding what they were given.
        Assert.True(Timer.ActiveCount - before < Requests, $"{Timer.ActiveCount - before} clocks still run.");
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplyOverItsLimitFailsLikeABrokenNetwork(bool isLengthTold)
    {
        WebTransport.Interceptor = (_, _) =>
        {
            // The byte array announces its 2048 bytes, so the limit can be seen from the header.
            // The stream does not, so the limit has to be noticed while reading.
            HttpContent content = isLengthTold ? new ByteArrayContent(new byte[2048]) : new StreamContent(new TricklingStream(TimeSpan.Zero, 512, total: 2048));
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        };
        var request = WebRequest.Get(Address, maxBytes: 1000);

        Assert.Contains("larger than 1000 bytes", Finish(request).Error);
        // The server said 200, but a reply over the limit leaves neither a status nor partial
        // bytes. The same reply passes below with a limit of 4096.
        Assert.Equal((0, 0), (request.Status, request.Bytes.Length));
        Assert.Equal(200, Finish(WebRequest.Get(Address, maxBytes: 4096)).Status);
    }

    /// <summary>The limit that is not under test is far away, so that a busy machine cannot reach it first.</summary>
    [GameTheory]
    [InlineData(300, 100, 10_000, "sent nothing")]
    [InlineData(10, 10_000, 400, "timed out")]
    public void ATricklingServerIsGivenUpOnBySilenceOrByTheDeadline(int pauseMilliseconds, int silenceMilliseconds, int deadlineMilliseconds, string error)
    {
        // A pause of 300 ms is longer than the allowed silence of 100 ms, so the first case ends
        // on silence. Pauses of 10 ms never reach the silence limit of 10 seconds, so the second
        // runs into the deadline of 400 ms.
        WebTransport.Interceptor = (_, _) => Task.FromResult(
            new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(new TricklingStream(TimeSpan.FromMilliseconds(pauseMilliseconds), 1)) });
        var request = WebRequest.Get(Address);
        (request.SilenceTimeout, request.Timeout) = (TimeSpan.FromMilliseconds(silenceMilliseconds), TimeSpan.FromMilliseconds(deadlineMilliseconds));

        Assert.Contains(error, Finish(request).Error);
    }

    static WebRequest Finish(WebRequest request) => Answer<WebRequest>(done => request.Send(done));

    /// <summary>
    /// Answers a single connection with the given reply and puts the request's header lines in
    /// heard. It returns at once, while the exchange runs in the background.
    /// </summary>
    static Uri ServeOnce(string reply, ConcurrentQueue<string> heard)
    {
        // Port 0 lets the system pick a free port. The listener must be started before
        // LocalEndpoint is read below, as only then is the real port known.
        var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        Task.Run(async () =>
        {
            using (listener)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                // Stops at the blank line that ends the headers, or when the client closes. A
                // request body would not be read.
                while (await reader.ReadLineAsync() is { Length: > 0 } line)
                    heard.Enqueue(line);
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes("HTTP/1.1 " + reply));
            }
        });
        return new Uri($"http://{listener.LocalEndpoint}");
    }
}
