using System.Net;
using Solvane.Desktop;
using Solvane.Device;
using Solvane.Server;

[assembly: TestHost(typeof(Solvane.Game.Tests.Harness.World))]

namespace Solvane.Game.Tests.Harness;

/// <summary>What surrounds the game in a test: the phone, the network and the real backend. No scene is loaded at first.</summary>
public sealed class World : ITestHost
{
    static GameHost? host;

    public static VirtualPhone Phone => Host.Phone;

    public static Backend Backend
    {
        get
        {
            Host.Backend.Release();
            return Host.Backend.Started!.Result;
        }
    }

    /// <summary>Flight mode: the phone knows that it has no network, and every request fails.</summary>
    public static bool Offline { get => Phone.Offline; set => Phone.Offline = value; }

    static GameHost Host => host ?? throw new InvalidOperationException("No game is running: the test lacks [GameFact].");

    /// <summary>
    /// Runs the backend in a process of its own, as the window's game does, in place of the one that this process would start with
    /// the first request, so that a benchmark sees each process's memory apart. Its clock is the system's, not the test's.
    /// </summary>
    public static LocalBackend BackendApart()
    {
        WebTransport.Interceptor = null;
        return LocalBackend.Start(BuiltContent.Server, apart: true);
    }

    /// <summary>Starts the game as the window does, from its first scene.</summary>
    public static void Launch()
    {
        GameHost.Launch();
        Step(2);
    }

    /// <summary>Requests whose address contains the text never reach the backend, while the phone believes that it is online.</summary>
    public static IDisposable DropRequests(string containing = "") =>
        Intercept(containing, (_, _) => throw new HttpRequestException(HttpRequestError.ConnectionError, "The request was dropped."));

    /// <summary>The backend carries such requests out, but its replies never arrive.</summary>
    public static IDisposable DropReplies(string containing = "") => Intercept(containing, async (_, send) =>
    {
        (await send()).Dispose();
        throw new HttpRequestException(HttpRequestError.ResponseEnded, "The reply was dropped.");
    });

    /// <summary>Answers such requests in the backend's place.</summary>
    public static IDisposable Reply(string containing, int status, string body = "") => Intercept(
        containing,
        (_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

    /// <summary>Puts a fault of the test's own in the way of such requests, until the result is disposed.</summary>
    public static IDisposable Intercept(string containing, WebInterceptor fault)
    {
        var earlier = WebTransport.Interceptor;
        WebTransport.Interceptor = (request, send) => request.RequestUri!.ToString().Contains(containing, StringComparison.Ordinal)
            ? fault(request, () => StartingBackend(send))
            : earlier?.Invoke(request, send) ?? StartingBackend(send);
        return new Restorer(earlier);
    }

    /// <summary>
    /// The backend starts with the first request that is sent on to it, or when the test asks for it: a test that sends none is
    /// spared its start, which costs about as much as the rest of a short test.
    /// </summary>
    IDisposable ITestHost.Open(string dataFolder)
    {
        host = GameHost.Open(new Options { Data = dataFolder }, holdBackend: true, backendListens: false);
        WebTransport.Interceptor = (_, send) => StartingBackend(send);
        return host;
    }

    static Task<HttpResponseMessage> StartingBackend(Func<Task<HttpResponseMessage>> send)
    {
        host?.Backend.Release();
        return send();
    }

    sealed class Restorer(WebInterceptor? earlier) : IDisposable
    {
        public void Dispose() => WebTransport.Interceptor = earlier;
    }
}
