/*
 * Render schedules every track's notes into one list, mixes them into a single buffer, and then
 * applies echo, loop folding and levelling in that order. Schedule walks a track along its own
 * clock and gets the samples from Instrument or Murmur. Times are in seconds until Samples turns
 * them into positions. Tracks share one Random, so their order affects the noise and murmurs.
 */
namespace Solvane.Content.Sounds;

/// <summary>Renders a recipe to mono samples.</summary>
static class Synthesiser
{
    public const int Rate = 22050;

    const double DefaultPeak = 0.5;
    const double DefaultLoopPeak = 0.35;
    const float Silence = 0.001f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes <paramref name="source"/> into <paramref name="target"/> as far as it fits.</summary>
    public static void Add(float[] target, ReadOnlySpan<float> source, int offset, double gain)
    {
        for (var i = 0; i < source.Length && offset + i < target.Length; i++)
        {
            target[offset + i] += (float)(source[i] * gain);
        }
    }

    public static float[] Render(Recipe recipe, Random random)
    {
        var notes = new List<Note>();
        var end = Samples((recipe.Tracks ?? [recipe]).Max(track => Schedule(track, 60 / recipe.Tempo, random, notes)));

        // Notes may ring past the last beat, and a closing rest may outlast every note; the buffer
        // is long enough for both.
        var mix = new float[notes.Select(note => note.Offset + note.Samples.Length).Append(end).Max()];
        foreach (var note in notes)
        {
            Add(mix, note.Samples, note.Offset, note.Gain);
        }

        // Echo comes before folding, so that its repeats also wrap into the start of a loop.
        // Levelling comes last, as both steps change the peak.
        mix = recipe.Echo?.Apply(mix) ?? mix;
        mix = recipe.Loop ? FoldTail(mix, end) : mix;
        Normalise(mix, recipe.Volume ?? (recipe.Loop ? DefaultLoopPeak : DefaultPeak));
        // Cuts the inaudible tail but never before the last beat, so closing rests survive. A
        // folded loop is exactly end samples long and stays whole.
        return mix[..Math.Max(end, Array.FindLastIndex(mix, sample => Math.Abs(sample) > Silence) + 1)];
    }

    /// <summary>Adds a track's notes to the list, and returns the time at which its last beat ends.</summary>
    static double Schedule(Track track, double secondsPerBeat, Random random, List<Note> notes)
    {
        var instrument = Instrument.Of(track);
        var time = track.Start;
        for (var round = 0; round < track.Repeat; round++)
        {
            if (track.Notes is not null)
            {
                foreach (var (pitches, beats) in Melody.Parse(track.Notes, track.Step, track.Transpose))
                {
                    var length = beats * secondsPerBeat;
                    Sound(length, [.. pitches.Select(pitch => instrument.Play(pitch, pitch, length, random))]);
                }
            }
            else if (track.Murmur is { } length)
            {
                Sound(length, Murmur.Speak(length, track.Pitch ?? 200, random));
            }
            else
            {
                // Without a target pitch the tone glides to itself, so it stays level. For noise,
                // pitch is the filter's cut-off.
                var pitch = track.Pitch ?? (instrument.IsNoise ? 3000 : 440);
                Sound(track.Length, instrument.Play(pitch, track.To ?? pitch, track.Length, random));
            }
        }

        return time;

        // Voices of a chord start together, and the clock moves on once. Dividing by the square
        // root keeps chords from growing too loud: four voices play at half gain each. A rest has
        // no voices and only moves the clock.
        void Sound(double length, params float[][] voices)
        {
            notes.AddRange(voices.Select(voice => new Note(voice, Samples(time), (track.Volume ?? 1) / Math.Sqrt(voices.Length))));
            time += length;
        }
    }

    static float[] FoldTail(float[] mix, int end)
    {
        var loop = new float[end];
        for (var i = 0; i < mix.Length; i++)
        {
            // With an end of 100, samples 130 and 230 are both added to sample 30.
            loop[i % end] += mix[i];
        }

        return loop;
    }

    static void Normalise(float[] mix, double peak)
    {
        var loudest = mix.Max(Math.Abs);
        // A silent mix gets a gain of 0 instead of a division by zero. The cap of 1 keeps samples
        // within the 16-bit range.
        var gain = loudest > 0 ? (float)(Math.Min(peak, 1) / loudest) : 0;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] *= gain;
        }
    }

    sealed record Note(float[] Samples, int Offset, double Gain);
}
