/*
 * Turns a note string into pitches in hertz and lengths in beats, one entry for each word, with
 * bars and line feeds serving only as separators. Parsing is lazy, so a bad note throws when the
 * caller reaches it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Solvane.Content.Sounds;

/// <summary>Reads note strings such as "C5 E5:2 -:0.5 | C4+E4+G4:4": a pitch, rest or chord, and optional beats.</summary>
static partial class Melody
{
    /// <summary>
    /// A letter's index is its semitone above C, with the spaces standing for the black keys: C is
    /// 0, E 4, F 5, A 9.
    /// </summary>
    const string Semitones = "C D EF G A B";

    public static IEnumerable<(double[] Pitches, double Beats)> Parse(string notes, double defaultBeats, int transpose)
    {
        foreach (var word in notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : defaultBeats;
            yield return (parts[0] == "-" ? [] : [.. parts[0].Split('+').Select(note => Hertz(note, transpose))], beats);
        }
    }

    static double Hertz(string note, int transpose)
    {
        if (!NoteName().IsMatch(note))
        {
            throw new FormatException($"\"{note}\" is not a note such as C4, F#5 or Bb3");
        }

        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 11 - 9 - 1 - 12 = -11 semitones from A4, about 233 Hz.
        var semitonesFromA4 = Semitones.IndexOf(note[0]) - 9 + accidental + (12 * (note[^1] - '4')) + transpose;
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}
