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

    static readonly Vector2 SuitcasePlace = new(0, -440);

    [Template(Path, Form = "OrganizeSuitcase")]
    static Node Game()
    {
        var labels = Enumerable.Range(0, 5).Select(ListLine).ToArray();
        var objects = Group("Objects").Fill();
        var root = GameRoot.Of(Scenery("OrganizeSuitcase", GameUi.ChosenPicture("Art/Places/bedroom_night"),
                Picture("Suitcase", Folder + "suitcase").At(SuitcasePlace.X, SuitcasePlace.Y),
                objects,
                Group("Labels", labels.Select(label => label.Node)).At(0, 420),
                Group("Guide", Picture("Hand", Folder + "hand").At(-110, -40)).Fill().Hidden().As(out var guide),
                GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
                GameUi.Goal("把清单上的东西装进箱子，别点没用的"),
                GameUi.Welcome(new BasicGameObjectBoard(), "行李箱装不下", null, "点清单上的东西，把它装进箱子", "点错了，要扣两秒")
                    .Pick(out BaseBoard welcome)))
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
            .Rules(new OrganizeSuitcaseCtl { TimeBoard = clock, WelcomeBoard = welcome, manager = manager, guideBoard = guide }, out var game);

        manager.Holds = () => game.IsGuiding;

        adapter.ModuleGameManager = game;
        return root;
    }

    // A label on the list, with its tick when that kind is all packed.
    static Text ListLine(int index)
    {
        var (column, row) = (index % 3, index / 3);
        var node = Label($"Label{index}", "", Theme.BodySize, Theme.Ink, bold: true).Sized(220, 56).At((column - 1) * 230, -row * 64)
            .Holding(Picture("Done", Folder + "tick").At(96, 0).Hidden());
        return node.Require<Text>();
    }
}
