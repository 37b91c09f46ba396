namespace Solvane.Content;

/// <summary>A source and the path, relative to its output folder, under which it is built.</summary>
public sealed record SourceFile(string File, string Path);
