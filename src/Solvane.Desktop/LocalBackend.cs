using System.Text;
using Solvane.Game.Net.Security;
using Solvane.Server;

namespace Solvane.Desktop;

/// <summary>Runs the backend inside the game's process, unless the deployment settings name real hosts.</summary>
public sealed class LocalBackend : IDisposable
{
    const int SecretBytes = 16;

    static readonly string[] Servers = ["account", "wallet", "shop", "game", "update", "message", "content", "ad-report", "promotion"];

    LocalBackend(Task<Backend>? started) => Started = started;

    /// <summary>The backend, once it is up; null when there is none.</summary>
    public Task<Backend>? Started { get; }

    /// <summary>
    /// Returns at once: the backend starts on a pool thread once <paramref name="mayStart"/> has completed, and requests for it
    /// wait there.
    /// </summary>
    /// <exception cref="StartupException">The deployment settings hold a cipher secret of the wrong length.</exception>
    public static LocalBackend Start(string contentFolder, Task? mayStart = null)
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
            ReportDamage = Log.Warning,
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
        var started = StartWhenAllowed(options, mayStart ?? Task.CompletedTask);
        WebTransport.LocalBackend = AddressOf(started);
        return new(started);
    }

    public void Dispose()
    {
        var stopped = new ManualResetEventSlim();
        Task.Run(StopAsync).ContinueWith(_ => stopped.Set());
        stopped.Wait(TimeSpan.FromSeconds(3));
    }

    static async Task<Backend> StartWhenAllowed(BackendOptions options, Task mayStart)
    {
        await mayStart.ConfigureAwait(false);
        return await Task.Run(() => Backend.StartAsync(options)).ConfigureAwait(false);
    }

    static async Task<Uri> AddressOf(Task<Backend> started)
    {
        try
        {
            return (await started).Address;
        }
        catch (Exception exception)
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
