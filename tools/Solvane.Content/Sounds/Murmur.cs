/*
 * Fills a line with random syllables from left to right. Speak picks each one's length, pitch,
 * bend and vowel, Syllable sums its harmonics, and Synthesiser.Add mixes it in. The order of the
 * random draws is part of the result: changing it alters the line that a given seed produces.
 */
namespace Solvane.Content.Sounds;

/// <summary>Wordless speech: soft syllables on changing vowels, whose pitch sinks towards the end of the line.</summary>
static class Murmur
{
    const int Harmonics = 14;

    /// <summary>The two resonances, in hertz, that make each vowel.</summary>
    static readonly (double Low, double High)[] Vowels = [(700, 1150), (450, 1700), (320, 2000), (480, 850), (340, 750)];

    public static float[] Speak(double length, double pitch, Random random)
    {
        var line = new float[Synthesiser.Samples(length)];
        var time = 0.03;
        // A line of 0.13 seconds or less gets no syllable and stays silent.
        while (time < length - 0.1)
        {
            var duration = Math.Min(0.13 + (0.11 * random.NextDouble()), length - time);
            var hertz = pitch * (1.06 - (0.14 * time / length)) * (0.92 + (0.18 * random.NextDouble()));
            var syllable = Syllable(duration, hertz, (random.NextDouble() - 0.5) * 0.2, Vowels[random.Next(Vowels.Length)]);
            Synthesiser.Add(line, syllable, Synthesiser.Samples(time), 0.65 + (0.35 * random.NextDouble()));
            // One time in seven a pause follows, as between words; otherwise syllables overlap by
            // 0.015 seconds.
            time += duration + (random.Next(7) == 0 ? 0.16 : -0.015);
        }

        return line;
    }

    static float[] Syllable(double duration, double hertz, double bend, (double Low, double High) vowel)
    {
        // Harmonics near either resonance are strengthened. The gains are worked out once, from
        // the starting pitch, and the bend does not change them.
        var gains = Enumerable.Range(1, Harmonics)
            .Select(n => (0.6 / (n * n)) + ((Resonance(hertz * n, vowel.Low) + (0.4 * Resonance(hertz * n, vowel.High))) / (n + 1)))
            .ToArray();
        var samples = new float[Synthesiser.Samples(duration)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            phase += Math.Tau * hertz * (1 + (bend * progress)) / Synthesiser.Rate;
            double sum = 0;
            for (var n = 0; n < Harmonics; n++)
            {
                sum += gains[n] * Math.Sin(phase * (n + 1));
            }

            // Half a sine wave swells the syllable from zero and back, so that its edges do not
            // click.
            samples[i] = (float)(sum * Math.Sin(Math.PI * progress));
        }

        return samples;
    }

    /// <summary>
    /// 1 at the centre, and half of that 130 Hz to either side.
    /// </summary>
    static double Resonance(double hertz, double centre) => 1 / (1 + Math.Pow((hertz - centre) / 130, 2));
}
