/*
 * Builds the clothes search as a node tree and hands its moving parts to the game manager. The
 * Pieces table drives both halves of the page: Piece turns each row into a tappable picture on the
 * shelves, and Entry turns the same row into a line of the list. Game puts these together with the
 * arrows, the goal and the hidden closing card.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>The second-hand clothes shop: shelves wider than the screen, arrows to turn them, and his list on the counter.</summary>
static class ClothingShopLayout
{
    const string Folder = "MiniGames/SearchClothingShop/";
    /// <summary>
    /// Shared by the shelf window and both arrows, so that they stay level.
    /// </summary>
    const float ShelfY = -3;

    /// <summary>What the sketchbook asks for, and where each piece lies on the shelves, from their middle.</summary>
    static readonly (string Name, string Label, string Picture, float X, float Y, float Size)[] Pieces =
    [
        ("Scarf", "围巾", "scarf", -450, 214, 150),
        ("Coat", "大衣", "coat", 10, 96, 180),
        ("Beret", "贝雷帽", "beret", 450, -8, 140),
        ("Cardigan", "开衫", "cardigan", -620, -214, 150),
        ("Skirt", "格子裙", "skirt", 500, 200, 150),
        ("Buttons", "纽扣", "buttons", 640, -214, 130),
    ];

    [Template("Prefabs/MiniGames/SearchClothingShop", Form = "SearchClothingShop")]
    static Node Game()
    {
        // The mask shows 750 of the content's 1500 points, so the content can shift by at most 375
        // either way before an edge shows. The out variables are filled while the tree is built,
        // so the manager below can be given them.
        var root = Scenery("SearchClothingShop", Folder + "shop",
            Group("Adapter").With(new Interactive_SearchItemsClothing()),
            new Node("Shelves").Sized(750, 720).At(0, ShelfY).With(new RectMask()).Holding(
                Picture("Content", Folder + "shelves").Sized(1500, 720).Holding(Pieces.Select(Piece)).As(out var content)),
            Picture("Left", Folder + "arrow").Sized(88).At(-320, ShelfY).Tappable().Pick(out Button left),
            Picture("Right", Folder + "arrow").Sized(88).At(320, ShelfY).Scaled(-1, 1).Tappable().Pick(out Button right),
            Inventory(),
            Card("Found",
                    Title("Title", "全部找齐啦！").At(0, 40),
                    GameUi.WideButton("Next", "继续剧情").EndsPage().At(0, -44))
                .Sized(640, 220).At(0, -3).With(new PopIn()).Hidden().As(out var found),
            GameUi.Goal("照着清单找衣服，点箭头翻看货架"));

        return GameRoot.Of(root).Page(new ClosingPage()).Also(new TimerStarRating()).Rules(new ClothingShopGameManager
        {
            FinsihObject = found,
            objCanvas = root,
            LeftButton = left,
            RightButton = right,
            contentRectTransform = content,
        });
    }

    static Node Piece((string Name, string Label, string Picture, float X, float Y, float Size) piece) =>
        Picture(piece.Name, Folder + piece.Picture).Sized(piece.Size).At(piece.X, piece.Y).Tappable().With(new ClothingShopItem());

    /// <summary>
    /// Six entries of 108 take 648 of the card's 700 points; a seventh would need 756 and overflow.
    /// </summary>
    static Node Inventory() =>
        Card("Inventory",
                Label("Title", "温屿的清单", Theme.SmallSize, Theme.Ink, bold: true).Sized(240, 40).At(0, 84),
                Row("List", 6, Pieces.Select(Entry)).At(0, -16))
            .Sized(700, 230).At(0, -520);

    /// <summary>
    /// The tick's image is disabled but its node stays active, because Finish switches only the
    /// image.
    /// </summary>
    static Node Entry((string Name, string Label, string Picture, float X, float Y, float Size) piece) =>
        new Node(piece.Name).Sized(108, 150).Holding(
                Picture("Icon", Folder + piece.Picture).Sized(84).At(0, 22),
                Label("Name", piece.Label, Theme.TinySize, Theme.Ink, bold: true).Sized(108, 34).At(0, -50),
                Picture("Tick", Folder + "tick").Sized(44).At(34, 50).Tune<Image>(static tick => tick.Enabled = false).Pick(out Image tick))
            .With(new ClothingShopInventoryItem { FinishImage = tick });
}
