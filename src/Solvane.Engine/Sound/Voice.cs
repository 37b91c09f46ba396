namespace Solvane.Engine.Sound;

/// <summary>
/// One playing of a clip. It keeps two positions: the game's, which follows the engine's clock, and the speaker's, which
/// follows the sound device. So the game plays the same with a late device or none.
/// </summary>
sealed class Voice(AudioClip clip, AudioSource? source, float volume, bool isOneShot)
{
    double cursor;
    double seekTo = double.NaN;
    float heardGain = float.NaN;

    public AudioClip Clip { get; } = clip;
    public AudioSource? Source { get; } = source;
    public double Position { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }
    public bool IsOver => IsStopped || Position >= Clip.Length;

    bool Loops => !isOneShot && Source is { Loop: true };
    float Pitch => Source?.Pitch ?? 1;
    float Gain => IsStopped || IsPaused ? 0 : volume * (Source?.Gain ?? 1) * Mixer.Volume;

    public void Seek(double seconds)
    {
        Position = Math.Clamp(seconds, 0, Clip.Length);
        Volatile.Write(ref seekTo, Position * Clip.SampleRate);
    }

    public void Advance(float seconds)
    {
        if (IsPaused)
            return;
        Position += seconds * Pitch;
        if (Loops)
            Position %= Clip.Length;
    }

    /// <summary>Adds the next samples to the buffer, on the device's thread. False when nothing more will be heard.</summary>
    public bool MixInto(Span<float> buffer)
    {
        if (Interlocked.Exchange(ref seekTo, double.NaN) is var sought && !double.IsNaN(sought))
            cursor = sought;
        var target = Gain;
        var gain = float.IsNaN(heardGain) ? target : heardGain;
        heardGain = target;
        if (IsPaused && gain == 0)
            return !IsStopped;

        // The gain glides across the buffer, because a jump in it is heard as a click.
        var glide = (target - gain) / buffer.Length;
        var stride = (double)Pitch * Clip.SampleRate / Mixer.SampleRate;
        var samples = Clip.Samples;
        for (var i = 0; i < buffer.Length; i++, cursor += stride, gain += glide)
        {
            if (cursor >= samples.Length)
            {
                if (!Loops)
                    return false;
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            buffer[i] += sample * gain / short.MaxValue;
        }

        return !IsStopped;
    }
}
