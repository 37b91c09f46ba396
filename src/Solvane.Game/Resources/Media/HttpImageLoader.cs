namespace Solvane.Game.Resources.Media;

/// <summary>Fetches pictures and short sounds by URL, each once: what has been fetched stays in a disk cache.</summary>
public sealed class HttpImageLoader : SingleTon<HttpImageLoader>
{
    // A server that never answers must not keep a waiting list busy for good.
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    readonly string cachePath = DataFolder.Files + "/Cache";

    public static string GetMD5WithString(string input) => MD5Helper.MD5EncryptString(input);

    /// <summary>
    /// Calls back in a later frame, within the time-out for a picture, with a <see cref="Sprite"/>, <see cref="Texture"/> or <see cref="AudioClip"/> and the URL, or with
    /// two nulls. A sprite then goes onto <paramref name="target"/>. An empty URL asks for nothing and gets no answer.
    /// </summary>
    public void LoadImg<T>(string? url, ImageLoaderType imageType, Action<T?, string?>? callback = null, Image? target = null)
        where T : class
    {
        if (!Enum.IsDefined(imageType))
            throw new ArgumentOutOfRangeException(nameof(imageType));
        if (string.IsNullOrEmpty(url))
            return;

        var file = $"{cachePath}/{imageType}/{GetMD5WithString(url)}.{imageType}";
        UiCoroutine.Instance.StartRoutine(imageType == ImageLoaderType.wav
            ? Deliver(MediaRequest.Sound(url, file), url, file, callback, target)
            : Deliver(MediaRequest.Picture(url, file, timeout: Timeout), url, file, callback, target));
    }

    /// <summary>A copy of a packaged sprite.</summary>
    public Sprite? LoadLocalImg(string path)
    {
        Log.Info("LoadLocalImg");
        if (Packaged.Load<Sprite>(path) is { } sprite)
            return sprite.Copy();
        VXDebug.Log("本地图片加载失败" + path);
        return null;
    }

    public void LoadLocalImg(string path, Image target) => target.Sprite = LoadLocalImg(path);

    static IEnumerator Deliver<TMedia, T>(
        MediaRequest<TMedia> request, string url, string file, Action<T?, string?>? callback, Image? target)
        where TMedia : class where T : class
    {
        yield return request;
        if (AssetFile.As<T>(request.Value) is not { } result)
        {
            VXDebug.Log($"www.error:{request.Failure ?? "the reply did not decode"}");
            callback?.Invoke(null, null);
            yield break;
        }

        callback?.Invoke(result, result is Texture && request.IsFromCache ? "file://" + file : url);
        if (result is Sprite sprite && target.IsAlive())
            target.Sprite = sprite;
    }
}
