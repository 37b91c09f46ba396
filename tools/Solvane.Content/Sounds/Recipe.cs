namespace Solvane.Content.Sounds;

/// <summary>A sound as its source describes it. A recipe without <see cref="Tracks"/> is its own single track.</summary>
sealed class Recipe : Track
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; init; } = 120;

    /// <summary>Ends on the last beat, with whatever still rings folded into the start, so that it repeats without a seam.</summary>
    public bool Loop { get; init; }

    public Echo? Echo { get; init; }

    public List<Track>? Tracks { get; init; }
}
