using System.Collections.Concurrent;
using System.Net;

namespace Solvane.Engine.Web;

/// <summary>Stands between a request and the network. It may answer by itself, alter the real answer, or throw.</summary>
public delegate Task<HttpResponseMessage> WebInterceptor(HttpRequestMessage request, Func<Task<HttpResponseMessage>> send);

/// <summary>
/// Carries every request of the game. Hosts under .localhost go to the game's own backend, as plain HTTP on the
/// loopback interface whatever their scheme; all others go out with the system's proxy and certificate checks, over https
/// alone when they are off this machine. A redirect is followed here, by the same rules, and never to another origin by a
/// request that carries something of the player's (headers of its own, or a body).
/// </summary>
public static class WebTransport
{
    /// <summary>The backends in this process that listen on no port, by the authority of their addresses.</summary>
    static readonly ConcurrentDictionary<string, HttpMessageHandler> inMemory = new(StringComparer.Ordinal);

    /// <summary>
    /// The routed client, for a worker that streams a download. It has no time-out, and failures are
    /// <see cref="HttpRequestException"/>s. Hold an <see cref="InFlight"/> while using it.
    /// </summary>
    public static HttpClient Client { get; } = new(new Router()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The local backend's address. Requests for it wait, off the frame's thread, until it has started.</summary>
    public static Task<Uri>? LocalBackend { get; set; }

    /// <summary>
    /// Hears of each request for the local backend before it is sent, off the frame's thread, so that a backend that has ended
    /// can be started again (and <see cref="LocalBackend"/> set anew) first.
    /// </summary>
    public static Action? LocalBackendWanted { get; set; }

    /// <summary>
    /// Carries the requests for a local backend at that address through the handler, in place of the loopback interface: for a
    /// backend in this process that listens on no port.
    /// </summary>
    public static void CarryInMemory(Uri address, HttpMessageHandler handler) => inMemory[address.Authority] = handler;

    /// <summary>Where a test puts faults in. It runs on a pool thread and sees the address that the game asked for.</summary>
    public static WebInterceptor? Interceptor { get; set; }

    /// <summary>Marks a request whose redirects are answers rather than detours.</summary>
    internal static readonly HttpRequestOptionsKey<bool> StaysPut = new("solvane.stays-put");

    /// <summary>Marks a request that carries the player's credentials or data, which no redirect takes to another origin.</summary>
    internal static readonly HttpRequestOptionsKey<bool> Carries = new("solvane.carries");

    const int MostRedirects = 10;

    sealed class Router : HttpMessageHandler
    {
        readonly HttpMessageInvoker local =
            new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false, UseCookies = false });
        readonly HttpMessageInvoker remote = new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false });

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (!Handset.IsOnline)
                throw new HttpRequestException(HttpRequestError.ConnectionError, "The phone is offline.");
            return Interceptor is { } intercept ? intercept(request, () => Route(request, cancellation)) : Route(request, cancellation);
        }

        async Task<HttpResponseMessage> Route(HttpRequestMessage request, CancellationToken cancellation)
        {
            var asked = request.RequestUri!;
            var stays = request.Options.TryGetValue(StaysPut, out var still) && still;
            var carries = request.Options.TryGetValue(Carries, out var carried) && carried;
            for (var redirects = 0; ; redirects++)
            {
                var address = request.RequestUri!;
                if (Hosts.IsLocal(address.Host))
                    return await ToBackend(request, cancellation);
                if (!Hosts.MayFetch(address))
                    throw new HttpRequestException(HttpRequestError.SecureConnectionError, $"{address.IdnHost} is off this machine, and is asked over https alone.");
                var response = await remote.SendAsync(request, cancellation);
                if (stays || RedirectOf(response) is not { } location)
                    return response;

                response.Dispose();
                var target = new Uri(address, location);
                if (redirects == MostRedirects)
                    throw new HttpRequestException(HttpRequestError.InvalidResponse, $"{Origin(asked)} redirected more than {MostRedirects} times.");
                if (carries && !Hosts.IsSameOrigin(address, target))
                {
                    Log.Warning($"A redirect from {Origin(address)} to {Origin(target)} was not followed: the request carries the player's credentials or data.");
                    throw new HttpRequestException(HttpRequestError.InvalidResponse, $"{Origin(address)} redirected to another origin.");
                }

                request = Onwards(request, target, response.StatusCode);
            }
        }

        async Task<HttpResponseMessage> ToBackend(HttpRequestMessage request, CancellationToken cancellation)
        {
            var asked = request.RequestUri!;
            request.Headers.Host = asked.Host;
            request.RequestUri = new Uri((await BackendAddress(cancellation)).GetLeftPart(UriPartial.Authority) + asked.PathAndQuery);
            var carrier = inMemory.TryGetValue(request.RequestUri.Authority, out var handler)
                ? new HttpMessageInvoker(handler, disposeHandler: false)
                : local;
            return await carrier.SendAsync(request, cancellation);
        }

        static Uri? RedirectOf(HttpResponseMessage response) =>
            response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
                ? response.Headers.Location
                : null;

        /// <summary>
        /// The request that a redirect asks for: the same one at the new address for 307 and 308, a GET without the body for
        /// the others, as browsers do.
        /// </summary>
        static HttpRequestMessage Onwards(HttpRequestMessage request, Uri target, HttpStatusCode status)
        {
            var keepsBody = status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect || request.Method == HttpMethod.Get;
            var next = new HttpRequestMessage(keepsBody ? request.Method : HttpMethod.Get, target)
            {
                Content = keepsBody ? request.Content : null,
                Version = request.Version,
                VersionPolicy = request.VersionPolicy,
            };
            foreach (var (name, values) in request.Headers)
                next.Headers.TryAddWithoutValidation(name, values);
            foreach (var option in request.Options)
                ((IDictionary<string, object?>)next.Options)[option.Key] = option.Value;
            return next;
        }

        static string Origin(Uri address) => address.GetLeftPart(UriPartial.Authority);

        static async Task<Uri> BackendAddress(CancellationToken cancellation)
        {
            try
            {
                LocalBackendWanted?.Invoke();
                return await (LocalBackend ?? throw new InvalidOperationException()).WaitAsync(cancellation);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                throw new HttpRequestException(HttpRequestError.ConnectionError, "The local backend is not running.", exception);
            }
        }
    }
}
