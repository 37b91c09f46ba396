using System.Text;
using Solvane.Game.Net.Account;
using Solvane.Game.Net.Security;
using Solvane.Server;

namespace Solvane.Desktop;

/// <summary>Runs the backend inside the game's process, unless the deployment settings name real hosts.</summary>
public sealed class LocalBackend : IDisposable
{
    const int SecretBytes = 16;

    static readonly string[] Servers = ["account", "wallet", "shop", "game", "update", "message", "content", "ad-report", "promotion", "report", "site"];

    /// <summary>Set while the backend waits for <see cref="Release"/>.</summary>
    readonly TaskCompletionSource? hold;

    LocalBackend(Task<Backend>? started, TaskCompletionSource? hold = null) => (Started, this.hold) = (started, hold);

    /// <summary>The backend, once it is up; null when there is none.</summary>
    public Task<Backend>? Started { get; }

    /// <summary>Returns at once: the backend starts on a pool thread, and requests for it wait there.</summary>
    /// <param name="held">Whether it waits for <see cref="Release"/>, so that its start does not compete with the first frame.</param>
    /// <exception cref="StartupException">The deployment settings hold a cipher secret of the wrong length.</exception>
    public static LocalBackend Start(string contentFolder, bool held = false)
    {
        Hosts.Declare(Servers);
        if (new[] { Secrets.AppSecret, Secrets.WalletSecret }.Any(secret => Encoding.UTF8.GetByteCount(secret) != SecretBytes))
            throw new StartupException($"business.appSecret and business.walletSecret in deployment.json must be {SecretBytes} bytes long.");
        if (!Servers.Select(Hosts.Named).Any(Hosts.IsLocal))
            return new(null);

        var options = new BackendOptions
        {
            DatabasePath = Path.Combine(DataFolder.Root, "backend.db"),
            ContentFolder = contentFolder,
            Time = Clock.Source,
            ReportFault = Log.Error,
            ReportDamage = damage =>
            {
                Log.Warning(damage);
                MainThread.Post(RestoredSave.Announce);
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
        var started = (hold?.Task ?? Task.CompletedTask)
            .ContinueWith(_ => Backend.StartAsync(options), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default)
            .Unwrap();
        WebTransport.LocalBackend = AddressOf(started);
        return new(started, hold);
    }

    /// <summary>Lets a held backend start.</summary>
    public void Release() => hold?.TrySetResult();

    public void Dispose()
    {
        // A backend still held is never started.
        hold?.TrySetCanceled();
        var stopped = new ManualResetEventSlim();
        Task.Run(StopAsync).ContinueWith(_ => stopped.Set());
        stopped.Wait(TimeSpan.FromSeconds(3));
    }

    static async Task<Uri> AddressOf(Task<Backend> started)
    {
        try
        {
            return (await started).Address;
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
