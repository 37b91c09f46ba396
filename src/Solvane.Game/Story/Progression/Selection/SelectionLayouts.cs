/*
 * Builds the chapter list's node trees in code: the scene, the ChapterUI page, the thread between
 * the items, two activity comics and the item itself. Each tree hands its inner nodes out through
 * Pick, As and out parameters, and the component attached at the end of the expression receives
 * them, so a node must be built before the initializer that names it. ChapterSelectController gets
 * Item as a template for its rows, and Item in turn draws on OverCover, Badge and CountDown for
 * its parts.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Shell.NotOpen;
using Solvane.Game.Shell.Web;
using Solvane.Game.Story.Progression.EggIcons;
using Solvane.Game.Story.Progression.Gifts;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Story.Progression.Selection;

/// <summary>The chapter list: its scene, its page, its items and the comics of its activities.</summary>
static class SelectionLayouts
{
    /// <summary>
    /// Together with the footer this makes an item 332 high. PlotLine also insets its thread by it
    /// at both ends, so the thread follows a change here.
    /// </summary>
    const float CoverHeight = 212;
    const float FooterHeight = 120;
    /// <summary>
    /// Pictures are numbered from 1, so each comic needs files ending in _1, _2 and _3.
    /// </summary>
    const int ActivityPanels = 3;

    /// <summary>
    /// Only the top corners are rounded, because the footer continues the card below. OverCover
    /// reuses the shape so that washes match the picture's outline.
    /// </summary>
    static readonly ShapeStyle CoverShape = Styles.Rounded(Theme.SecondaryWash) with { Corners = Corners.Top };

    // The scene's own canvas holds only the branch dialog, which must lie over the list.
    [Scene(SceneList.ScreenChapterSelect)]
    static IEnumerable<Node> Scene()
    {
        // Its first pictures are decoded while it is built, unless the tap that led here began that already.
        StartSelectChapter.PreloadPictures();
        // The nodes are made in a separate method, called only after the preload has been started,
        // so decoding runs alongside the building.
        return SceneNodes();
    }

    /// <summary>
    /// StartSelectChapter opens the ChapterUI form from its OnStart, so the list itself is not
    /// among these nodes.
    /// </summary>
    static IEnumerable<Node> SceneNodes() =>
    [
        MainCamera(),
        SceneCanvas().Tune<Canvas>(canvas => canvas.SortingOrder = Layers.Forms + 1),
        new Node(nameof(ChapterEggsController)).With(new ChapterEggsController()),
        new Node(nameof(StartSelectChapter)).With(new StartSelectChapter()),
    ];

    /// <summary>
    /// The list, the back button and the view get their values while the page's arguments are
    /// evaluated, which is why the controller can take them in the same expression. Rows are not
    /// built here: the controller gets the template and the list's content node to put them in.
    /// </summary>
    [Template("Prefabs/Chapter/ChapterSelect/ChapterUI", Form = "ChapterUI")]
    static Node Form() =>
        Page(UIDefines.ChapterUI,
            Layer("Main",
                List("List", 36).Fill(top: Theme.TopBarHeight).Pick(out ScrollView list),
                TopBar("章节", BackButton().Pick(out Button back)))
            .With(new ChapterSelectUIView { scrollRect = list }, out var view).As(out var main),
            EggIconLayouts.Hint(),
            WebPanelLayout.Activity().As(out var webView))
        .With(new ChapterSelectController
        {
            mainContent = main,
            backButton = back,
            content = list.Content,
            item = new Template(Item),
            dialog = Packaged.Require<Template>(PayCommonDialog.TemplatePath),
            webViewObj = webView,
            chapterSelectUIView = view,
        });

    /// <summary>The thread that joins the items, from the first one's cover to the last one's.</summary>
    [Template(ChapterSelectController.PlotLinePath)]
    static Node PlotLine() =>
        Group("PlotLine",
            new Node("Thread").With(new Image { Color = Theme.PrimaryLight, Hittable = false })
                .Fill(top: ChapterSelectController.PlotLinePosition.Y + CoverHeight, bottom: CoverHeight))
        .Sized(4, 0).Pin(Anchor.Top).Floating();

    /// <summary>
    /// The prefix "bun" selects the pictures bun_1 to bun_3.
    /// </summary>
    [Template(Constant.PrefabScenarioComic)]
    static Node BunComic() => ActivityComic("包子失踪案", "bun");

    /// <summary>
    /// Registered under the path of the default activity's comic, with the pictures star_1 to
    /// star_3.
    /// </summary>
    [Template(ChapterSelectController.DefaultActivityComic)]
    static Node CatComic() => ActivityComic("汤圆要出道", "star");

    /// <summary>
    /// Leaving hides the page instead of destroying it. The back key is given the same button as
    /// its way out, so both routes run the one handler bound here.
    /// </summary>
    static Node ActivityComic(string title, string panels) =>
        Page("ActivityComic",
            List("Panels", 12, Enumerable.Range(1, ActivityPanels).Select(panel => Picture("Panel", $"UI/Chapter/Activities/{panels}_{panel}")))
                .Fill(top: Theme.TopBarHeight),
            TopBar(title, BackButton("Leave").Pick(out Button back)))
        .With(new BackKeyCatcher { Dismiss = back })
        .Tune<BackKeyCatcher>(page => back.Clicked.Bind(() => page.Node.SetActive(false)));

    /// <summary>
    /// The three overlays on the cover start hidden, and ChapterSelectItem switches them by status.
    /// Its first lookup inside "Locked" is by position, so the lock symbol must remain the first
    /// child there. Branch mark and heart badge share the right end of the footer, which works
    /// because the badge is shown only for ids up to 99. The star eggs sit 132 above the item's
    /// bottom, 12 above the cover's lower edge.
    /// </summary>
    static Node Item() =>
        Card("Chapter",
            Photo("Cover").Styled(CoverShape).Sized(Theme.ContentWidth, CoverHeight).Pin(Anchor.Top).Pick(out Shape cover),
            OverCover("Locked", Theme.Dim, Symbol("Lock", Icon.Lock, Color.White, 84)).As(out var locked),
            OverCover("Unreleased", Color.White.WithAlpha(0.45f),
                Tag("Tag", "敬请期待", Styles.DarkPlate, Theme.CaptionSize).Pin(Anchor.TopLeft, 20, 20))
            .As(out var unreleased),
            OverCover("Priced", Theme.Dim.WithAlpha(0.3f),
                Row("Price", 8, Symbol("Icon", Emblem.Diamond), Heading("Text", "解锁").Tinted(Color.White).Snug().Pick(out Text price))
                    .Padded(new Insets(28, 10)).With(new Shape { Style = Styles.Secondary, Hittable = false }).Pin(Anchor.BottomLeft, 20, 20),
                CountDown(out var countDown).Pin(Anchor.TopLeft, 20, 20))
            .As(out var priced),
            Row("ColorEggs", 0).Pin(Anchor.BottomLeft, 16, FooterHeight + 12).As(out var starEggs),
            Group("Footer",
                Caption("Number").LeftAligned().Sized(200, 36).Pin(Anchor.TopLeft, 32, 16).Pick(out Text number),
                Heading("Title").LeftAligned().Sized(270, 48).Pin(Anchor.TopLeft, 32, 52).Pick(out Text title),
                EggIconLayouts.Strip(out var eggs).Pin(Anchor.Right, 182),
                Tag("Branch", "心动支线", Styles.Pill(Theme.PrimaryWash), Theme.SmallSize, Theme.Primary).Pin(Anchor.Right, 28).As(out var branch),
                Badge(out var gift).Pin(Anchor.Right, 26).As(out var badge))
            .AlongBottom(FooterHeight).As(out var footer))
        .Sized(Theme.ContentWidth, CoverHeight + FooterHeight)
        .Tappable()
        .With(new ChapterSelectItem
        {
            backGround = cover,
            footer = footer,
            number = number,
            title = title,
            payImage = priced,
            priceText = price,
            panel = countDown,
            lockImage = locked,
            unreleasedMark = unreleased,
            branchMark = branch,
            hearBeatObject = badge,
            currentHearBeatText = badge.Require<Text>("Text"),
            heartProgress = badge.Require<Image>("Fill"),
            frameImage = badge.Require<Image>("Frame"),
            ringImage = badge.Require<Image>("Ring"),
            colorEggs = starEggs,
            eggsUI = eggs,
            mHeartGiftIcon = gift,
        });

    /// <summary>
    /// Swaps the fill of the cover's shape for the wash and starts hidden, so an overlay appears
    /// only once its status calls for it.
    /// </summary>
    static Node OverCover(string name, Color wash, params IEnumerable<Node?> children) =>
        Plate(name, CoverShape with { Fill = wash }, children).AlongTop(CoverHeight).Hidden();

    /// <summary>
    /// Item fetches "Text", "Fill", "Frame" and "Ring" by these names, so renaming one here means
    /// changing it there too. The ring has the heart's horizontal offset so that it encloses it,
    /// and the number keeps 68 of the 148 width after its margins of 64 and 16.
    /// </summary>
    static Node Badge(out HeartBeatChapterSelectGiftIcon gift) =>
        Plate("Badge", Styles.Pill(Styles.Well.Fill),
            Plate("Fill", Styles.Pill(Theme.PrimaryWash)).Fill(),
            Picture("Frame", "UI/Chapter/frame"),
            Symbol("Heart", Emblem.Heart).At(-36, -1),
            Picture("Ring", "UI/Chapter/ring").At(-36, 0),
            Label("Text", "0", Theme.BodySize, Theme.Primary, bold: true).Fill(left: 64, right: 16),
            GiftLayouts.GiftIcon(out gift).Scaled(0.8f).At(66, 30))
        .Sized(148, 68).Solid().Tune<Shape>(shape => shape.HitMargin = 10);

    /// <summary>
    /// Only the four picked figures change; units and colons are fixed text. With 90061 seconds
    /// left the row reads 1天 01:01:01 后免费.
    /// </summary>
    static Node CountDown(out TimeCountDownPanel panel) =>
        Row("CountDown", 2,
            Figure("Days").Pick(out Text days), Figure("Unit", "天"), Group("Gap").Sized(6),
            Figure("Hours").Pick(out Text hours), Figure("Unit", ":"),
            Figure("Minutes").Pick(out Text minutes), Figure("Unit", ":"),
            Figure("Seconds").Pick(out Text seconds), Group("Gap").Sized(6), Figure("Unit", "后免费"))
        .Padded(new Insets(20, 4))
        .With(new Shape { Style = Styles.DarkPlate, Hittable = false })
        .With(new TimeCountDownPanel { _DayText = days, _HourText = hours, _MinuteText = minutes, _SecondText = seconds }, out panel);

    /// <summary>
    /// The text defaults to empty for the figures that TimeCountDownPanel fills in later.
    /// </summary>
    static Node Figure(string name, string text = "") => Label(name, text, Theme.CaptionSize, Color.White).Snug();
}
