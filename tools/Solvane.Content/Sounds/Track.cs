namespace Solvane.Content.Sounds;

/// <summary>One voice of a recipe: a melody, a murmur, or else a single tone or sweep. Times are in seconds.</summary>
class Track
{
    public string Instrument { get; init; } = "sine";

    public double? Volume { get; init; }

    public double Start { get; init; }

    public int Repeat { get; init; } = 1;

    public double? Attack { get; init; }

    /// <summary>The time in which a held note falls to about a third; 0 holds it level.</summary>
    public double? Decay { get; init; }

    public double? Release { get; init; }

    /// <summary>The depth of a slow wobble in pitch, in semitones.</summary>
    public double? Vibrato { get; init; }

    public string? Notes { get; init; }

    /// <summary>The beats of a note that names no length.</summary>
    public double Step { get; init; } = 1;

    public int Transpose { get; init; }

    /// <summary>Hertz: of a tone, of the start of a sweep, of a murmuring voice, or where noise is cut off.</summary>
    public double? Pitch { get; init; }

    /// <summary>The pitch at which a sweep ends.</summary>
    public double? To { get; init; }

    public double Length { get; init; } = 0.2;

    /// <summary>The length of a spoken line.</summary>
    public double? Murmur { get; init; }
}
