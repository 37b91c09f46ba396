namespace Solvane.Game.DressUp.Album;

/// <summary>The album's grid: every photo that has been taken, newest first.</summary>
public sealed class SelfAlbumScript : Component
{
    const int PhotosPerFrame = 9;

    public readonly List<string> paths = [];
    public required Template albumPrefab;
    public required Node emptyState;
    public int cellWidth = 222;

    int cellHeight = 350;

    protected override void OnStart()
    {
        cellHeight = (int)Screen.Height * cellWidth / (int)Screen.Width;
        Require<GridLayout>().CellSize = new Vector2(cellWidth, cellHeight);
        StartRoutine(LoadData());
    }

    IEnumerator LoadData()
    {
        var folder = new DirectoryInfo(CaptureScreen.PhotoFolder);
        if (folder.Exists)
            paths.AddRange(folder.GetFiles("*.jpg").Order(new TimeComparer()).Select(file => file.FullName));

        for (var i = 0; i < paths.Count; i++)
        {
            AddCell(paths[i]);
            if ((i + 1) % PhotosPerFrame == 0)
                yield return null;
        }

        emptyState.SetActive(Node.Children.Count == 0);
        yield return null;
    }

    /// <summary>A file that is no picture gets no cell, and does not keep the older photos from theirs.</summary>
    void AddCell(string path)
    {
        if (Texture.FromFile(path) is not { } photo)
            return;
        var cell = albumPrefab.Instantiate(Node);
        cell.Require<PhotoItemScript>().setImagePath(path);
        cell.Find("Image")?.Require<Image>().Sprite = new Sprite(photo);
    }

    /// <summary>Puts the file that was written later first.</summary>
    public sealed class TimeComparer : IComparer<FileInfo>
    {
        public int Compare(FileInfo? x, FileInfo? y) => Nullable.Compare(y?.LastWriteTimeUtc, x?.LastWriteTimeUtc);
    }
}
