/*
 * Builds the home scene as a tree of nodes and hands its working pieces to MainScreenScript. The
 * scene method lists the top nodes, and MainScreen nests the garden, the buttons and the panels in
 * one canvas, catching the pieces the script needs in out variables on the way. The script's
 * fields are then filled from those variables, so a new button here needs either a field and a
 * route in the script or a jump component of its own, as the hearts, diamond and room buttons
 * have. The new player's hint is a separate template that shares the story button's size.
 */
using Solvane.Game.Economy.Evening;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Economy.Vip;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.Shell.Feedback;
using Solvane.Game.Shell.NotOpen;
using Solvane.Game.Shell.Profile;
using Solvane.Game.Shell.Settings;
using Solvane.Game.Shell.Start;
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Shell.Home;

/// <summary>The home scene: 夏汐 in the garden, with the way into the story in front of her and the other features at the edges.</summary>
static class HomeLayout
{
    /// <summary>
    /// Width and height of a side entry. Half of it, 38, is also added to the 48 margin of the
    /// right-hand entries and the evening icon, giving an inset of 86.
    /// </summary>
    const float EntrySize = 76;
    /// <summary>
    /// Distance from one side entry to the next. Less the entry's own 76 it leaves a gap of 36.1,
    /// which the label needs: its centre lies 46 below the entry's centre, so 8 below its edge.
    /// </summary>
    const float EntryPitch = 112.1f;
    /// <summary>
    /// Shared with the new player's hint, whose own button must cover this one exactly. The halo
    /// behind the hint adds 16, so it is 416 wide and shows 8 on each side.
    /// </summary>
    const float StoryButtonWidth = 400;
    /// <summary>
    /// Shared with the hint as well; its halo is 120 high.
    /// </summary>
    const float StoryButtonHeight = 104;

    /// <summary>
    /// The permissions object has to come before MainScreen in this list, because the out variable
    /// is filled when its node is built and is then passed on as an argument.
    /// </summary>
    [Scene(SceneList.MainScene, Index = 1)]
    static IEnumerable<Node> Scene() =>
    [
        SoundManager.Layout(),
        new Node(nameof(GameInit)).With(new GameInit()),
        new Node(nameof(HeartCountDown)).With(new HeartCountDown()),
        new Node(AndroidBaseGameObject.NodeName).With(new AndroidBaseGameObject(), out var permissions),
        MainScreen(permissions),
    ];

