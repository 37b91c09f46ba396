namespace Solvane.Game.DressUp.Album;

/// <summary>The photos of one day and place.</summary>
public sealed class AlbumItemEntity
{
    public string date = "";
    public string location = "";
    public string weather = "";
    public List<string> paths = [];
}

/// <summary>One photo, with when and where it was taken.</summary>
public sealed class PhotoDetailEntity
{
    public string date = "";
    public string location = "";
    public string weather = "";
    public string path = "";
}
