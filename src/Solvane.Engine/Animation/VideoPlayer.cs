namespace Solvane.Engine.Animation;

/// <summary>Shows a <see cref="VideoClip"/> on a raw image, in real time.</summary>
public sealed class VideoPlayer : Component
{
    const int FramesAhead = 2;

    float position;

    public VideoClip? Clip { get; set; }

    /// <summary>A local path or file URL from which <see cref="Prepare"/> reads the clip.</summary>
    public string? Url { get; set; }

    /// <summary>Where the picture goes, if not to the raw image of its own node.</summary>
    public RawImage? Target { get; set; }

    public AudioSource? Speaker { get; set; }
    public bool PlayOnStart { get; set; }
    public bool Loop { get; set; }
    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public Signal Prepared { get; } = new();

    /// <summary>Raised in place of <see cref="Prepared"/> when there is no clip to be had.</summary>
    public Signal Failed { get; } = new();

    /// <summary>Raised at the end of each pass.</summary>
    public Signal Ended { get; } = new();

    public int Frame
    {
        get => Math.Clamp((int)position, 0, (Clip?.Frames.Count ?? 1) - 1);
        set => position = value;
    }

    /// <summary>Reads the clip off the frame's thread, and answers in a later frame.</summary>
    public void Prepare()
    {
        var (known, url) = (Clip, Url);
        var path = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : url;
        Background.Run(() => path is null ? known : VideoClip.FromFile(path), clip =>
        {
            if (IsDestroyed || Url != url)
                return;
            Clip = clip;
            (clip is null ? Failed : Prepared).Raise();
        });
    }

    /// <summary>Plays from the current frame, as soon as there is a clip.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (Speaker is null || Clip?.Sound is not { } sound)
            return;
        Speaker.Clip = sound;
        Speaker.Play();
    }

    public void Stop()
    {
        (IsPlaying, position) = (false, 0);
        Speaker?.Stop();
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { Frames: var frames } clip)
            return;

        (Target ?? Get<RawImage>())?.Texture = frames[Frame];
        for (var ahead = 1; ahead <= FramesAhead; ahead++)
            frames[(Frame + ahead) % frames.Count].Preload();

        position += Time.RealDelta * Speed * clip.FramesPerSecond;
        if (position < frames.Count)
            return;
        Stop();
        if (Loop)
            Play();
        Ended.Raise();
    }
}
