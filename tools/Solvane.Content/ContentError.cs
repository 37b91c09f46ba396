namespace Solvane.Content;

/// <summary>A fault in a source file, worded for whoever wrote that file.</summary>
public sealed record ContentError(string File, string Message);
