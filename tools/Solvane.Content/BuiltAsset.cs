namespace Solvane.Content;

/// <summary>One file as the game reads it. <paramref name="Name"/> is its path without the extension, with forward slashes.</summary>
public sealed record BuiltAsset(string Name, string Extension, byte[] Bytes)
{
    public string FileName => Name + Extension;
}
