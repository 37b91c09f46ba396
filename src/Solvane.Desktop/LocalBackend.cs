using System.Text;
using Solvane.Game.Net.Account;
using Solvane.Game.Net.Security;
using Solvane.Server;

namespace Solvane.Desktop;

/// <summary>
/// Runs the backend for the game, unless the deployment settings name real hosts: in a process of its own for the window, or
/// inside the game's process for a test, whose clock it shares. Either way it is the same backend, on the same options.
/// </summary>
public sealed class LocalBackend : IDisposable
{
    /// <summary>Begins the line of the log that says where a backend in its own process listens.</summary>
    public const string UpApartNote = "The local backend is up in a process of its own";

    /// <summary>Begins the line of the log that says that a backend in its own process has ended by itself.</summary>
    public const string EndedNote = "The local backend ended";

    const int SecretBytes = 16;

    static readonly string[] Servers = ["account", "wallet", "shop", "game", "update", "message", "content", "ad-report", "promotion", "report", "site"];

    /// <summary>Set while the backend waits for <see cref="Release"/>.</summary>
    readonly TaskCompletionSource? hold;

    /// <summary>Set when the backend runs in a process of its own.</summary>
    readonly BackendProcess? apart;

    LocalBackend(Task<Backend>? started, TaskCompletionSource? hold = null, BackendProcess? apart = null) =>
        (Started, this.hold, this.apart) = (started, hold, apart);

    /// <summary>The backend, once it is up; null when there is none, or when it runs in a process of its own.</summary>
    public Task<Backend>? Started { get; }

    /// <summary>Returns at once: the backend starts on a pool thread, and requests for it wait there.</summary>
    /// <param name="held">Whether it waits for <see cref="Release"/>, so that its start does not compete with the first frame.</param>
    /// <param name="apart">Whether it runs in a child process, which ends with the game's.</param>
    /// <param name="listens">Whether a backend in this process listens on a loopback port; without one only this process reaches it.</param>
    /// <exception cref="StartupException">The deployment settings hold a cipher secret of the wrong length.</exception>
    public static LocalBackend Start(string contentFolder, bool held = false, bool apart = false, bool listens = true)
    {
        Hosts.Declare(Servers);
        if (new[] { Secrets.AppSecret, Secrets.WalletSecret }.Any(secret => Encoding.UTF8.GetByteCount(secret) != SecretBytes))
            throw new StartupException($"business.appSecret and business.walletSecret in deployment.json must be {SecretBytes} bytes long.");
        if (!Servers.Select(Hosts.Named).Any(Hosts.IsLocal))
            return new(null);

        var options = new BackendOptions
        {
            DatabasePath = Path.GetFullPath(Path.Combine(DataFolder.Root, "backend.db")),
            ContentFolder = Path.GetFullPath(contentFolder),
            Time = Clock.Source,
            Listens = listens || apart,
            ReportFault = Log.Error,
            ReportDamage = damage =>
            {
                Log.Warning(damage);
                MainThread.Post(() => RestoredSave.Announce(RestoredSave.Message));
            },
            ReportLoss = loss =>
            {
                Log.Warning(loss);
                MainThread.Post(() => RestoredSave.Announce(RestoredSave.LostMessage));
            },
            Secrets = new()
            {
                ClientId = Secrets.ClientId,
                AppSalt = Secrets.AppSalt,
                AppSecret = Secrets.AppSecret,
                WalletSecret = Secrets.WalletSecret,
                LoginKeySuffix = Secrets.LoginKeySuffix,
                PromotionKey = Secrets.PromotionKey,
                PromotionSign = Secrets.PromotionSign,
            },
        };
        var hold = held ? new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously) : null;
        WebTransport.LocalBackendWanted = null;
        if (apart)
        {
            var process = new BackendProcess(options);
            WebTransport.LocalBackend = After(hold, process.Start);
            return new(null, hold, process);
        }

        var started = After(hold, () => Backend.StartAsync(options));
        WebTransport.LocalBackend = AddressOf(started);
        return new(started, hold);
    }

    /// <summary>Lets a held backend start.</summary>
    public void Release() => hold?.TrySetResult();

    public void Dispose()
    {
        // A backend still held is never started.
        hold?.TrySetCanceled();
        if (apart != null)
        {
            apart.Dispose();
            return;
        }

        var stopped = new ManualResetEventSlim();
        Task.Run(StopAsync).ContinueWith(_ => stopped.Set());
        stopped.Wait(TimeSpan.FromSeconds(3));
    }

    static Task<T> After<T>(TaskCompletionSource? hold, Func<Task<T>> start) => (hold?.Task ?? Task.CompletedTask)
        .ContinueWith(_ => start(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default)
        .Unwrap();

    static async Task<Uri> AddressOf(Task<Backend> started)
    {
        try
        {
            var backend = await started;
            if (backend.Handler is { } inMemory)
                WebTransport.CarryInMemory(backend.Address, inMemory);
            return backend.Address;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception, "The local backend did not start, so the game plays as if offline");
            throw;
        }
    }

    async Task StopAsync()
    {
        if (Started != null)
            await (await Started).DisposeAsync();
    }
}
