/*
 * Works through a queue of jobs one at a time. AddEvent starts RunNext only when nothing is
 * running; after that, the end of each job, good or bad, starts the next. Download runs in the
 * background and posts its progress to the main thread, while Finish and the error callback report
 * the outcome.
 */
namespace Solvane.Game.Resources.ShopArt;

/// <summary>Runs the shop art's jobs off the main thread, in order, and brings their news back to it until it is destroyed.</summary>
public sealed class ThreadManager : ComponentSingleton<ThreadManager>
{
    public const string UpdateDownload = "UpdateDownload";
    public const string UpdateProgress = "UpdateProgress";
    public const string UpdateExtract = "UpdateExtract";

    const int BlockSize = 256 * 1024;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Deadline = TimeSpan.FromMinutes(10);

    readonly Queue<ThreadEvent> events = [];
    /// <summary>
    /// One pair of handlers serves the whole queue: each AddEvent replaces it, also for jobs
    /// already waiting.
    /// </summary>
    Action<NotiData>? func;
    Action<string>? loadFail;
    bool isBusy;

    /// <param name="ev">A download takes a URL and a path.</param>
    /// <param name="func">Hears of progress and of each finished file.</param>
    /// <param name="failFunc">Hears the path of a download that failed.</param>
    public void AddEvent(ThreadEvent ev, Action<NotiData> func, Action<string> failFunc)
    {
        (this.func, loadFail) = (func, failFunc);
        events.Enqueue(ev);
        if (!isBusy)
            RunNext();
    }

    protected override void OnDestroy()
    {
        (func, loadFail) = (null, null);
        events.Clear();
    }

    void RunNext()
    {
        isBusy = events.TryDequeue(out var job);
        if (job is { Key: UpdateDownload, evParams: [string url, string path] })
        {
            Background.Run(() => Download(url, path), () => Finish(path), error =>
            {
                Log.Info($"【Business】。下载ab包错误。。{error.Message}");
                RunNext();
                loadFail?.Invoke(path);
            });
        }
        else if (job is { Key: UpdateExtract })
        {
            Log.Warning($"Thread evParams: >>{job.evParams.Count}");
            Finish(null);
        }
        else if (job is not null)
        {
            Log.Error($"The shop art has no job \"{job.Key}\" with those parameters.");
            RunNext();
        }
    }

    void Finish(string? path)
    {
        // Moves on first, so that isBusy is up to date if the listener adds a job, and an
        // exception in the listener cannot hold up the queue.
        RunNext();
        func?.Invoke(new NotiData(UpdateDownload, path));
    }

    async Task Download(string url, string path)
    {
        using var silence = new CancellationTokenSource(Patience);
        // Cancelled by whichever comes first, 30 seconds without data or 10 minutes in all. A
        // block every 20 seconds keeps renewing the first limit but still ends at the second.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(silence.Token);
        deadline.CancelAfter(Deadline);
        using var response = await WebTransport.Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        // A reply without a declared length gives null, which passes this test; the count inside
        // the loop catches it.
        if (response.Content.Headers.ContentLength > ReplySize.Bundle)
            throw new IOException($"{url} is larger than {ReplySize.Bundle} bytes.");
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(deadline.Token);
        using var whole = new MemoryStream();
        var block = new byte[BlockSize];
        while (await body.ReadAsync(block, deadline.Token) is > 0 and var count)
        {
            silence.CancelAfter(Patience);
            if (whole.Length + count > ReplySize.Bundle)
                throw new IOException($"{url} is larger than {ReplySize.Bundle} bytes.");
            whole.Write(block, 0, count);
            var progress = new NotiData(UpdateProgress, whole.Length);
            MainThread.Post(() => func?.Invoke(progress));
        }

        // Written only after the last byte, so a broken download leaves no partial file at the
        // path.
        SafeFile.Write(path, whole.WriteTo);
    }
}
