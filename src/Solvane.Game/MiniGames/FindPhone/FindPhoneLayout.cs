using Solvane.Game.MiniGames.SearchGame;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>
/// The hall at night, and 兰奶奶's old cabinet of numbered drawers where 舒野 last had his phone. Five things are hidden about it; the
/// list of them stands at the bottom with a tick for each one found, the clock at the top. Every press sends a ripple through the room.
/// </summary>
static class FindPhoneLayout
{
    public const string Path = "Prefabs/MiniGames/FindPhone";
    const string Folder = "MiniGames/FindPhone/";
    const int DefaultSeconds = 90;

    /// <summary>The lock of drawer 23, which the key must be dragged to.</summary>
    public static readonly Vector2 LockPlace = new(0, -116);

    /// <summary>Where the key lies half behind the plant, and where it goes back to when let go.</summary>
    static readonly Vector2 KeyPlace = new(-214, 408);

    /// <summary>The key turned in the open drawer's lock: its tip in the keyhole under the drawer's number.</summary>
    static readonly Vector2 KeyInLock = LockPlace + new Vector2(-34, -15);

    /// <summary>What is hidden, with what the list calls it.</summary>
    static readonly (string Id, string Label)[] Things =
    [
        (CH26FindPhoneController.KeyItem, "钥匙"), ("Pencil", "铅笔"), ("Torch", "手电筒"), ("Charger", "充电线"), ("Phone", "手机"),
    ];

