namespace Solvane.Engine.Assets;

/// <summary>A self-contained drawing, and the full paths of the files that it was made from.</summary>
public sealed record LinkedSvg(string Text, IReadOnlyList<string> Sources);
