using System.Net.Http.Headers;
using System.Text;

namespace Solvane.Engine.Web;

/// <summary>
/// One request, answered on the frame's thread in a later frame: <c>yield return request.Send()</c>, or pass a callback.
/// A GET of a file address or of an absolute path reads that file. Nothing here throws at the caller. Every request has a
/// deadline for the whole exchange, a time-out for silence and a largest reply; missing any of them fails it as the network would.
/// </summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    const int ChunkBytes = 64 * 1024;
    const int LargestReservation = 64 * 1024 * 1024;

    // Posts to the local backend go one after another, so that it takes a client's calls in the order they were sent.
    static Task lastLocalPost = Task.CompletedTask;

    readonly HttpContent? body;
    readonly CancellationTokenSource cancellation = new();
    readonly CancellationTokenSource silence = new();
    Outcome outcome = new(0);
    bool isSent;
    long received;
    long expected;

    WebRequest(string url, HttpContent? body)
    {
        Url = url;
        this.body = body;
    }

    public string Url { get; }

    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the whole exchange may take, by the wall clock.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>How long the server may send nothing, from the time that the request goes out.</summary>
    public TimeSpan SilenceTimeout { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The largest reply that is read: a longer one fails. See <see cref="ReplySize"/>.</summary>
    public long MaxBytes { get; set; } = ReplySize.Document;

    /// <summary>
    /// Whether a redirect is followed to where it points. Off, a redirect is the answer, with its status and its "Location"
    /// header, so that the caller decides what the address it leads to may do.
    /// </summary>
    public bool FollowsRedirects { get; set; } = true;

    /// <summary>Asks for the bytes from one offset up to and including another, or to the end.</summary>
    public (long From, long? To)? Range { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when no whole reply arrived.</summary>
    public int Status => outcome.Status;

    /// <summary>Why no whole reply arrived. Null for any reply, whatever its status.</summary>
    public string? Error => outcome.Error;

    public bool Succeeded => Status is >= 200 and < 300;

    /// <summary>What went wrong, be it the transport or the status; null when nothing did.</summary>
    public string? Failure => Succeeded || !IsDone ? null : Error ?? $"HTTP {Status}";

    public byte[] Bytes => outcome.Bytes;

    /// <summary>The reply as UTF-8 text, less any byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public long DownloadedBytes => Volatile.Read(ref received);

    /// <summary>From 0 to 1. It stays 0 while the reply's length is unknown.</summary>
    public float Progress => Succeeded ? 1 : Volatile.Read(ref expected) is > 0 and var total ? (float)DownloadedBytes / total : 0;

    public static WebRequest Get(string url, long maxBytes = ReplySize.Document) => new(url, null) { MaxBytes = maxBytes };

    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new(url, new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } }) { MaxBytes = ReplySize.Envelope };

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string?>> fields) =>
        new(url, new FormUrlEncodedContent(fields)) { MaxBytes = ReplySize.Envelope };

    public static WebRequest PostMultipart(string url, MultipartForm form) => new(url, form.ToContent()) { MaxBytes = ReplySize.Envelope };

    public string? ResponseHeader(string name) => outcome.Headers.GetValueOrDefault(name);

    public WebRequest Send(Action<WebRequest>? done = null)
    {
        if (isSent)
            throw new InvalidOperationException("A request is sent only once.");
        isSent = true;
        cancellation.CancelAfter(Timeout);

        var address = Uri.TryCreate(Url, UriKind.Absolute, out var parsed) ? parsed : null;
        var isOrdered = body != null && address != null && Hosts.IsLocal(address.Host);
        var turn = isOrdered ? lastLocalPost : Task.CompletedTask;
        var flight = InFlight.Begin();
        var exchange = Task.Run(async () =>
        {
            using (flight)
            {
                var result = await Exchange(address, turn);

                // The clocks stop with the answer: a running one would hold the request, and what it was given, for its
                // minute, and many requests a minute add up.
                cancellation.CancelAfter(System.Threading.Timeout.InfiniteTimeSpan);
                silence.CancelAfter(System.Threading.Timeout.InfiniteTimeSpan);
                MainThread.Post(() =>
                {
                    (outcome, IsDone) = (result, true);
                    done?.Invoke(this);
                });
            }

            // One that gave up while it waited must not let its successors overtake the one before it.
            await turn;
        });
        if (isOrdered)
            lastLocalPost = exchange;
        return this;
    }

    /// <summary>Gives up an unfinished request, which then ends with an error.</summary>
    public void Dispose()
    {
        if (!IsDone)
            cancellation.Cancel();
    }

    async Task<Outcome> Exchange(Uri? address, Task turn)
    {
        try
        {
            await turn.WaitAsync(cancellation.Token);
            silence.CancelAfter(SilenceTimeout);
            return address switch
            {
                { IsFile: true, IsUnc: false } when body == null => await ReadFile(address.LocalPath),
                { Scheme: "http" or "https" } => await Fetch(address),
                _ => new(0, "The address is not valid."),
            };
        }
        catch (OperationCanceledException) when (silence.IsCancellationRequested && !cancellation.IsCancellationRequested)
        {
            return new(0, $"The server sent nothing for {SilenceTimeout.TotalSeconds:0.#} s.");
        }
        catch (OperationCanceledException)
        {
            return new(0, "The request timed out or was given up.");
        }
        catch (ReplyTooLargeException tooLarge)
        {
            return new(0, tooLarge.Message);
        }
        catch (Exception exception)
        {
            return new(0, exception.Message);
        }
    }

    async Task<Outcome> ReadFile(string path)
    {
        await using var file = File.OpenRead(path);
        return new(200) { Bytes = await ReadAll(file, file.Length, cancellation.Token) };
    }

    async Task<Outcome> Fetch(Uri address)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        if (Range is var (from, to))
            request.Headers.Range = new(from, to);
        if (!FollowsRedirects)
            request.Options.Set(WebTransport.StaysPut, true);
        if (body != null || Headers.Count > 0)
            request.Options.Set(WebTransport.Carries, true);

        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token, silence.Token);
        using var response = await WebTransport.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, either.Token);
        silence.CancelAfter(SilenceTimeout);
        await using var stream = await response.Content.ReadAsStreamAsync(either.Token);
        return new((int)response.StatusCode)
        {
            Bytes = await ReadAll(stream, response.Content.Headers.ContentLength ?? 0, either.Token),
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };
    }

    async Task<byte[]> ReadAll(Stream stream, long length, CancellationToken token)
    {
        if (length > MaxBytes)
            throw new ReplyTooLargeException(length, MaxBytes);
        Volatile.Write(ref expected, length);

        // Sized once: growing and copying a large body sets off full collections, which stop the frame's thread too.
        using var whole = new MemoryStream((int)Math.Min(length, LargestReservation));
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            silence.CancelAfter(SilenceTimeout);
            if (whole.Length + count > MaxBytes)
                throw new ReplyTooLargeException(whole.Length + count, MaxBytes);
            whole.Write(chunk, 0, count);
            Interlocked.Add(ref received, count);
        }

        return whole.Length == whole.Capacity ? whole.GetBuffer() : whole.ToArray();
    }

    sealed class ReplyTooLargeException(long length, long limit)
        : Exception($"The reply is larger than {limit} bytes (at least {length}).");

    sealed record Outcome(int Status, string? Error = null)
    {
        public byte[] Bytes { get; init; } = [];
        public Dictionary<string, string> Headers { get; init; } = [];
    }
}
