/*
 * Copies a file from a web address to disk in blocks, reporting progress and allowing a cancel
 * between blocks. Download checks the address, lets DownloadData open the response and the
 * destination, runs the copy loop in Transfer and closes everything whatever the outcome. The
 * overload for several addresses falls through to the next one on failure. A cancelled download
 * returns normally without raising DownloadComplete, so that event is what tells a finished file
 * from an abandoned one.
 */
using System.Net;

namespace Solvane.Game.Resources.Downloads;

/// <summary>Performs one transfer into a file. A cancelled or failed one leaves its partial file for the next to resume.</summary>
public sealed class FileDownloadHelper
{
    /// <summary>How long one transfer may take in all, however steadily the server trickles.</summary>
    static readonly TimeSpan Deadline = TimeSpan.FromMinutes(30);

    const int downloadBlockSize = 32768;

    /// <summary>
    /// Volatile because Cancel may be called from another thread than the one running the copy
    /// loop.
    /// </summary>
    volatile bool canceled;

    public event DownloadProgressHandler? ProgressChanged;
    public event EventHandler? DownloadComplete;

    /// <summary>The longest wait for an answer or a block, in milliseconds.</summary>
    public int Timeout { get; set; } = 5000;
    public IWebProxy? Proxy { get; set; }

    public static string MakeFingerPrintFilePath(string path) => path + ".fp";

    public static bool IsFileInProgress(string path) => File.Exists(MakeFingerPrintFilePath(path));

    public void Cancel() => canceled = true;

    public async Task Download(string url, string destFileName)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException($"Could not parse the URL \"{url}\" - it's either malformed or is an unknown protocol.");
        }

        // Clears an earlier cancel so that the helper can be reused; a Cancel made before this
        // point has no effect.
        canceled = false;
        var data = await DownloadData.Create(url, destFileName, Proxy, Timeout);
        try
        {
            await Transfer(data, destFileName);
        }
        finally
        {
            data.Close();
        }
    }

    /// <summary>Tries the URLs in order until one transfer succeeds; when none does, the last error is thrown.</summary>
    public async Task Download(IReadOnlyList<string>? urlList, string destFileName)
    {
        if (urlList is not { Count: > 0 })
        {
            throw new ArgumentException(urlList is null ? "Url list not specified." : "Url list empty.");
        }

        // The last address is left to the call below the loop, whose error reaches the caller
        // instead of the log. A cancelled attempt returns normally, so it ends the loop too.
        foreach (var url in urlList.SkipLast(1))
        {
            try
            {
                await Download(url, destFileName);
                return;
            }
            catch (Exception error) when (error is WebException or ArgumentException or IOException)
            {
                Log.Warning(error.Message);
            }
        }

        await Download(urlList[^1], destFileName);
    }

    public void AsyncDownload(string url, string destFileName) => AsyncDownload([url], destFileName);

    /// <summary>Downloads in the background; a failure is only logged.</summary>
    public void AsyncDownload(IReadOnlyList<string> urlList, string destFileName = "") =>
        Background.Run(() => Download(urlList, destFileName));

    internal static WebException NotCompleted(Exception? cause = null) =>
        new("date transfer not completed", cause, WebExceptionStatus.ConnectionClosed, null);

    async Task Transfer(DownloadData data, string destFileName)
    {
        var buffer = new byte[downloadBlockSize];
        var total = data.StartPoint;
        using var deadline = new CancellationTokenSource(Deadline);
        // The deadline is looked at only after a block has arrived; a silent server is caught by
        // the time-out of the single read.
        while (await data.Read(buffer) is var count and > 0)
        {
            if (canceled)
            {
                return;
            }

            total += count;
            if (total > ReplySize.Upgrade || deadline.IsCancellationRequested)
            {
                throw new WebException(deadline.IsCancellationRequested ? "The download took too long." : $"The file is larger than {ReplySize.Upgrade} bytes.");
            }

            // Rethrown as a disk error, so that a failed write is not mistaken for a bad address,
            // which is also an ArgumentException.
            try
            {
                data.DownloadingToStream.Write(buffer, 0, count);
            }
            catch (ArgumentException error)
            {
                throw new IOException($"Error trying to save file \"{destFileName}\": {error.Message}", error);
            }

            if (data.IsProgressKnown)
            {
                ProgressChanged?.Invoke(this, new DownloadEventArgs(data.FileSize, total));
            }

            // Checked again because a progress handler may have cancelled, as the one in
            // DownloadMgr does. The block is already written, so the next attempt resumes after
            // it.
            if (canceled)
            {
                return;
            }
        }

        // A body that ends at 700 of 1000 bytes is an error, and its part stays for a resume. An
        // unknown length is -1, so the test is false and the end of the stream counts as the end
        // of the file.
        if (total < data.FileSize)
        {
            throw NotCompleted();
        }

        // Gives a report of 100 percent even when the length was unknown and no earlier report was
        // made. The file is closed and its fingerprint removed before DownloadComplete, so
        // handlers find a finished file.
        ProgressChanged?.Invoke(this, new DownloadEventArgs(total, total));
        data.CleanOnFinish();
        DownloadComplete?.Invoke(this, EventArgs.Empty);
    }
}
