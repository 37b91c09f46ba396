namespace Solvane.Engine.Sound;

/// <summary>Everything that is playing, and its sum for the sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    static readonly Dictionary<string, MixerGroup> groups = [];
    static readonly List<Voice> playing = [];
    static readonly List<Voice> audible = [];
    static readonly Lock gate = new();

    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Set by the host while a device is calling <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The clips that are sounding now, by the engine's clock.</summary>
    public static IEnumerable<AudioClip> Playing => playing.Where(voice => !voice.IsOver && !voice.IsPaused).Select(voice => voice.Clip);

    /// <summary>The group of that name, made on first use.</summary>
    public static MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup(name);

    /// <summary>Plays a clip to its end, whatever happens to the scene.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Start(new Voice(clip, null, volume, isOneShot: true));
    }

    /// <summary>Fills the buffer with the next mono samples. Called on the device's thread.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = audible.Count - 1; i >= 0; i--)
            {
                if (!audible[i].MixInto(buffer))
                    audible.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice Start(Voice voice)
    {
        playing.Add(voice);
        if (HasDevice)
        {
            lock (gate)
                audible.Add(voice);
        }

        return voice;
    }

    /// <summary>Sound runs on real time: it goes on while the game's time is stopped.</summary>
    internal static void Advance()
    {
        foreach (var voice in playing)
            voice.Advance(Time.RealDelta);
        playing.RemoveAll(static voice => voice.IsOver);
    }
}
