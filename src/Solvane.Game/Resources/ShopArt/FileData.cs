namespace Solvane.Game.Resources.ShopArt;

/// <summary>The "files.txt" of one version of the shop art.</summary>
public sealed class FileData
{
    public string? version;
    public AbDataItem?[]? abItems;
}

/// <summary>One file of a version: its path below the version's folder, its lower-case digest and its size.</summary>
public sealed class AbDataItem
{
    public string? name;
    public string? md5;
    public long length;
}