    /// <summary>
    /// The canvas is built first and the script attached after it, so every out variable is set by
    /// the time the initializer reads it. Pieces marked Hidden start switched off and wait for code
    /// to show them; the colouring and branch entries, for instance, appear once RefreshLayOut
    /// finds enough progress. The day picture is only the starting one, as GardenByHour swaps it
    /// when enabled. The gift and the sign-in slot both stand in slot 3, so they share one place on
    /// the screen.
    /// </summary>
    static Node MainScreen(AndroidBaseGameObject permissions) =>
        new Node("MainScreen").Holding(Ui.SceneCanvas(
            Ui.Scenery("Panel", "Art/Places/garden_day",
                Ui.Picture("Heroine", "Art/Figures/xiaxi_smile").Sized(690, 1150).Pin(Anchor.Bottom, 0, -160),
                Ui.Picture("mainInfoBtn", "UI/Business/icon_main").Pin(Anchor.TopLeft, 28, 51).Tappable().Pick(out Button profile),
                VipLayouts.CountDown().Pin(Anchor.TopRight, 32, 138).Pick(out MainVipCountDownScript vip).Hidden(),
                Diamonds().Pin(Anchor.TopRight, 224, 74).PickText(out var diamonds),
                Balance("coinBtn", Emblem.Coin).Pin(Anchor.TopRight, 32, 74).Pick(out Button coins),
                Ui.Column("LeftEntries", EntrySize, EntryPitch - EntrySize,
                    Entry("HeartbeatBtn", Icon.Heart, "心动榜", Theme.Primary).Pick(out Button heartsButton).With(new JumpWebView { mOpenWebViewBtn = heartsButton })
                        .As(out var hearts),
                    Entry("pickListBtn", Icon.Trophy, "人气榜", Theme.GoldInk).Pick(out Button pickList),
                    Entry("sublineBtn", Icon.Palette, "涂色", Theme.Secondary).Holding(Ui.RedDot("sublineTips").As(out var sublineTips))
                        .Hidden().Pick(out Button subline),
                    Entry("branchBtn", Icon.Branch, "支线", Theme.Primary).Holding(CloseBadge().Pick(out Button closeBranch))
                        .Hidden().Pick(out Button branch))
                .Pin(Anchor.TopLeft, 48, 200),
                Ui.Group("RightEntries",
                    Entry("luckyTableBtn", Icon.Ticket, "转盘", Theme.GoldInk).InSlot(0).Pick(out Button lucky),
                    Entry("gameBtn", Icon.Game, "弹珠", Theme.Secondary).InSlot(1).Pick(out Button game),
                    Entry("taskBtn", Icon.Task, "任务", Theme.Secondary).InSlot(2).Pick(out Button task),
                    Entry("timedGiftImage", Icon.Gift, "礼包", Theme.Primary).InSlot(3).Pick(out Image gift),
                    new Node("signInSlot").InSlot(3).As(out var signInSlot))
                .Pin(Anchor.TopRight, 48 + EntrySize / 2, 81),
                EveningLayouts.Icon(out var evening).Pin(Anchor.BottomRight, 48 + EntrySize / 2, 300),
                Ui.TextButton("continueBtn", "回到刚才", Styles.WhitePill, Theme.Primary).Sized(240, 80).Pin(Anchor.Bottom, 0, 348)
                    .Hidden().Pick(out Button resume),
                Ui.PrimaryButton("chapterBtn", "继续故事").Sized(StoryButtonWidth, StoryButtonHeight).Pin(Anchor.Bottom, 0, 220)
                    .Pick(out Button chapter),
                Ui.BottomBar(
                    Ui.BarButton("phoneBtn", Icon.Phone, "手机", Theme.Primary)
                        .Holding(Ui.RedDot("phoneTips").At(-36, -10).Hidden().As(out var phoneTips)).Pick(out Button phone),
                    Ui.BarButton("dressBtn", Icon.Dress, "换装", Theme.Secondary).Pick(out Button dress),
                    Ui.BarButton("roomBtn", Icon.Home, "房间", Theme.Primary).Pick(out Button room),
                    Ui.BarButton("photoBtn", Icon.Album, "相册", Theme.Secondary).Pick(out Button album)))
            .Tune<Image>(static garden => garden.Node.With(new GardenByHour { Picture = garden }))
            .As(out var mainView),
            PrivacyLayout.View(out var agree).Hidden().As(out var privacyView),

            ProfileLayout.Panel().As(out var profilePanel),
            SettingsLayout.Panel().As(out var settings),
            FeedbackLayout.ContactPanel().As(out var feedback),
            TaskLayouts.Screen().Named("taskGO").Hidden().As(out var tasks),
            Ui.Layer("Overlay").As(out var overlay)))
        .With(new MainScreenScript
        {
            mainView = mainView,
            privacyView = privacyView,
            agreePrivacyView = agree,
            Cavans_Overlay = overlay,
            AndroidBaseGame = permissions,
            gamemanagerPrefab = new Template(Start.GameManager.Layout),
            mainInfoBtn = profile,
            VipCountDownPanel = vip,
            mSumDiamondText = diamonds,
            coinBtn = coins,
            HeartbeatBtn = hearts,
            mPickListBtn = pickList,
            sublineBtn = subline,
            sublineTips = sublineTips,
            branchBtn = branch,
            closeBranchBtn = closeBranch,
            mLuckyTableBtn = lucky,
            gameBtn = game,
            taskBtn = task,
            timedGiftImage = gift,
            evenPanelBtn = evening,
            continueBtn = resume,
            chapterBtn = chapter,
            phoneBtn = phone,
            phoneTips = phoneTips,
            dressBtn = dress,
            roomBtn = room,
            photoBtn = album,
            MainInfoPanel = profilePanel,
            settingsScene = settings,
            feedbackScene = feedback,
            taskGO = tasks,
            signInParent = signInSlot,
        })
        .With(new DressUp.Rooms.Placing.JumpToMyRoom { JumpToMyRoomBtn = room });

