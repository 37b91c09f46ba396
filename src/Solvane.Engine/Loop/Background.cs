namespace Solvane.Engine.Loop;

/// <summary>Runs slow work on a pool thread and brings its result back to the frame's thread.</summary>
public static class Background
{
    /// <summary>Calls <paramref name="done"/> or <paramref name="failed"/> in a later frame. A failure that nobody takes is logged.</summary>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null)
    {
        var flight = InFlight.Begin();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            using (flight)
            {
                try
                {
                    var result = work();
                    MainThread.Post(() => done(result));
                }
                catch (Exception exception)
                {
                    MainThread.Post(failed is null ? () => Log.Exception(exception) : () => failed(exception));
                }
            }
        });
    }

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action work, Action? done = null, Action<Exception>? failed = null) =>
        Run(
            () =>
            {
                work();
                return true;
            },
            _ => done?.Invoke(),
            failed);

    /// <summary>Like the other forms, for work that awaits: it counts as done when its task is.</summary>
    public static void Run(Func<Task> work, Action? done = null, Action<Exception>? failed = null)
    {
        var flight = InFlight.Begin();
        Task.Run(async () =>
        {
            using (flight)
            {
                try
                {
                    await work();
                    MainThread.Post(() => done?.Invoke());
                }
                catch (Exception exception)
                {
                    MainThread.Post(failed is null ? () => Log.Exception(exception) : () => failed(exception));
                }
            }
        });
    }
}
