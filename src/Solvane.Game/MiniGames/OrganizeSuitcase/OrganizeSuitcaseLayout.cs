/*
 * Builds the suitcase game's screen and connects its three working parts: the adapter, the
 * SearchSuitcaseManager that lays out and counts the objects, and the OrganizeSuitcaseCtl that
 * runs the round. The manager gets the object layer, the list labels, the pictures and the
 * packaged layout data, while the rules get the boards, the manager and the guide. Links that need
 * the finished rules object are made last.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>Her room before the holidays: the objects strewn about, the open suitcase, and the list of what must go in.</summary>
static class OrganizeSuitcaseLayout
{
    public const string Path = "Prefabs/MiniGames/OrganizeSuitcase";
    const string Folder = "MiniGames/OrganizeSuitcase/";

    /// <summary>The pictures that the layout's records name by index.</summary>
    static readonly string[] Sprites =
    [
        .. new[] { "sketchbook", "sketchpad", "anatomy", "sweater", "drink", "gift", "rabbit", "cushion", "lamp", "spot" }.Select(name => Folder + name),
    ];

    /// <summary>
    /// Used both for the suitcase picture and as the point packed objects fly to, so moving it
    /// keeps the two together.
    /// </summary>
    static readonly Vector2 SuitcasePlace = new(0, -440);

    [Template(Path, Form = "OrganizeSuitcase")]
    static Node Game()
    {
        // Label i stands for kind i + 1, and packing a kind indexes this array, so the layout data
        // must not ask for more than five kinds.
        var labels = Enumerable.Range(0, 5).Select(ListLine).ToArray();
        // This layer must hold nothing but the room's objects, since a new round destroys all its
        // children.
        var objects = Group("Objects").Fill();
        // In the Guide group the hand has to stay the first child, because the rules animate
        // Children[0].
        var root = GameRoot.Of(Scenery("OrganizeSuitcase", GameUi.ChosenPicture("Art/Places/bedroom_winter-night"),
                Picture("Suitcase", Folder + "suitcase").At(SuitcasePlace.X, SuitcasePlace.Y),
                objects,
                Plate("List", Styles.Card with { Fill = Color.White.WithAlpha(0.94f) },
                        Label("Title", "清单", Theme.CaptionSize, Theme.QuietInk, bold: true).Sized(80, 34).Pin(Anchor.TopLeft, 14, 6),
                        Group("Labels", labels.Select(label => label.Node)).At(0, -22))
                    .Sized(ListWidth, 164).At(0, 398),
                Group("Guide", Picture("Hand", Folder + "hand").At(-110, -40)).Fill().Hidden().As(out var guide),
                GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
                GameUi.Goal("把清单上的东西装进箱子，别点没用的"),
                GameUi.Welcome(new BasicGameObjectBoard(), "行李箱装不下", null, "点清单上的东西，把它装进箱子", "点错了，要扣两秒")
                    .Pick(out BaseBoard welcome),
                GameUi.Finish(new BusinessFinishBoard(), "箱子装好啦", "拉链一拉到底，清单上的东西一样不少，剩下的明年再说。")
                    .Pick(out BasicFinishBoard finish)))
            .Page(new MiniGame())
            .Adapter(new Interactive_OrganizeSuitcase(), out var adapter)
            .Also(new SearchSuitcaseManager
            {
                content = objects,
                suitcaseObjsText = labels,
                sprites = Sprites,
                suitcasePosition = SuitcasePlace,
                organizeSuitcaseData = Packaged.Require<TextAsset>(Folder + "layout").Text,
            }, out var manager)
            .Rules(new OrganizeSuitcaseCtl
            {
                TimeBoard = clock,
                WelcomeBoard = welcome,
                FinishBoard = finish,
                manager = manager,
                guideBoard = guide,
            }, out var game);

        // Set only now because the rules object does not exist when the manager is made. It makes
        // the objects ignore taps while the guide shows.
        manager.Holds = () => game.IsGuiding;

        adapter.ModuleGameManager = game;
        return root;
    }

    const float ListWidth = 690;
    const float CellWidth = ListWidth / 3;
    const float TickSize = 36;

    // A line of the list, in its cell of three to a row, with the place for its tick at its left: the tick shows when that kind is
    // all packed.
    static Text ListLine(int index)
    {
        // Index 4 gives column 1 and row 1, the middle of the second row.
        var (column, row) = (index % 3, index / 3);
        // A cell is 690 / 3 = 230 wide, which leaves 230 - 36 - 28 = 166 for the text. The columns
        // sit at x = -208, 22 and 252 and the rows at y = 20 and -30. The tick's centre is at -83
        // - 18 - 6 = -107 from the label's, a gap of 6 before the text. It must stay the first
        // child, which the manager switches on and off.
        var node = Label($"Label{index}", "", Theme.SmallSize, Theme.Ink, bold: true).LeftAligned()
            .Sized(CellWidth - TickSize - 28, 44).At((column - 1) * CellWidth + TickSize / 2 + 4, 20 - row * 50)
            .Holding(Picture("Done", Folder + "tick").Sized(TickSize).At(-(CellWidth - TickSize - 28) / 2 - TickSize / 2 - 6, 0).Hidden());
        return node.Require<Text>();
    }
}
