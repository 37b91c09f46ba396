/*
 * Builds the album scene and its templates in code and wires the scripts to the nodes they drive.
 * As and Pick hand out a node or component while the tree is being built, and a With further on
 * passes it to the script that needs it. Cells are declared under a path by the Template attribute
 * and fetched by that path.
 */
namespace Solvane.Game.DressUp.Album;

/// <summary>The album's scene and its cells.</summary>
static class AlbumLayouts
{
    /// <summary>
    /// The attribute and the Require call share this constant, so the cell cannot be declared under
    /// one path and fetched under another.
    /// </summary>
    const string CellPath = "Prefabs/Album/PhotoItem";
    const string ThumbnailPath = "Prefabs/Album/Thumbnail";

    /// <summary>
    /// Arguments are evaluated from left to right, so empty, detail, back and title are assigned
    /// before the With calls that read them; keep that order when moving parts. BackKeyCatcher gets
    /// the same back button as AlbumMainScript, whose click handler hides an open detail page first
    /// and unloads the album only when none is open.
    /// </summary>
    [Scene(SceneList.ScreenAlbum)]
    static IEnumerable<Node> Album() =>
    [
        Ui.SceneCanvas(
            Ui.Page("Paper"),
            Ui.Layer("AlbumMainPanel",
                    Ui.EmptyState("Empty", "相册还是空的。\n换装、布置房间时拍的照片都在这里。").At(0, 60).Hidden().As(out var empty),
                    Ui.List("Photos", 0,
                            Ui.Grid("Grid", 3, Vector2.One, 12)
                                .With(new SelfAlbumScript { albumPrefab = Packaged.Require<Template>(CellPath), emptyState = empty }))
                        .Fill(top: Theme.TopBarHeight),
                    Detail().Hidden().As(out var detail),
                    Ui.TopBar("相册", Ui.BackButton().Pick(out Button back)).As(out var title))
                .With(new AlbumMainScript { backBt = back.Node, titleLayout = title, detailPanel = detail })
                .With(new BackKeyCatcher { Dismiss = back }))
        .Tune<Canvas>(canvas => canvas.SortingOrder = Layers.Forms - 1),
    ];

    [Template(CellPath)]
    static Node Cell() =>
        Ui.Card("PhotoItem", Ui.Photo("Image", radius: 14).Fill(new Insets(8)))
            .Styled(Styles.Card with { Radius = 20 }).Tappable().With(new PhotoItemScript());

    [Template(ThumbnailPath)]
    static Node Thumbnail() => Ui.Photo("Thumbnail").Sized(200);

    /// <summary>
    /// Of the height of 304 the thumbnails take 200, which leaves 104 for the bottom gap and the
    /// date and location above.
    /// </summary>
    [Template("Prefabs/Album/AlbumItem")]
    static Node DatedRow() =>
        Ui.Card("AlbumItem",
                Ui.Heading("Date").LeftAligned().Pin(Anchor.TopLeft, Theme.Gap, 16).Pick(out Text date),
                Ui.Caption("Location").Aligned(TextAlignment.Right).Pin(Anchor.TopRight, Theme.Gap, 24).Pick(out Text location),
                Ui.Row("Photos", 16).Pin(Anchor.BottomLeft, Theme.Gap, Theme.Gap).As(out var photos))
            .Sized(Theme.ContentWidth, 304)
            .With(new AlbumItemPrefabScript
            {
                dataText = date,
                locationText = location,
                photoListContent = photos,
                albumPrefab = Packaged.Require<Template>(ThumbnailPath),
            });

    static Node Detail() =>
        Ui.Page("PhotoDetailLayout",
                Ui.Plate("Photo", Styles.Card with { BorderWidth = 8 }).Sized(540, 960).At(0, 20).With(new PopIn()).As(out var photo),
                Ui.ButtonRow(
                        Ui.ActionButton("Save", Icon.Download, "保存").As(out var save),
                        Ui.ActionButton("Share", Icon.Share, "分享", Styles.Primary).As(out var share))
                    .Pin(Anchor.Bottom, 0, 64).As(out var actions))
            .With(new PhotoDetailScript { photoImage = photo, saveButton = save, shareButton = share, detailActionLayout = actions });
}
