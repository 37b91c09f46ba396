/*
 * Builds the node tree of the breakfast game and wires the components that run it. Game lays out
 * the scene, takes the card's parts from Menu and hands them to an OrderWaiter, then sets up the
 * tray runner, the camera and the result text on nodes of the same tree. A tapped row passes its
 * index to the waiter, and the listeners on OnSelectSetEvent fill the fail card, play a sound and
 * store the choice in SelectBreakfastController. Sets, Reactions, the tray's pictures and RightSet
 * share one index order, so reordering one means reordering the others.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>
/// The kitchen in the morning: 舒野 at the table with a scarf round his neck and his notepad, the menu that 夏汐 wrote dropping in
/// over him, and the tray that comes in from the right with the set she chose.
/// </summary>
static class SelectBreakfastLayout
{
    public const string Path = "Prefabs/MiniGames/SelectBreakfast";
    const string Folder = "MiniGames/SelectBreakfast/";

    /// <summary>The sets of the menu, in the order of their indexes; index 3 is the one he wants.</summary>
    public static readonly (string Name, string Picture)[] Sets =
    [
        ("冰美式配煎蛋吐司", "set_coffee"),
        ("红油抄手", "set_wonton"),
        ("油条配豆浆", "set_youtiao"),
        ("小米粥配蒸蛋", "set_porridge"),
    ];

    /// <summary>What he does with each set, written on the card that follows.</summary>
    static readonly string[] Reactions =
    [
        "他指了指喉咙，把冰美式推远了一点。",
        "他看着那层红油，默默喝了一大口水。",
        "油条很香，可他只咬了一口就咳起来。",
        "他捧着蜂蜜水，在本子上写：你怎么知道。",
    ];

    [Template(Path, Form = "SelectBreakfast")]
    static Node Game()
    {
        // Some positions are written twice and must agree: the tray starts where TrayStart lies,
        // at (620, -420), and the menu card starts where MenuHidden lies, at (0, 1120). The fail
        // board gets an empty text here because the ResultTextHandler below fills it, while the
        // finish board can take the reaction at index 3 at once.
        var root = Scenery("SelectBreakfast", "Art/Places/kitchen_day",
            Layer("View",
                Picture("Diner", Folder + "diner").Sized(600, 760).At(0, -40),
                Picture("Table", Folder + "table").Sized(750, 440).Pin(Anchor.Bottom, 0, 0),
                Group("Tray",
                    Picture("Plate", Folder + "tray").Sized(360, 220),
                    Group("Sets", Sets.Select(set => new Node(set.Picture).Sized(300, 200).At(0, 20)
                        .With(new RawImage { Texture = Art.Sprite(Folder + set.Picture).Texture, Hittable = false }).Hidden())))
                    .At(620, -420).As(out var tray),
                new Node("TrayStart").At(620, -420).As(out var trayStart),
                new Node("TrayEnd").At(0, -420).As(out var trayEnd),
                new Node("Steam").At(0, -360).With(Steam(), out var steam)).As(out var view),
            GameUi.Goal("舒野说不出话，猜猜他想吃哪一份"),
            Menu(out var menu, out var group, out var hint, out var buttons),
            new Node("MenuHidden").At(0, 1120).As(out var hidden),
            new Node("MenuShown").At(0, -330).As(out var shown),
            GameUi.Welcome(new BasicGameObjectBoard(), "早安菜单", Art.Sprite(Folder + "welcome"),
                    "舒野的嗓子哑了，一句话也说不出来",
                    "看看他的样子，从你写的菜单里挑一份",
                    "端上他想吃的那份，早餐才算成功")
                .Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "就是这一份！", Reactions[SelectBreakfastController.RightSet]).Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "好像不是这一份……", "").Pick(out BaseBoard fail));

        var waiter = new OrderWaiter { RootCanvasGroup = group, MenuRoot = menu, MenuOriginPosRect = hidden, MenuDisplayPosRect = shown, Hint = hint };
        for (var index = 0; index < buttons.Count; index++)
        {
            // The copy gives each handler its own index. A for loop has a single variable, so
            // handlers that captured it directly would all pass 4 once the loop is over, an index
            // that SetResult ignores.
            var set = index;
            buttons[index].Clicked.Bind(() => waiter.OnSelectItem(set));
        }

        // The runner's Sets come from the children of the "Sets" group in their order, so index 2
        // is the picture made from the third entry of Sets.
        var runner = new FoodRunner
        {
            Tray = tray,
            Sets = [.. tray.Find("Sets")!.Children.Select(set => set.Require<RawImage>())],
            OriginPositionRect = trayStart,
            TargetPositionRect = trayEnd,
            SmokeParticle = steam,
            CompleteAFXName = "served",
        };
        // The cast throws for event arguments of another type. The clip name is appended to the
        // sound folder, so "served" leads to MiniGames/SelectBreakfast/Sounds/served.
        runner.NotifyPlayAudioEvent += (_, args) => GameSounds.Play(Folder + "Sounds/" + ((BasicAudioEventArgs)args).AudioClipName);

        // The path "Card/Text" must match the node names inside the board that GameUi.Fail builds.
        var reaction = new ResultTextHandler
        {
            ResultText = fail.Node.Require<Text>("Card/Text"),
            ContentConfig = new StringContentConfig { Content = [.. Reactions] },
        };
        waiter.OnSelectSetEvent.Bind(reaction.SetResult);
        waiter.OnSelectSetEvent.Bind(_ => GameSounds.Play(Folder + "Sounds/choose"));

        // Only the View layer is scaled and shifted. The menu, the goal and the boards are its
        // siblings, so they keep their size during the zoom.
        var camera = new VirtualCamera { CameraAgent = view };
        return GameRoot.Of(root.With(waiter).With(runner).With(reaction).With(camera))
            .Page(new MiniGame())
            .Also(new SelectBreakfastController { OrderWaiter = waiter, GameCamera = camera, FoodRunner = runner }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });
    }

    /// <summary>The menu card: a title and one row for each set, with a pointer that pulses beside the first on the first visit.</summary>
    static Node Menu(out Node menu, out CanvasGroup group, out Image hint, out List<Button> buttons)
    {
        // The list is made once because the rows are used three times: in the column, for the hint
        // and for the buttons. A lazy query would build new nodes on each pass, and the buttons
        // would not be those on the card.
        var rows = Sets.Select((set, index) => MenuRow(set.Name, set.Picture, index)).ToList();
        // The canvas group starts with Interactable off and goes to the waiter as RootCanvasGroup.
        var card = Column("Menu", 560, 18,
                Title("Title", "今日早餐"),
                Label("Note", "夏汐手写 · 请指一份", Theme.CaptionSize, Theme.QuietInk),
                Column("Sets", 480, 14, rows))
            .Padded(new Insets(40, 40))
            .With(new Shape { Style = Styles.Card with { Fill = Color.Hex("#FFFCF4"), BorderWidth = 4, BorderColor = Color.Hex("#E5C49C") } })
            .With(new CanvasGroup { Interactable = false }, out group);
        rows[0].Holding(Picture("Hint", Art.Of(Emblem.Pointer)).Sized(72).Pin(Anchor.Right, -10, -20).Hidden().Pick(out hint));
        menu = card.At(0, 1120);
        buttons = [.. rows.Select(row => row.Require<Button>())];
        return card;
    }

    /// <summary>
    /// The index only names the node, Set1 to Set4; the choice itself comes from the row's place in
    /// the button list. The name starts at 144 because the picture ends at 16 + 110 = 126.
    /// </summary>
    static Node MenuRow(string name, string picture, int index) =>
        Plate($"Set{index + 1}", Styles.Rounded(Theme.PrimaryWash, 24) with { BorderWidth = 3, BorderColor = Theme.PrimaryLight },
                Picture("Picture", Folder + picture).Sized(110, 74).Pin(Anchor.Left, 16),
                Label("Name", name, Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Fill(left: 144, right: 16))
            .Sized(480, 92)
            .Tappable();

    /// <summary>
    /// PlayOnEnable is off, so the steam waits for the FoodRunner, which holds it as SmokeParticle.
    /// The opacity starts and ends at 0, so puffs fade in and out.
    /// </summary>
    static ParticleEmitter Steam() => new()
    {
        PlayOnEnable = false,
        Burst = 14,
        Duration = 0,
        Area = new Vector2(220, 30),
        Direction = (80, 100),
        Speed = (40, 90),
        Life = (1.2f, 2f),
        Size = (40, 80),
        EndScale = 1.8f,
        Colors = [Color.White.WithAlpha(0.7f), Color.Hex("#F1EEFF").WithAlpha(0.6f)],
        Opacity = Curve.Straight((0, 0), (0.2f, 1), (1, 0)),
    };
}
