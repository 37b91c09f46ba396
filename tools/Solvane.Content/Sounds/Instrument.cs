/*
 * Synthesises single notes from a table of named timbres. Of looks up the timbre and lays the
 * track's envelope over it, and Play then computes the note sample by sample. Each sample is
 * either a sum of sine partials from Tone or low-pass filtered random noise, shaped by Fade for
 * the ringing and by Envelope for the attack and release. Instruments hold no state between notes;
 * only the caller's Random advances, and only for noise.
 */
namespace Solvane.Content.Sounds;

/// <summary>A timbre: sine partials (multiple of the pitch, strength) under an envelope. Without partials it is filtered noise.</summary>
sealed record Instrument((double Ratio, double Gain)[] Partials, double Attack, double Decay, double Release, double Vibrato = 0)
{
    const double VibratoHertz = 5;

    /// <summary>
    /// Each entry lists its partials, then attack, decay and release in seconds. A decay of 0 holds
    /// the note level, and an empty list of partials selects noise.
    /// </summary>
    static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["sine"] = new([(1, 1)], 0.005, 0, 0.05),
        ["triangle"] = new([(1, 1), (3, -0.11), (5, 0.04)], 0.005, 0, 0.05),
        ["square"] = new([(1, 0.8), (3, 0.26), (5, 0.14), (7, 0.07)], 0.005, 0, 0.04),
        ["saw"] = new([(1, 0.7), (2, 0.35), (3, 0.22), (4, 0.15), (5, 0.1), (6, 0.06)], 0.005, 0, 0.04),
        ["piano"] = new([(1, 0.9), (2.001, 0.4), (3.003, 0.16), (4.006, 0.09), (5.01, 0.03)], 0.004, 0.9, 0.3),
        ["musicbox"] = new([(1, 1), (2, 0.12), (4.02, 0.2), (6.8, 0.04)], 0.002, 0.55, 0.9),
        ["bell"] = new([(1, 0.8), (2, 0.35), (2.76, 0.25), (5.4, 0.1)], 0.002, 0.8, 1.2),
        ["marimba"] = new([(1, 1), (4, 0.25), (9.9, 0.04)], 0.002, 0.2, 0.25),
        ["pluck"] = new([(1, 0.8), (2, 0.45), (3, 0.28), (4, 0.14), (5, 0.08)], 0.003, 0.35, 0.2),
        ["flute"] = new([(1, 0.9), (2, 0.16), (3, 0.06)], 0.06, 0, 0.15, Vibrato: 0.1),
        ["pad"] = new([(0.997, 0.3), (1, 0.45), (1.004, 0.25), (2.003, 0.14), (3, 0.04)], 0.45, 0, 0.8),
        ["bass"] = new([(1, 1), (2, 0.35), (3, 0.1)], 0.012, 1.1, 0.15),
        ["drum"] = new([(1, 1), (1.6, 0.25)], 0.001, 0.07, 0.1),
        ["noise"] = new([], 0.005, 0, 0.06),
        ["shaker"] = new([], 0.004, 0.035, 0.04),
    };

    public bool IsNoise => Partials.Length == 0;

    /// <summary>The instrument that a track names, with the track's own envelope where it gives one.</summary>
    public static Instrument Of(Track track)
    {
        var named = ByName.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"\"{track.Instrument}\" is not one of {string.Join(", ", ByName.Keys)}");
        // A new record is built because the table's entries are shared by all tracks. An override
        // of 0 counts as given; only null falls back to the named value.
        return new Instrument(
            named.Partials,
            track.Attack ?? named.Attack,
            track.Decay ?? named.Decay,
            track.Release ?? named.Release,
            track.Vibrato ?? named.Vibrato);
    }

    /// <summary>One note, held for <paramref name="length"/> while it glides between two pitches, and then released.</summary>
    public float[] Play(double pitch, double endPitch, double length, Random random)
    {
        // The release comes after the held length, so the result is longer than the note's beats
        // and may overlap the next note.
        var samples = new float[Synthesiser.Samples(length + Release)];
        double phase = 0, noise = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Synthesiser.Rate;
            var wobble = Math.Pow(2, Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * time));
            // Glides by equal ratios, as pitch is heard: from 200 to 800 Hz the midpoint is 400,
            // not 500. Min keeps the end pitch during the release.
            var hertz = pitch * Math.Pow(endPitch / pitch, Math.Min(1, time / length)) * wobble;
            var turn = Math.Tau * hertz / Synthesiser.Rate;
            // Phase is summed step by step rather than computed from time, so that a changing
            // pitch bends the wave without jumps, which would click.
            phase += turn;
            if (IsNoise)
            {
                // A one-pole low-pass filter: the noise moves part of the way to each random
                // value. A higher pitch gives a larger step and so a brighter hiss.
                noise += (1 - Math.Exp(-turn)) * ((random.NextDouble() * 2) - 1 - noise);
            }

            samples[i] = (float)((IsNoise ? noise * Fade(time, 1) : Tone(phase, hertz, time)) * Envelope(time, length));
        }

        return samples;
    }

    double Tone(double phase, double hertz, double time)
    {
        double sum = 0;
        foreach (var (ratio, gain) in Partials)
        {
            // A partial at or above half the sample rate, 11025 Hz, would fold back as a false
            // lower tone, so it is left out.
            if (hertz * ratio < Synthesiser.Rate / 2.0)
            {
                sum += gain * Math.Sin(phase * ratio) * Fade(time, ratio);
            }
        }

        return sum;
    }

    /// <summary>Higher partials die sooner, which is what makes a struck note mellow as it rings.</summary>
    double Fade(double time, double ratio) => Decay > 0 ? Math.Exp(-time / Decay * (0.5 + (0.5 * ratio))) : 1;

    /// <summary>
    /// Rises linearly over the attack and falls as a square over the release: halfway through the
    /// release the level is 0.25. An attack of 0 starts at full level without dividing by it.
    /// </summary>
    double Envelope(double time, double length)
    {
        var rise = time < Attack ? time / Attack : 1;
        var fall = time > length ? 1 - ((time - length) / Release) : 1;
        return rise * fall * fall;
    }
}
