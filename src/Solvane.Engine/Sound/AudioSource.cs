namespace Solvane.Engine.Sound;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? main;
    float startAt;

    /// <summary>Giving the source another clip stops the one that it is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopMain();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play: 2 is an octave up, and over in half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    public MixerGroup? Group { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver && !voice.IsPaused);

    /// <summary>Seconds into the clip. Set while it is stopped, it is where the next <see cref="Play()"/> starts.</summary>
    public float Position
    {
        get => main is { IsOver: false } ? (float)main.Position : startAt;
        set
        {
            if (main is { IsOver: false })
                main.Seek(value);
            else
                startAt = value;
        }
    }

    internal float Gain => Mute ? 0 : Volume * (Group?.Volume ?? 1);

    /// <summary>Starts the clip again, or carries on if it was paused.</summary>
    public void Play()
    {
        if (main is { IsPaused: true, IsOver: false })
        {
            Resume();
            return;
        }

        StopMain();
        main = Start(Clip, 1, isOneShot: false, startAt);
        startAt = 0;
    }

    public void Play(AudioClip? clip, bool loop = false)
    {
        (Clip, Loop) = (clip, loop);
        Play();
    }

    public void Pause() => voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => voices.ForEach(static voice => voice.IsPaused = false);

    public void Stop()
    {
        voices.ForEach(static voice => voice.IsStopped = true);
        startAt = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void StopMain() => main?.IsStopped = true;

    Voice? Start(AudioClip? clip, float volume, bool isOneShot, float from)
    {
        if (clip is null || !Enabled || !Node.ActiveInHierarchy)
            return null;

        var voice = new Voice(clip, this, volume, isOneShot);
        voice.Seek(from);
        voices.RemoveAll(static old => old.IsOver);
        voices.Add(Mixer.Start(voice));
        return voice;
    }
}
