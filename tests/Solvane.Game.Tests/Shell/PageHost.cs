/*
 * Serves a test's pages over real HTTP from a listener on loopback. The constructor binds a port
 * and starts one background loop, which takes a request at a time, reads it whole, notes it, and
 * then asks the test's function what to send back. The loop runs beside the test, so what it was
 * asked is kept in concurrent queues that the test may read meanwhile. Disposing closes the
 * listener, and that ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solvane.Game.Tests.Shell;

/// <summary>A web server of a test's own on a loopback port: it answers each path as the test says, and notes what it was asked.</summary>
sealed class PageHost : IDisposable
{
    readonly HttpListener listener = new();
    readonly Func<string, Answer> answer;

    public PageHost(Func<string, Answer> answer)
    {
        this.answer = answer;
        // Another process can take the port between the probe's release and the start here, so a
        // failed start is tried again with a new port. The sixth failure, with tries at 5, goes
        // through to the test.
        for (var tries = 0; ; tries++)
        {
            Port = FreePort();
            listener.Prefixes.Add($"http://127.0.0.1:{Port.ToText()}/");
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (tries < 5)
            {
                // Without this the next start would ask for the taken port as well as the new one.
                listener.Prefixes.Clear();
            }
        }

        _ = Serve();
    }

    public int Port { get; }

    /// <summary>The host and port, as a deployment names a server.</summary>
    public string Authority => $"127.0.0.1:{Port.ToText()}";

    public string Url(string path) => $"http://{Authority}{path}";

    /// <summary>The path and query of every request, in the order they came.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>Every request whole, in the order they came.</summary>
    public ConcurrentQueue<Heard> Requests { get; } = [];

    public void Dispose() => listener.Close();

    /// <summary>An HTML page.</summary>
    public static Answer Page(string html) => new(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html));

    public static Answer Redirect(string location, int status = 302) => new(status, "text/plain", [], location);

    public static Answer NotFound => new(404, "text/plain", []);

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception closed) when (closed is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending wait throw, so this is the ordinary way
                // out.
                return;
            }

            // The query stays on: a request for /list.html?v=2 reaches the answer function and the
            // queues as just that.
            var path = context.Request.Url!.PathAndQuery;
            using var sentBody = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(sentBody);
            var headers = context.Request.Headers;
            // Noted before the answer is sent, so a test that has seen the answer finds its
            // request here.
            Requests.Enqueue(new(path, context.Request.HttpMethod, headers.AllKeys.OfType<string>().ToDictionary(name => name, name => headers[name] ?? "", StringComparer.OrdinalIgnoreCase), sentBody.ToArray()));
            Asked.Enqueue(path);
            var (status, type, body, location) = answer(path);
            using var response = context.Response;
            response.StatusCode = status;
            response.ContentType = type;
            if (location is not null)
                response.RedirectLocation = location;
            await response.OutputStream.WriteAsync(body);
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        // Port 0 had the system choose a port; the probe lets go of it on return, so that the
        // listener can bind it.
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public sealed record Heard(string Path, string Method, IReadOnlyDictionary<string, string> Headers, byte[] Body);

    public sealed record Answer(int Status, string ContentType, byte[] Body, string? Location = null);
}
