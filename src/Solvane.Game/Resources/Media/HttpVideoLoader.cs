namespace Solvane.Game.Resources.Media;

/// <summary>Fetches videos by URL into a disk cache, from which the player plays them.</summary>
public sealed class HttpVideoLoader : SingleTon<HttpVideoLoader>
{
    const float SettleSeconds = 0.5f;

    readonly string cachePath = DataFolder.Files + "/VideoCache";

    public static string GetMD5WithString(string input) => MD5Helper.MD5EncryptString(input);

    /// <summary>
    /// Calls back at once with the "file://" URL of a cached video, or later with the path of a downloaded one, or with null. An empty
    /// URL asks for nothing and gets no answer.
    /// </summary>
    public void LoadVideo(string? url, Action<string?>? callback = null)
    {
        if (!string.IsNullOrEmpty(url))
            UiCoroutine.Instance.StartRoutine(Load(url, callback));
    }

    /// <summary>A server or a captive portal that has no video for us may still answer 200, with a page or a message.</summary>
    static bool IsVideo(WebRequest reply) =>
        reply is { Succeeded: true, Bytes.Length: > 0 } && reply.ResponseHeader("Content-Type")?.StartsWith("text/html", StringComparison.Ordinal) != true;

    IEnumerator Load(string url, Action<string?>? callback)
    {
        var file = SafePath.TryCombine(cachePath, GetMD5WithString(url) + Path.GetExtension(url));
        if (file is null || File.Exists(file))
        {
            callback?.Invoke(file is null ? null : "file://" + file);
            yield break;
        }

        var request = WebRequest.Get(url).Send();
        yield return request;
        bool? isSaved = IsVideo(request) ? null : false;
        if (isSaved is null)
            Background.Run(() => SafeFile.WriteBytes(file, request.Bytes), () => isSaved = true, _ => isSaved = false);
        yield return Wait.Until(() => isSaved is not null);

        if (isSaved == true)
            yield return Wait.Seconds(SettleSeconds);
        callback?.Invoke(isSaved == true ? file : null);
    }
}
