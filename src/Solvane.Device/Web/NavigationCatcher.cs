using AngleSharp.Browser;
using AngleSharp.Dom;
using AngleSharp.Io;
using HttpMethod = AngleSharp.Io.HttpMethod;
using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Device.Web;

/// <summary>Takes every navigation that a page starts, so that the view decides what each one does.</summary>
sealed class NavigationCatcher(Action<Uri, PagePost?> navigate) : INavigationHandler
{
    public bool SupportsProtocol(string protocol) => protocol is "http" or "https" || protocol == WebViewMessage.Scheme;

    public Task<IDocument> NavigateAsync(DocumentRequest request, CancellationToken cancel)
    {
        if (!Uri.TryCreate(request.Target.Href, UriKind.Absolute, out var target))
            return Task.FromResult(request.Source?.Owner!);
        PagePost? post = null;
        if (request.Method == HttpMethod.Post)
        {
            using var body = new MemoryStream();
            request.Body?.CopyTo(body);
            post = new PagePost(body.ToArray(), request.MimeType ?? "application/x-www-form-urlencoded");
        }

        navigate(target, post);

        // The page that asked stays the active one; the view loads whatever comes next by itself.
        return Task.FromResult(request.Source?.Owner!);
    }
}

/// <summary>What a form posts with a navigation.</summary>
sealed record PagePost(byte[] Body, string ContentType);