    /// <summary>Lies over the chapter button, which is switched off beneath it, so it must open the chapter list itself.</summary>
    [Template(Constant.PREFAB_EFFECT_NEW_PLAYER_HINT)]
    static Node NewPlayerHint() =>
        Ui.Group("NewPlayerHint",
            Ui.Plate("Halo", Styles.Pill(Color.White.WithAlpha(0.6f))).Sized(StoryButtonWidth + 16, StoryButtonHeight + 16).With(new Pulse()),
            Ui.PrimaryButton("Begin", "开始故事").Sized(StoryButtonWidth, StoryButtonHeight).OnClick(MainScreenScript.ChapterAction),
            Ui.Tag("Words", "九月的列车，就要到站了", Styles.WhitePill, Theme.SmallSize, Theme.Ink).At(0, 104),
            Ui.TapHint().At(140, 0));

    /// <summary>
    /// The common base of the coin and diamond counters. It only makes the counter tappable; where
    /// a tap leads is settled elsewhere, by the script's routes for coins and by JumpRecharge for
    /// diamonds.
    /// </summary>
    static Node Balance(string name, Emblem emblem) => Ui.Counter(name, emblem).Tappable().Tune<Shape>(shape => shape.HitMargin = 10);

    /// <summary>
    /// The diamond counter with a plus sign at its right end. Its tap is handled by the
    /// JumpRecharge attached here, so the script receives only the number's text and has no route
    /// for the button.
    /// </summary>
    static Node Diamonds()
    {
        // The number is picked out before the plus plate is added, so that its margins can be set
        // on the next line.
        var counter = Balance("diamondBtn", Emblem.Diamond).Sized(208, 60).Pick(out Button button).PickText(out var number);
        // Of the 208 width this leaves 88 for the number. The plus plate is 40 wide and 10 from
        // the right edge, so it reaches 50 inwards and stays 4 clear of the number.
        number.Node.Fill(left: 66, right: 54);
        return counter
            .Holding(Ui.Plate("Add", Styles.Pill(Theme.Secondary), Ui.Symbol("Icon", Icon.Plus, Color.White, 32)).Sized(40).Pin(Anchor.Right, 10))
            .With(new JumpRecharge { mJumpRechargeBtn = button });
    }

    /// <summary>A round button at the screen's side, with its label under it.</summary>
    internal static Node Entry(string name, Icon icon, string label, Color color) =>
        Ui.Plate(name, Styles.WhitePill,
            Ui.Symbol("Icon", icon, color, 48).At(0, 4),
            Ui.Tag("Label", label, Styles.DarkPlate).Padded(new Insets(12, 0)).Solid().At(0, -46))
        .Sized(EntrySize).Tappable().Tune<Shape>(shape => shape.HitMargin = 6);

    /// <summary>
    /// Puts an entry at a fixed height counted from the top: slot 0 is at -157.3, slot 1 at -269.4
    /// and slot 3 at -493.6. The place doesn't depend on the neighbours, so an entry that is
    /// switched off leaves its slot empty and the others stay where they are.
    /// </summary>
    static Node InSlot(this Node entry, int slot) => entry.At(0, -157.3f - slot * EntryPitch);

    /// <summary>
    /// The small cross on the branch entry's right edge. It is a button of its own inside the
    /// entry, so it disappears together with it. Its centre is 48 from the entry's centre and it is
    /// 34 wide, so it spans 31 to 65 and overlaps the entry, which ends at 38, by 7.
    /// </summary>
    static Node CloseBadge() =>
        Ui.Plate("closeBranchBtn", Styles.DarkPlate, Ui.Symbol("Icon", Icon.Close, Color.White, 26)).Sized(34).At(48, 26).Tappable();
}
