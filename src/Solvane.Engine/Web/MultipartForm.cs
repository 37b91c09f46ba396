/*
 * Queues fields and files as actions, which ToContent replays in the order added to build the
 * upload's body.
 */
namespace Solvane.Engine.Web;

/// <summary>The fields and files of a form upload.</summary>
public sealed class MultipartForm
{
    readonly List<Action<MultipartFormDataContent>> parts = [];

    public MultipartForm AddField(string name, string value)
    {
        parts.Add(form => form.Add(new StringContent(value), name));
        return this;
    }

    public MultipartForm AddFile(string name, byte[] bytes, string fileName, string contentType = "application/octet-stream")
    {
        // Runs only in ToContent, so a malformed content type throws there, and the caller's array
        // must stay unchanged until the upload ends.
        parts.Add(form => form.Add(new ByteArrayContent(bytes) { Headers = { ContentType = new(contentType) } }, name, fileName));
        return this;
    }

    internal HttpContent ToContent()
    {
        // Built anew on each call, since a request disposes of its content.
        var content = new MultipartFormDataContent();
        parts.ForEach(add => add(content));
        return content;
    }
}
