/*
 * Prepares a download so that it can go on where an earlier attempt stopped. Create asks the
 * server for the file, compares its stamp and length with the fingerprint beside the destination,
 * and either keeps the partial file or deletes it and starts from zero. The caller then copies
 * blocks from Read into DownloadingToStream until Read gives 0, and ends with CleanOnFinish, which
 * marks the file as complete by deleting the fingerprint. Close alone leaves both files in place
 * for a later resume. Requests and reads run through OverNetwork, which turns their failures into
 * WebExceptions.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Security;
using System.Xml;
using System.Xml.Linq;

namespace Solvane.Game.Resources.Downloads;

/// <summary>
/// One prepared transfer: the open response, the destination opened for appending and the offset at which it resumes. A fingerprint
/// file stands beside the destination exactly while it is unfinished, and names the version of the file that it is a part of.
/// </summary>
public sealed class DownloadData
{
    /// <summary>The server's "Last-Modified" text and length of the file.</summary>
    public readonly record struct FingerPrint(string timeStamp, long fileSize);

    readonly string url;
    readonly string downloadTo;
    readonly HttpClient client;
    readonly bool ownsClient;
    readonly int timeout;
    HttpResponseMessage? response;
    FileStream? downloadToStream;

    DownloadData(string url, string destFileName, IWebProxy? proxy, int timeout)
    {
        this.url = url;
        // In milliseconds, and applied to each network step by itself; 0 selects 100 seconds.
        this.timeout = timeout == 0 ? 100_000 : timeout;
        downloadTo = destFileName;
        // A proxy needs a client of its own, which Close disposes. The shared client must outlive
        // this transfer.
        ownsClient = proxy is not null;
        client = ownsClient ? new HttpClient(new SocketsHttpHandler { Proxy = proxy }) : WebTransport.Client;
    }

    /// <summary>The announced length, or -1.</summary>
    public long FileSize { get; private set; }
    public long StartPoint { get; private set; }
    public bool IsProgressKnown => FileSize >= 0;
    public Stream DownloadStream { get; private set; } = Stream.Null;
    public Stream DownloadingToStream => downloadToStream ?? throw new ObjectDisposedException(nameof(DownloadData));

    public static async Task<DownloadData> Create(string url, string destFileName, IWebProxy? proxy = null, int timeout = 0)
    {
        var data = new DownloadData(url, destFileName, proxy, timeout);
        try
        {
            await data.Prepare();
            return data;
        }
        catch
        {
            // When preparing fails the caller gets no object to close, so the response and the
            // file are released here.
            data.Close();
            throw;
        }
    }

    public static FingerPrint LoadFingerPrint(string destFileName)
    {
        try
        {
            var element = XElement.Parse(File.ReadAllText(FileDownloadHelper.MakeFingerPrintFilePath(destFileName)));
            if (element.Attribute("time_stamp") is { } stamp
                && long.TryParse(element.Attribute("file_size")?.Value, CultureInfo.InvariantCulture, out var size))
            {
                return new FingerPrint(stamp.Value, size);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException)
        {
            // A fingerprint that is missing or unreadable matches no file, so the transfer starts over.
        }

        return new FingerPrint("", 0);
    }

    /// <summary>
    /// The stamp is escaped because LoadFingerPrint parses this text as XML, which a quote or
    /// ampersand in the header would break.
    /// </summary>
    public static void SaveFingerPrint(string destFileName, FingerPrint print) => SafeFile.WriteText(
        FileDownloadHelper.MakeFingerPrintFilePath(destFileName),
        $"<finger_print time_stamp=\"{SecurityElement.Escape(print.timeStamp)}\"\nfile_size=\"{print.fileSize}\" />\n");

    public static void DeleteFingerPrint(string destFileName) =>
        FileHelper.DeleteFile(FileDownloadHelper.MakeFingerPrintFilePath(destFileName));

    public static void DeleteDestFile(string destFileName)
    {
        // In this order: a partial file without its fingerprint would count as finished.
        FileHelper.DeleteFile(destFileName);
        DeleteFingerPrint(destFileName);
    }

    /// <summary>Reads the next block of the body; 0 at its end.</summary>
    public Task<int> Read(byte[] buffer) => OverNetwork(limit => DownloadStream.ReadAsync(buffer, limit).AsTask());

    public void CleanOnFinish()
    {
        // The data must be on disk and the file closed before the fingerprint goes, since from
        // then on the file counts as complete.
        downloadToStream?.Flush(flushToDisk: true);
        Close();
        DeleteFingerPrint(downloadTo);
    }

    /// <summary>
    /// May be called again after CleanOnFinish, as FileDownloadHelper does; the second call finds
    /// nothing left to release.
    /// </summary>
    public void Close()
    {
        response?.Dispose();
        if (ownsClient)
        {
            client.Dispose();
        }

        downloadToStream?.Dispose();
        downloadToStream = null;
    }

    async Task Prepare()
    {
        FileSize = (await Get(from: null)).Content.Headers.ContentLength ?? -1;
        // An unknown length, -1, passes here, so the transfer loop checks its running total as
        // well.
        if (FileSize > ReplySize.Upgrade)
            throw new WebException($"\"{url}\" is larger than {ReplySize.Upgrade} bytes.");
        HttpResponseMessage whole;
        try
        {
            whole = await Get(from: null);
        }
        catch (WebException error)
        {
            throw new ArgumentException($"Error downloading \"{url}\": {error.Message}", error);
        }

        // The raw header text is enough, because stamps are only compared for equality and never
        // read as dates.
        var modified = whole.Content.Headers.NonValidated.TryGetValues("Last-Modified", out var values) ? values.ToString() : "";
        var print = new FingerPrint(modified, FileSize);
        var held = File.Exists(downloadTo) ? new FileInfo(downloadTo).Length : 0;
        // A partial file of 400 bytes resumes at 400 if the server still reports the same stamp
        // and length, say 1000. With no announced length, a file longer than announced or a
        // different fingerprint, StartPoint stays 0.
        if (IsProgressKnown && held <= FileSize && LoadFingerPrint(downloadTo) == print)
        {
            StartPoint = held;
        }

        // The range request replaces the open response. A server that ignores the range sends the
        // full body, and so does the fallback in Get after a 416. That body begins at byte 0, so
        // appending it to the old part would corrupt the file; the part is dropped and the body
        // used from its start.
        if (StartPoint > 0 && StartPoint < FileSize && (await Get(StartPoint)).StatusCode != HttpStatusCode.PartialContent)
        {
            StartPoint = 0;
        }

        if (StartPoint == 0)
        {
            DeleteDestFile(downloadTo);
        }

        // Written before the destination is opened, so that a partial file never stands there
        // without its fingerprint.
        SaveFingerPrint(downloadTo, print);
#pragma warning disable RS0030 // A part file grows in place, so that a download can resume.
        downloadToStream = new FileStream(downloadTo, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
#pragma warning restore RS0030
        // With all bytes already held, DownloadStream stays Stream.Null: the first Read gives 0
        // and the transfer goes straight to its finish.
        if (StartPoint != FileSize)
        {
            DownloadStream = await OverNetwork(response!.Content.ReadAsStreamAsync);
        }
    }

    /// <summary>Replaces the open response by a new one, whose status is a success.</summary>
    async Task<HttpResponseMessage> Get(long? from)
    {
        response?.Dispose();
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Headers.Range = from is null ? null : new RangeHeaderValue(from, null);
        // Returns once the headers are in, so the body is not buffered in memory and the time-out
        // does not have to cover all of it.
        response = await OverNetwork(limit => client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit));
        // The fallback after a 416 asks without a range, so it cannot repeat itself.
        return response.StatusCode switch
        {
            HttpStatusCode.RequestedRangeNotSatisfiable when from is not null => await Get(from: null),
            HttpStatusCode.NotFound =>
                throw new ArgumentException($"Could not download \"{url}\" - a web page was returned from the web server."),
            _ when !response.IsSuccessStatusCode =>
                throw new WebException($"The server answered {(int)response.StatusCode}.", WebExceptionStatus.ProtocolError),
            _ => response,
        };
    }

    /// <summary>Runs one step under the time-out, and tells its failures apart from the disk's.</summary>
    async Task<T> OverNetwork<T>(Func<CancellationToken, Task<T>> step)
    {
        // Each step gets a fresh limit, so a long download goes on as long as every single block
        // arrives in time.
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            return await step(limit.Token);
        }
        catch (OperationCanceledException error)
        {
            throw new WebException("The request timed out.", error, WebExceptionStatus.Timeout, null);
        }
        catch (HttpRequestException error)
        {
            throw new WebException(error.Message, error, WebExceptionStatus.ConnectFailure, null);
        }
        catch (IOException error)
        {
            // A broken connection surfaces as an IOException, just like a failed write. Writes to
            // the destination happen outside this method, so their IOExceptions keep their type.
            throw FileDownloadHelper.NotCompleted(error);
        }
    }
}
