using Solvane.Device.Screens;

namespace Solvane.Device.Plugins;

/// <summary>Lets the player pick one of the album's newest pictures, and tells whichever form takes gallery results.</summary>
[PluginClass("com.vxvx.android_plugins.gallery.GalleryStarter")]
sealed class GalleryPlugin(VirtualPhone phone)
{
    const int Columns = 3;
    const int MostShown = 9;
    const float Spacing = 11;
    const float Cell = (SystemUi.ContentWidth - (Columns - 1) * Spacing) / Columns;

    Node? sheet;

    /// <summary>The answer is a copy of the picture that is no larger than the given size.</summary>
    public void OpenGallery(int maxWidth, int maxHeight)
    {
        if (sheet.IsAlive())
            return;
        var pictures = phone.Album.Files.Select(path => Texture.FromFile(path)).OfType<Texture>().Take(MostShown).ToList();
        sheet = SystemUi.ShowSheet("Gallery",
            SystemUi.Title("选择照片").Holding(SystemUi.Simulated()),
            pictures.Count > 0 ? null : SystemUi.EmptyAlbum(),
            pictures.Count == 0 ? null : new Node("Pictures").Sized(SystemUi.ContentWidth, 0)
                .With(new GridLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(Spacing) })
                .With(new ContentFitter { FitsHeight = true })
                .Holding(pictures.Select(picture => Thumbnail(picture).OnTap(() => Pick(picture, new Vector2(maxWidth, maxHeight))))),
            pictures.Count > 0 ? null : SystemUi.Note("相册里还没有照片\n在游戏里保存的图片会放在这里"),
            SystemUi.Action("取消", Cancel)).OnBack(Cancel);
    }

    void Cancel() => Answer("GalleryResultFail", "cancelled");

    static Node Thumbnail(Texture picture) =>
        new Node("Picture").With(new Shape { Sprite = new Sprite(picture), Style = new ShapeStyle { Radius = 12 } });

    void Pick(Texture picture, Vector2 limit)
    {
        var scale = MathF.Min(1, MathF.Min(limit.X / picture.Width, limit.Y / picture.Height));
        var size = Vector2.Max(Vector2.One, picture.Size * scale);
        var path = Path.Combine(DataFolder.Temporary, $"gallery-{Guid.NewGuid():N}.jpg");
        try
        {
            SafeFile.WriteBytes(path, picture.Scaled((int)size.X, (int)size.Y).EncodeJpg());
            Answer("GalleryResultSuccess", path);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Answer("GalleryResultFail", exception.Message);
        }
    }

    void Answer(string method, string text)
    {
        sheet?.Destroy();
        NamedMessage.PostToAll(method, text);
    }
}
