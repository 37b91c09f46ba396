using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Solvane.Server.Accounts;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;

namespace Solvane.Server;

/// <summary>
/// All of the game's servers in one: every <see cref="IFeature"/> of this assembly, on a free loopback port or, where it
/// need not listen, in memory.
/// </summary>
public sealed class Backend : IAsyncDisposable
{
    /// <summary>How many backends of this process have been started in memory, which gives each an address of its own.</summary>
    static int inMemory;

    readonly WebApplication app;
    readonly Routes routes;

    Backend(WebApplication app, Routes routes)
    {
        this.app = app;
        this.routes = routes;
    }

    /// <summary>Where the backend listens; it is read once at the start, so that it may still be asked for while the backend stops.</summary>
    public Uri Address { get; private set; } = null!;

    /// <summary>Carries requests to a backend that listens on no port; null for one that does.</summary>
    public HttpMessageHandler? Handler { get; private set; }

    public static async Task<Backend> StartAsync(BackendOptions options)
    {
        var features = FindFeatures();
        var database = new Database(options.DatabasePath, features.Select(feature => feature.Tables), options.ReportDamage, options.ReportLoss, options.Time);
        var young = options.HasProcessToItself ? new YoungGeneration() : null;
        var app = CreateApp(options, young);
        var backend = new Backend(app, new Routes(app, options, database));
        try
        {
            features.ForEach(feature => feature.Map(backend.routes));
            await app.StartAsync();
            young?.HandBackOnceSettled();
            if (app.Services.GetRequiredService<IServer>() is TestServer memory)
                (backend.Address, backend.Handler) = (memory.BaseAddress, memory.CreateHandler());
            else
                backend.Address = new(app.Urls.Single());
            return backend;
        }
        catch
        {
            await backend.DisposeAsync();
            throw;
        }
    }

    /// <summary>Gives a player something from the catalogue, as an operator would.</summary>
    public void Grant(string openId, string productId, int count = 1) => routes.Database.Transact(db =>
    {
        Inventory.Grant(routes.CallOf(db, Players.ByOpenId(db, openId)), productId, count);
        return true;
    });

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        routes.Database.Dispose();
    }

    static List<IFeature> FindFeatures() =>
    [
        .. typeof(Backend).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IFeature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IFeature)Activator.CreateInstance(type)!),
    ];

    static WebApplication CreateApp(BackendOptions options, YoungGeneration? young)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        if (options.Listens)
            builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        else
            builder.WebHost.UseTestServer(memory => memory.BaseAddress = new($"http://in-memory-{Interlocked.Increment(ref inMemory)}/"));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();

        var app = builder.Build();
        app.Use(async (HttpContext http, RequestDelegate next) =>
        {
            // A page of any site can reach a loopback port by a name of its own that it points at this machine: its
            // requests name that site as their host. Only the local names and the address itself are answered.
            if (!IsOwnHost(http))
            {
                http.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
                return;
            }

            try
            {
                await next(http);
            }
            catch (Exception fault) when (fault is not BadHttpRequestException && !http.RequestAborted.IsCancellationRequested)
            {
                options.ReportFault($"The backend failed at {http.Request.Path}: {fault}");
                throw;
            }
            finally
            {
                young?.Called();
            }
        });
        return app;
    }

    static bool IsOwnHost(HttpContext http)
    {
        var host = http.Request.Host;
        if (!host.HasValue)
            return false;
        var name = host.Host;
        if (name.Equals("localhost", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase))
            return true;
        return IPAddress.TryParse(name.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address)
            && host.Port == http.Connection.LocalPort;
    }

    /// <summary>Leaves the process's signals to the game; the default lifetime would swallow Ctrl+C.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
