namespace Solvane.Game.Resources.Media;

/// <summary>Starts the fetch of a picture or a sound, through a cache file if one is named.</summary>
static class MediaRequest
{
    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public static MediaRequest<Sprite> Picture(
        string url, string? cacheFile = null, bool storeAsPng = false, TimeSpan? timeout = null) =>
        new(url, cacheFile, timeout, ReadPicture, (sprite, bytes) =>
            storeAsPng && !bytes.AsSpan().StartsWith(PngSignature) ? sprite.Texture.EncodePng() : bytes);

    public static MediaRequest<AudioClip> Sound(string url, string cacheFile) =>
        new(url, cacheFile, timeout: null, (name, bytes) => AudioClip.FromWave(bytes, name), (_, bytes) => bytes);

    // Decoded here, off the frame's thread, and kept for the first frame that shows it.
    static Sprite? ReadPicture(string name, byte[] bytes) =>
        AssetFile.Read<Sprite>(name, ".png", bytes) is { } sprite && sprite.Texture.DecodeAhead() ? sprite : null;
}

/// <summary>
/// One fetch, for a routine to wait for. Only what has decoded is cached, and a cache file that does not decode is dropped and
/// fetched anew. Reading, decoding and writing happen off the main thread.
/// </summary>
sealed class MediaRequest<T> : IWaitable where T : class
{
    readonly string url;
    readonly string? cacheFile;
    readonly TimeSpan? timeout;
    readonly Func<string, byte[], T?> decode;
    readonly Func<T, byte[], byte[]> storedForm;

    public MediaRequest(
        string url, string? cacheFile, TimeSpan? timeout, Func<string, byte[], T?> decode, Func<T, byte[], byte[]> storedForm)
    {
        (this.url, this.cacheFile, this.timeout, this.decode, this.storedForm) = (url, cacheFile, timeout, decode, storedForm);
        if (File.Exists(cacheFile))
            Background.Run(() => ReadCache(cacheFile), OnCacheRead, _ => Download());
        else
            Download();
    }

    public bool IsDone { get; private set; }
    public bool IsFromCache { get; private set; }

    /// <summary>Null when the fetch has failed.</summary>
    public T? Value { get; private set; }

    /// <summary>What went wrong with the request; null for a good reply, even one that did not decode.</summary>
    public string? Failure { get; private set; }

    T? Decode(byte[] bytes) => decode(Path.GetFileNameWithoutExtension(url), bytes);

    T? ReadCache(string file)
    {
        var value = Decode(File.ReadAllBytes(file));
        if (value is null)
            FileHelper.DeleteFile(file);
        return value;
    }

    void OnCacheRead(T? value)
    {
        if (value is null)
            Download();
        else
            (Value, IsFromCache, IsDone) = (Kept(value), true, true);
    }

    /// <summary>On the frame's thread: a picture decoded on another thread goes into the picture cache.</summary>
    static T Kept(T value)
    {
        if (value is Sprite sprite)
            sprite.Texture.KeepDecoded();
        return value;
    }

    void Download()
    {
        var request = WebRequest.Get(url, ReplySize.Picture);
        if (timeout is { } limit)
            request.Timeout = limit;
        request.Send(reply =>
        {
            if (reply.Succeeded)
                Background.Run(() => Decode(reply.Bytes), value => Keep(value, reply.Bytes), Finish);
            else
                (Failure, IsDone) = (reply.Failure, true);
        });
    }

    void Keep(T? value, byte[] bytes)
    {
        Value = value is null ? null : Kept(value);
        if (value is null || cacheFile is null || url.StartsWith("file:", StringComparison.Ordinal))
        {
            IsDone = true;
            return;
        }

        var stored = storedForm(value, bytes);
        Background.Run(() => SafeFile.WriteBytes(cacheFile, stored), () => IsDone = true, Finish);
    }

    /// <summary>A cache that cannot be written does not take away what has been fetched.</summary>
    void Finish(Exception error)
    {
        Log.Warning($"{Path.GetFileName(url)}: {error.Message}");
        IsDone = true;
    }
}
