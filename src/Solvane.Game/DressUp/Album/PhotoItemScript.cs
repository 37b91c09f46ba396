namespace Solvane.Game.DressUp.Album;

/// <summary>One cell of the album, which opens its photo.</summary>
public sealed class PhotoItemScript : Component
{
    const string DetailPath = "AlbumMainPanel/PhotoDetailLayout";

    Node? photoDetailObject;
    string imagePath = "";

    public void setImagePath(string path) => imagePath = path;

    public void onClick()
    {
        // The home screen lies underneath, with a "Canvas" of its own.
        photoDetailObject = Canvas.RootOf(Node)?.Node.Find(DetailPath);
        if (photoDetailObject?.Get<PhotoDetailScript>() is not { } detail)
            return;
        detail.setLayoutActive(true);
        detail.setImage(imagePath);
    }

    protected override void OnStart() => Require<Button>().Clicked.Add(onClick);
}
