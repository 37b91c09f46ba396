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

    static bool SaveVideo(string localPath, byte[] data)
    {
        if (VideoClip.FromBytes(data, Path.GetFileName(localPath)) is null)
            return false;
        SafeFile.WriteBytes(localPath, data);
        return true;
    }

    IEnumerator Load(string url, Action<string?>? callback)
    {
        var file = SafePath.TryCombine(cachePath, GetMD5WithString(url) + Path.GetExtension(url));
        if (file is null || File.Exists(file))
        {
            callback?.Invoke(file is null ? null : "file://" + file);
            yield break;
        }

        var request = WebRequest.Get(url, ReplySize.Video).Send();
        yield return request;
        bool? isSaved = request.Succeeded ? null : false;
        if (isSaved is null)
            Background.Run(() => SaveVideo(file, request.Bytes), saved => isSaved = saved, _ => isSaved = false);
        yield return Wait.Until(() => isSaved is not null);

        if (isSaved == true)
            yield return Wait.Seconds(SettleSeconds);
        callback?.Invoke(isSaved == true ? file : null);
    }
}