    [Template(Path, Form = "FindPhone")]
    static Node Game()
    {
        var timeBoard = new SimpleTimeBoard();
        var root = Scenery("FindPhone", Folder + "hall",
            Thing("Key", "key", 66, 40, KeyPlace.X, KeyPlace.Y, -18),
            Thing("Pencil", "pencil", 110, 26, 236, 246, 24),
            Thing("Torch", "torch", 64, 120, 318, -402, -6),
            LowerDrawer(out var lower),
            Drawer23(out var drawer23),
            Group("Ripples").As(out var ripples),
            Picture("HeldKey", Folder + "key").Sized(96, 58).Solid().At(KeyPlace.X, KeyPlace.Y).Hidden().With(new CH26ItemKey { OriginPostion = KeyPlace, LockPosition = KeyInLock }, out var key),
            GameUi.Timer(timeBoard),
            GameUi.Goal("找齐清单上的东西，钥匙能打开 23 号抽屉"),
            Inventory(out var inventory, out var ticks),
            GameUi.Welcome(new BasicGameObjectBoard(), "找手机", Art.Sprite(Folder + "welcome"),
                "舒野的手机不见了，最后一次是在兰奶奶的旧药柜前用过",
                "点一下藏着的东西就能找到它，清单在下面",
                "找到钥匙后，把它拖到 23 号抽屉的锁孔上",
                "时间到之前把五样东西都找齐").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "找到了！", "手机在 23 号抽屉里，屏幕还亮着一条没读的消息。").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "时间到了", "抽屉太多了……\n先找钥匙，23 号在最下面一排的中间").Pick(out BaseBoard fail));

        var items = root.GetAllInChildren<SearchItem>(includeInactive: true).ToList();
        var controller = new CH26FindPhoneController
        {
            Key = key,
            LowerDrawerTrigger = lower,
            CabinetDrawer23Open = drawer23,
            SearchItems = [.. items],
        };
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(controller, out var rules)
            .Also(new ServedTimeLimit { Board = timeBoard, DefaultSeconds = DefaultSeconds })
            .Also(new RippleController
            {
                CH26FindPhoneController = controller,
                RippleTemplate = new Template(RippleRing),
                Root = ripples,
                PreventObjects = [key.Node, lower.Node, root.Find("Drawer23/Drawer23Lock")!],
            })
            .Rules(new SearchGameManager
            {
                WelcomeBoard = welcome,
                FinishBoard = finish,
                FailBoard = fail,
                InventoryBoard = inventory,
                TimeBoard = timeBoard,
                Controller = controller,
            }, out var manager);

        rules.OnItemFoundEvent += (sender, _) =>
        {
            if (sender is SearchItem { ID: var id } && ticks.GetValueOrDefault(id) is { } tick)
                tick.SetActive(true);
        };
        // A new try clears the list's ticks with the things put back.
        manager.OnRestartEvent += (_, _) => inventory.ResetBoard();
        inventory.OnResetEvent += (_, _) => ticks.Values.ToList().ForEach(static tick => tick.SetActive(false));
        // The search asks for its found sound by name.
        root.With(new BasicAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", rules.ClickAFXName) }, out var sounds);
        sounds.RegisterNotification(rules);
        rules.OnDrawerOpenEvent += (_, _) => GameSounds.Play(Folder + "Sounds/drawer");
        lower.ValueChanged.Add(_ => GameSounds.Play(Folder + "Sounds/drawer"));
        return page;
    }

    static Node Thing(string id, string picture, float width, float height, float x, float y, float degrees = 0) =>
        Picture(id, Folder + picture).Sized(width, height).At(x, y).Rotated(degrees).Tappable().With(new SearchItem());

    /// <summary>The big drawer under the small ones: a tap pulls it out or pushes it in. The charger lies in it.</summary>
    static Node LowerDrawer(out Toggle toggle)
    {
        var node = Picture("LowerDrawer", Folder + "lower_closed").Sized(560, 150).At(0, -258).Solid().Holding(
            Picture("Open", Folder + "lower_open").Sized(600, 190).At(0, -20).Hidden().Holding(
                Thing("Charger", "charger", 120, 60, 150, -6, 12)).As(out var open));
        node.With(new Toggle(), out toggle);
        toggle.ValueChanged.Add(open.SetActive);
        return node;
    }

    /// <summary>Drawer 23 with its lock, and the same drawer pulled out with the phone in it.</summary>
    static Node Drawer23(out Node open) =>
        Group("Drawer23",
            Picture("Drawer23Lock", Folder + "lock").Sized(48).At(LockPlace.X, LockPlace.Y),
            Group("Drawer23Open",
                    Picture("Drawer", Folder + "drawer_open").Sized(170, 150).At(0, 20),
                    Thing("Phone", "phone", 50, 86, 2, 50, -10))
                .Sized(170, 150).At(LockPlace.X, LockPlace.Y).Hidden().As(out open));

    static Node Inventory(out SearchItemInventoryBoard board, out Dictionary<string, Node> ticks)
    {
        var marks = new Dictionary<string, Node>();
        var card = Card("Inventory",
                Label("Title", "舒野要找的东西", Theme.SmallSize, Theme.Ink, bold: true).Sized(300, 40).At(0, 62),
                Row("List", 12, Things.Select(thing => Entry(thing, marks))).At(0, -22))
            .Sized(700, 190).At(0, -556)
            .With(new SearchItemInventoryBoard(), out board);
        board.InventoryItems = [.. card.Find("List")!.Children];
        ticks = marks;
        return card;
    }

    static Node Entry((string Id, string Label) thing, Dictionary<string, Node> ticks)
    {
        var entry = new Node(thing.Id).Sized(120, 120).Holding(
            Picture("Icon", Folder + "icon_" + thing.Id.ToLowerInvariant()).Sized(76).At(0, 18),
            Label("Name", thing.Label, Theme.TinySize, Theme.Ink, bold: true).Sized(120, 34).At(0, -44),
            Picture("Tick", Folder + "tick").Sized(44).At(38, 44).Hidden().As(out var tick));
        ticks[thing.Id] = tick;
        return entry;
    }

    static Node RippleRing() =>
        new Node("Ripple").Sized(240).With(new Image { Sprite = Art.Sprite(Folder + "ripple"), Hittable = false, Material = Ripple.Rings })
            .With(new Ripple())
            .Hidden();
}
