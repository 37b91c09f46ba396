using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>
/// The garden at night, dark but for the torch's circle. Five things that 汤圆 left on its way are hidden about the lawn; drag the
/// light over one, let go, and tap it. The list of them stands at the bottom with a tick for each one found, the clock at the top.
/// </summary>
static class GardenSearchLayout
{
    public const string Path = "Prefabs/MiniGames/SearchGame";
    public const string Form = "SearchGame";
    const string Folder = "MiniGames/SearchGame/";
    const int DefaultSeconds = 75;

    /// <summary>The torch's circle on the page, in points; what lies within it when it is put down can be tapped.</summary>
    public const float LightRadius = 150;

    /// <summary>How near a tap must come to a thing's middle: about the size of the thing.</summary>
    public const float ReachOfATap = 48;

    static readonly Color NightSky = Color.Hex("#5A4F9E").WithAlpha(0.3f);

    /// <summary>What is hidden and where, from the page's middle, with what the list calls it. None lies in the light where it starts.</summary>
    public static readonly (string Id, string Label, float Size, Vector2 Place, float Degrees)[] Things =
    [
        ("Bell", "铃铛", 70, new(-238, -262), -14),
        ("Paw", "爪印", 96, new(36, -250), 8),
        ("Fish", "小鱼干", 84, new(168, -140), 18),
        ("Wand", "逗猫棒", 96, new(-232, 318), -24),
        ("Yarn", "毛线球", 72, new(214, -352), 0),
    ];

    [Template(Path, Form = Form)]
    static Node Game()
    {
        var timeBoard = new SimpleTimeBoard();
        var root = Scenery("GardenSearch", "Art/Places/garden_summer-night",
            Group("Things", Things.Select(Thing)),
            Layer("Dark",
                    Group("Centre").Sized(2).As(out var centre),
                    TapHint("DragHint").Hidden().Pick(out Image hint))
                .With(new Image(), out var mask)
                .With(new SpotLightController { SpotLightMask = mask, HintImage = hint, CenterRect = centre, SpotLightMaterial = SpotLightController.Darkness(LightRadius) }, out var torch),
            // The night over the dark: the garden beyond the light is deep blue rather than black, and as hard to see into.
            Layer("Night").With(new Image { Color = NightSky, Hittable = false }),
            Group("Target").With(new SearchEffectMoveToCenter(), out var effect),
            GameUi.Timer(timeBoard),
            GameUi.Goal("拖动手电筒照亮草丛，松手后点一下亮光里的东西"),
            Inventory(out var inventory, out var ticks),
            GameUi.Welcome(new BasicGameObjectBoard(), "夜里找汤圆", Art.Sprite(Folder + "welcome"),
                "汤圆一晚上没回家，花园里只剩手电筒的一圈光",
                "按住光圈拖到想照的地方，松开手",
                "光里有它留下的东西，就点一下",
                "时间到之前找齐下面的五样东西").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "找齐了！", "爪印一路通到灌木丛深处，里面传来一声细细的“喵”。").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "天太黑了", "光圈照过去，要先松手才能点……\n沿着花坛和灌木丛再照一遍").Pick(out BaseBoard fail));

        var controller = new SearchItemController
        {
            SearchItems = [.. root.GetAllInChildren<SearchItem>(includeInactive: true)],
            EffectController = torch,
            SearchItemEffect = effect,
        };
        var handler = new SpotLightItemHandler { SpotLightController = torch, SearchItemController = controller, MinDistance = LightRadius, ClickDistance = ReachOfATap };
        var manager = new SearchGameManager
        {
            WelcomeBoard = welcome,
            FinishBoard = finish,
            FailBoard = fail,
            InventoryBoard = inventory,
            TimeBoard = timeBoard,
            Controller = controller,
        };
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(controller, out var rules)
            .Also(handler, out var lit)
            .Also(new ServedTimeLimit { Board = timeBoard, DefaultSeconds = DefaultSeconds })
            .Rules(manager);

        rules.OnItemFoundEvent += (sender, _) =>
        {
            if (sender is SearchItem { ID: var id } && ticks.GetValueOrDefault(id) is { } tick)
                tick.SetActive(true);
        };
        // A new try clears the list's ticks with the things put back.
        manager.OnRestartEvent += (_, _) => inventory.ResetBoard();
        inventory.OnResetEvent += (_, _) => ticks.Values.ToList().ForEach(static tick => tick.SetActive(false));
        // The search and the light ask for their sounds by name.
        root.With(new BasicAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", rules.ClickAFXName, lit.ClickEmptyAudioName) }, out var sounds);
        sounds.RegisterNotification(rules);
        sounds.RegisterNotification(lit);
        return page;
    }

    static Node Thing((string Id, string Label, float Size, Vector2 Place, float Degrees) thing) =>
        Picture(thing.Id, Folder + thing.Id.ToLowerInvariant()).Sized(thing.Size).At(thing.Place.X, thing.Place.Y).Rotated(thing.Degrees)
            .Tappable().With(new SearchItem());

    static Node Inventory(out SearchItemInventoryBoard board, out Dictionary<string, Node> ticks)
    {
        var marks = new Dictionary<string, Node>();
        var card = Card("Inventory",
                Label("Title", "汤圆留下的东西", Theme.SmallSize, Theme.Ink, bold: true).Sized(300, 40).At(0, 62),
                Row("List", 12, Things.Select(thing => Entry(thing.Id, thing.Label, marks))).At(0, -22))
            .Sized(700, 190).At(0, -556)
            .With(new SearchItemInventoryBoard(), out board);
        board.InventoryItems = [.. card.Find("List")!.Children];
        ticks = marks;
        return card;
    }

    static Node Entry(string id, string label, Dictionary<string, Node> ticks)
    {
        var entry = new Node(id).Sized(120, 120).Holding(
            Picture("Icon", Folder + "icon_" + id.ToLowerInvariant()).Sized(76).At(0, 18),
            Label("Name", label, Theme.TinySize, Theme.Ink, bold: true).Sized(120, 34).At(0, -44),
            Picture("Tick", Folder + "tick").Sized(44).At(38, 44).Hidden().As(out var tick));
        ticks[id] = tick;
        return entry;
    }
}
