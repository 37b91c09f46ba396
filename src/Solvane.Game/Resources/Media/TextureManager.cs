namespace Solvane.Game.Resources.Media;

/// <summary>
/// Downloads a scene's web pictures in batches, a few at a time, through <see cref="TextureCache"/>. Two URLs that end in the same
/// file name count as the same picture.
/// </summary>
public sealed class TextureManager : Component
{
    /// <summary>A picture to fetch, and what to do with it.</summary>
    public class TextureTaskArgs(string? url = null, Action<Texture>? finishCallback = null, Action<string>? errorCallback = null)
        : EventArgs
    {
        public string? Url { get; set; } = url;
        public Action<Texture>? FinishCallback { get; set; } = finishCallback;
        public Action<string>? ErrorCallback { get; set; } = errorCallback;
    }

    /// <summary>Puts a picture onto an image, which keeps what it shows when the download fails.</summary>
    public sealed class ImageTextureTask : TextureTaskArgs
    {
        public ImageTextureTask(Image image, string? url, Action? call = null) : base(url)
        {
            Image = image;
            FinishCallback = texture =>
            {
                SetTexture(Image, texture);
                call?.Invoke();
            };
        }

        public Image Image { get; }
    }

    /// <summary>Puts a picture onto a raw image.</summary>
    public sealed class RawImageTextureTask : TextureTaskArgs
    {
        public RawImageTextureTask(RawImage image, string? url) : base(url)
        {
            Image = image;
            FinishCallback = texture => SetTexture(Image, texture);
        }

        public RawImage Image { get; }
    }

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    bool startsAgain;

    public event EventHandler? DownloadTaskCompleteEvent;

    /// <summary>The manager of the loaded scenes, created if they have none. It ends with its scene.</summary>
    public static TextureManager Instance =>
        Stage.Find<TextureManager>() ?? Node.Create(nameof(TextureManager)).Add<TextureManager>();

    public bool IsDownloading { get; private set; }
    public int MaxDownloadThread { get; set; } = 2;
    public List<TextureTaskArgs> Tasks { get; } = [];

    public static void SetTexture(Image? image, Texture texture2D) =>
        image.OrNull()?.Sprite = TextureCache.ConverTextureToSprite(texture2D);

    public static void SetTexture(RawImage rawImage, Texture texture2D) => rawImage.Texture = texture2D;

    /// <param name="isAutoStart">Starts a batch now, or when the running one ends.</param>
    public void AppendTask(TextureTaskArgs task, bool isAutoStart = true)
    {
        Tasks.Add(task);
        if (isAutoStart)
            StartWhenIdle();
    }

    /// <inheritdoc cref="AppendTask"/>
    public void AppendTasks(IEnumerable<TextureTaskArgs> tasks, bool isAutoStart = true)
    {
        Log.Info("AppendTasks");
        Tasks.AddRange(tasks);
        Log.Info($"Tasks:{Tasks.Count}");
        if (isAutoStart)
            StartWhenIdle();
    }

    public void StartTask()
    {
        Log.Info("StartTask");
        if (!IsDownloading)
            StartRoutine(DownloadQueue());
    }

    public void ClearTask()
    {
        if (!IsDownloading)
            Tasks.Clear();
    }

    /// <summary>Fetches one picture; one that is cached is delivered at once.</summary>
    public void DownloadTexture(
        string? url, Action<Texture>? finishCallback, Action<string>? errorCallback = null, bool isCache = true)
    {
        Log.Info("DownloadTexture :" + url);
        if (string.IsNullOrWhiteSpace(url))
        {
            errorCallback?.Invoke("Null url of texture");
            return;
        }

        var id = url[(url.LastIndexOf('/') + 1)..];
        if (TextureCache.GetTexture(id) is { } cached)
            finishCallback?.Invoke(cached);
        else
            StartRoutine(_DownloadTexture(url, OnTexture, OnError));

        void OnTexture(Texture texture)
        {
            if (isCache)
                TextureCache.AddCache(id, texture);
            finishCallback?.Invoke(texture);
        }

        void OnError(string error)
        {
            Log.Info(error);
            errorCallback?.Invoke(error);
        }
    }

    public IEnumerator _DownloadTexture(string url, Action<Texture>? finishCallback, Action<string>? errorCallback)
    {
        var picture = MediaRequest.Picture(url, timeout: Timeout);
        yield return picture;
        if (picture.Value is { } sprite)
            finishCallback?.Invoke(sprite.Texture);
        else
            errorCallback?.Invoke(picture.Failure ?? "Null Texture");
    }

    void StartWhenIdle()
    {
        if (IsDownloading)
            startsAgain = true;
        else
            StartTask();
    }

    IEnumerator DownloadQueue()
    {
        Log.Info("Start DownloadQueue");
        var batch = Tasks.ToList();
        var (started, finished) = (0, 0);
        IsDownloading = true;
        while (true)
        {
            if (started < batch.Count && started - finished < MaxDownloadThread)
            {
                var task = batch[started++];
                DownloadTexture(
                    task.Url, texture => Finish(task.FinishCallback, texture), error => Finish(task.ErrorCallback, error));
            }

            if (finished == batch.Count)
                break;
            yield return null;
        }

        IsDownloading = false;
        batch.ForEach(task => Tasks.Remove(task));
        DownloadTaskCompleteEvent?.Invoke(this, EventArgs.Empty);
        if (startsAgain)
        {
            startsAgain = false;
            StartTask();
        }

        // Guarded, because a callback that throws would otherwise hold up this batch and all later ones.
        void Finish<T>(Action<T>? callback, T result)
        {
            Log.Guard(callback, result);
            finished++;
        }
    }
}
