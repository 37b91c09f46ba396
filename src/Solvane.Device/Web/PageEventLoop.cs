using System.Collections.Concurrent;
using System.Diagnostics;
using AngleSharp.Browser;
using AngleSharp.Common;

namespace Solvane.Device.Web;

/// <summary>
/// Where a document's scripts wait to run: its own scripts as it loads, its timers' callbacks, its promises. Nothing runs where
/// it is queued; the view runs them, while the page loads on the thread that loads it, and once it is shown on the thread of
/// the page's scripts, while nothing reads the document.
/// </summary>
sealed class PageEventLoop : IEventLoop
{
    readonly ConcurrentQueue<Entry> waiting = new();
    readonly SemaphoreSlim queued = new(0);
    readonly CancellationTokenSource ended = new();

    public bool HasWaiting => !waiting.IsEmpty;

    public ICancellable Enqueue(Action<CancellationToken> action, TaskPriority priority)
    {
        var entry = new Entry(action);
        if (ended.IsCancellationRequested)
            entry.Cancel();
        waiting.Enqueue(entry);
        queued.Release();
        return entry;
    }

    /// <summary>Nothing runs when asked to: what is queued waits for the view.</summary>
    public void Spin()
    {
    }

    public void CancelAll()
    {
        ended.Cancel();
        while (waiting.TryDequeue(out var entry))
            entry.Cancel();
    }

    /// <summary>
    /// Runs what is due, each under the budget for its own time: the first in any case, and the others while the clock is short
    /// of <paramref name="deadline"/>. What is left waits for a later call. Whether anything ran.
    /// </summary>
    public bool RunDue(ScriptBudget budget, long deadline)
    {
        var first = true;
        return Run(budget, static limits => limits.Begin(ScriptBudget.RunTime), _ =>
        {
            var mayBegin = first || Stopwatch.GetTimestamp() < deadline;
            first = false;
            return mayBegin;
        });
    }

    /// <summary>Runs what is queued, each under the budget for its own time, until nothing is left or a limit is broken.</summary>
    bool Run(ScriptBudget budget, TimeSpan each) => Run(budget, limits => limits.Begin(each), static _ => true);

    bool Run(ScriptBudget budget, Action<ScriptBudget> begin, Func<ScriptBudget, bool> mayBegin)
    {
        var ran = false;
        while (budget.Broken is null && !ended.IsCancellationRequested && mayBegin(budget) && waiting.TryDequeue(out var entry))
        {
            if (entry.IsCompleted)
                continue;
            begin(budget);
            ran = true;
            Exception? failure = null;
            try
            {
                entry.Run(ended.Token);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                failure = error;
                Log.Warning($"A script failed in the page: {error.Message}");
            }

            budget.Finish(failure);
        }

        return ran;
    }

    /// <summary>Runs the document's scripts as it loads, on the caller's thread, until <paramref name="loaded"/> is done.</summary>
    public async Task<T> RunUntil<T>(Task<T> loaded, ScriptBudget budget, TimeSpan each)
    {
        while (!loaded.IsCompleted)
        {
            Run(budget, each);
            if (budget.Broken is not null || ended.IsCancellationRequested)
                throw new OperationCanceledException("The page's scripts were stopped as it loaded.");
            await Task.WhenAny(loaded, queued.WaitAsync(ended.Token)).ConfigureAwait(false);
        }

        // What the load itself queued last (its load events) is part of it: run here, it needs no styling of its own later.
        Run(budget, each);
        if (budget.Broken is not null)
            throw new OperationCanceledException("The page's scripts were stopped as it loaded.");
        return await loaded.ConfigureAwait(false);
    }

    sealed class Entry(Action<CancellationToken> action) : ICancellable
    {
        int state;

        public bool IsRunning => Volatile.Read(ref state) == 1;

        public bool IsCompleted => Volatile.Read(ref state) >= 2;

        public void Cancel() => Interlocked.CompareExchange(ref state, 3, 0);

        public void Run(CancellationToken token)
        {
            if (Interlocked.CompareExchange(ref state, 1, 0) != 0)
                return;
            try
            {
                action(token);
            }
            finally
            {
                Volatile.Write(ref state, 2);
            }
        }
    }
}
