/*
 * Builds the video call for the undercover game and connects its parts to a TruthOrDareManager.
 * Game makes the seats, the choice list and the panels, then creates the dialog components and the
 * manager, and last sets the references that point back. The smaller methods each build one piece
 * and return its node, with the component or button that Game needs passed out beside it. Choice
 * and TruthLine are not called here but handed over as factories, so that rows can be made while
 * the game runs. The page ends through the Over button of the chat of truth.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The house's video call over the holidays: six tiles, the bubbles of what each says, and the panels of a game of undercover.</summary>
static class SpyChatLayout
{
    public const string Path = "Prefabs/MiniGames/TruthOrDare";
    /// <summary>
    /// Game loads the text asset at this path and gives it to the manager as its data.
    /// </summary>
    public const string Games = Folder + "games";
    const string Folder = "MiniGames/SpyChat/";
    const float TileSize = 200;
    const float BubbleWidth = 224;

    /// <summary>The seats by role name, with the name on their plate: the top row, then the bottom, where the heroine sits last.</summary>
    static readonly (string Id, string Name)[] Seats =
    [
        ("shu_ye", "舒野"), ("cen_wei_yang", "阿岑"), ("gu_chuan", "顾川"),
        ("wen_yu", "温屿"), ("tang_tang", "棠棠"), ("xia_xi", "夏汐"),
    ];

    /// <summary>
    /// This must equal one of the ids in Seats, since Game looks up the heroine's seat by it.
    /// </summary>
    public const string Heroine = "xia_xi";

    [Template(Path, Form = "TruthOrDare")]
    static Node Game()
    {
        // The array fixes one set of nodes. The seats are read twice, for their speak components
        // and for the Tiles group, and a lazy query would build a second set, leaving the
        // components on seats that are not on the page.
        var seats = Seats.Select(Seat).ToArray();
        var speaks = seats.Select(static seat => seat.Require<TruthOrDare_Role_Speak>()).ToArray();
        var choices = Column("Choices", 620, 12, Tag("Turn", "轮到你了，选一句描述", Styles.DarkPlate, Theme.CaptionSize)).At(0, -400).Hidden();
        // The panels follow the seats as later children of the same layer, and they start hidden,
        // as do the helpers and the round's banner. Both helpers share one position, (0, -470).
        var root = Layer("Root",
            Tag("Title", "谁是卧底：找出词不一样的人", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.Top, 0, 56),
            Layer("Seats",
                    Group("Tiles", seats).At(0, 40),
                    choices,
                    PrimaryButton("Next", "继续").Sized(360, Theme.ButtonHeight).At(0, -590).Hidden().Pick(out Button next))
                .As(out var seatArea),
            Tag("Helper", "描述完了！谁的词和你的不一样？", Styles.DarkPlate, Theme.SmallSize).At(0, -470).Hidden().As(out var helper),
            Tag("Helper2", "点头像能重看发言，点「指认」揪出卧底", Styles.DarkPlate, Theme.SmallSize).At(0, -470).Hidden().As(out var helper2),
            // The seats make way for the round's banner, which shows who sits at the table while it stands.
            Plate("Round", Styles.Card,
                    Symbol("Left", Emblem.Star, 48).At(-220, 56),
                    Label("Text", "", Theme.TitleSize, Theme.Secondary, bold: true).Sized(360, 64).At(0, 56).Pick(out Text roundText),
                    Symbol("Right", Emblem.Star, 48).At(220, 56),
                    Row("Players", 12, Seats.Select(static seat => Photo(seat.Id, Art.Sprite(Folder + "seat_" + seat.Id), 20).Sized(84)))
                        .At(0, -48))
                .Sized(620, 250).At(0, 40).Hidden().As(out var round),
            Tip(out var tip, out var start),
            Correct(out var correct),
            Wrong(out var wrong),
            Truth(out var truth));

        // The picked image is the page's background. The manager gets it together with the root
        // layer, the same pair that MomentOfTruthChat passes to FitNotch for its own screen.
        var page = Scenery("TruthOrDare", Folder + "call", root).Pick(out Image background).With(new TrhthOrDare_UIManager());
        // The item is the method Choice itself, not a node, so each call yields a new row.
        // Array.Find gives null when no seat has the heroine's id, and the exclamation mark only
        // quiets the compiler.
        choices.With(new TruthOrDare_ProtagonistDialog
        {
            item = Choice,
            parentTrans = choices,
            pro = Array.Find(speaks, static seat => seat.id == Heroine)!,
        }, out var proDialog);
        seatArea.With(new TruthOrDare_DialogManager { speaks = speaks, proDialog = proDialog, nextEvent = next }, out var dialogs);
        // The two dialog components refer to each other, so one link has to be set after both
        // exist.
        proDialog.dialogManager = dialogs;

        // Two different buttons are involved here: the manager's nextButton is the tip's start
        // button, while the one named "Next" under the seats went to the dialog manager as
        // nextEvent. For the chat of truth the manager takes the node, not the component.
        var manager = new TruthOrDareManager
        {
            data = Packaged.Require<TextAsset>(Games),
            gameTip = tip,
            roundObject = round,
            roundText = roundText,
            reportCorrect = correct,
            reportWrong = wrong,
            truth = truth.Node,
            dialogManager = dialogs,
            nextButton = start,
            reportHelper = helper,
            reportHelper2 = helper2,
            Background = background,
            RootRect = root,
        };
        dialogs.manager = manager;
        // Without this link the chat's next button does nothing, and ChatOver, finding no manager,
        // shows only the way out.
        truth.manager = manager;
        manager.Judged.Bind(static right => (right ? GameSound.Right : GameSound.Wrong).Play());
        // The Over button closes the page. ChatOver shows it only when no further game is left, so
        // the page can't be left through it between games.
        return GameRoot.Of(page).Page(new MiniGame { nextButton = truth.OverButton }).Rules(manager);
    }

    static Node Seat((string Id, string Name) seat, int index)
    {
        // Three seats go to a row. Index 4 gives column 1 and row 1, hence the position (0, -210);
        // index 0 gives (-240, 230).
        var (column, row) = (index % 3, index / 3);
        // The columns lie 240 apart and a bubble is 224 wide, so bubbles of neighbours that show
        // together keep 16 between them. The speak component sits on the seat's outer node, where
        // Game looks for it.
        return Group("Seat_" + seat.Id,
                Picture("Role", Folder + "seat_" + seat.Id).Sized(TileSize).Tappable().Pick(out Image picture),
                Tag("Name", seat.Name, Styles.DarkPlate, Theme.CaptionSize).At(0, -78).PickText(out var name),
                Plate("Bubble", Styles.Card,
                        Label("Text", "", Theme.CaptionSize, Theme.Ink).Sized(BubbleWidth - 28, 104).Pick(out Text words))
                    .Sized(BubbleWidth, 118).At(0, 168).Hidden().As(out var bubble),
                SecondaryButton("Report", "指认").Sized(170, 80).At(0, -156).Hidden().Pick(out Button report))
            .At((column - 1) * 240, row == 0 ? 230 : -210)
            .With(new TruthOrDare_Role_Speak
            {
                nameText = name,
                speakBackground = bubble,
                speakText = words,
                roleImage = picture,
                reportButton = report,
                id = seat.Id,
            });
    }

    /// <summary>
    /// The text and the button go to the select item on the same node, so whoever creates a row can
    /// reach both through that component.
    /// </summary>
    static Node Choice() =>
        QuietButton("Choice", "").Sized(620, 84).AsChoice().Pick(out Button button).PickText(out var text)
            .With(new TruthOrDare_SelectItem { message = text, btn = button });

    /// <summary>
    /// The rules are fixed text, while title and term start without any and are handed to the tip
    /// component. The start button is passed out instead, because the manager holds it.
    /// </summary>
    static Node Tip(out TruthOrDare_GameTip tip, out Button start) =>
        Dialog("Tip",
            Title("Title").PickText(out var title),
            Plate("Word", Styles.Well, Heading("Term").Fill().PickText(out var term)).Sized(Theme.DialogContentWidth, 96),
            Paragraph("Rules", "大家轮流用一句话描述自己的词。有一个人拿到的词和大家不一样，他就是卧底。听完一轮，把他找出来！")
                .Tinted(Theme.QuietInk),
            GameUi.WideButton("Start", "开始描述").Pick(out start))
        .Hidden()
        .With(new TruthOrDare_GameTip { titleText = title, termText = term }, out tip);

    /// <summary>
    /// The trophy and title are fixed; only the answer's text is handed to the component to be
    /// filled in.
    /// </summary>
    static Node Correct(out TruthOrDare_Report_Correct correct) =>
        Dialog("Correct",
            Picture("Picture", GameUi.Folder + "trophy"),
            Title("Title", "找到卧底啦！"),
            Heading("Answer").Sized(Theme.DialogContentWidth, 60).PickText(out var answer),
            GameUi.WideButton("Next", "看看大家说什么").Pick(out Button next))
        .Hidden()
        .With(new TruthOrDare_Report_Correct { Answer = answer, nextButton = next }, out correct);

    /// <summary>
    /// The message goes to the component as a node, not as a text, so its wording is set here.
    /// </summary>
    static Node Wrong(out TruthOrDare_Report_Wrong wrong) =>
        Dialog("Wrong",
            Picture("Picture", GameUi.Folder + "cloud"),
            Title("Title", "猜错啦"),
            Paragraph("Message", "卧底还藏着呢。再听一轮，这次听仔细！").Tinted(Theme.QuietInk).As(out var message),
            GameUi.WideButton("Again", "再来一局").Pick(out Button again))
        .Hidden()
        .With(new TruthOrDare_Report_Wrong { messageObject = message, againButton = again }, out wrong);

    /// <summary>
    /// NextGame and Over share the position (0, -560). StartChat hides both and ChatOver then shows
    /// exactly one, which keeps them from overlapping.
    /// </summary>
    static Node Truth(out MomentOfTruthChat truth)
    {
        // The column is both the scroller's content and the chat's ListView, so the rows that
        // AddRow parents to it appear inside the scroll area.
        var rows = Column("Content", Theme.ContentWidth, 20).Padded(new Insets(0, 24, 0, 24)).AlongTop(0);
        // The content sits in a layer of its own so that RootRect can be given to FitNotch apart
        // from the background.
        var inner = Layer("Root",
            Tag("Title", "真相时刻", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.Top, 0, 56),
            Card("Chat", Scroller("List", rows).Pick(out ScrollView scroll)).Sized(Theme.ContentWidth, 900).At(0, 40),
            PrimaryButton("NextGame", "下一局").Sized(400, Theme.ButtonHeight).At(0, -560).Hidden().Pick(out Button nextGame),
            PrimaryButton("Over", "继续剧情").Sized(400, Theme.ButtonHeight).At(0, -560).Hidden().Pick(out Button over));
        return Scenery("Truth", Folder + "call", inner).Pick(out Image background).Hidden()
            .With(new MomentOfTruthChat
            {
                Item = TruthLine,
                ListView = rows,
                NextAction = nextGame,
                OverButton = over,
                ScrollView = scroll,
                Background = background,
                RootRect = inner,
            }, out truth);
    }

    /// <summary>The end panel that a chapter may set in the chat of truth in place of the chat's own two buttons.</summary>
    public static Node EndPanel(TruthOrDareManager manager) =>
        Group("End",
                PrimaryButton("Again", "下一局").Sized(400, Theme.ButtonHeight).Pick(out Button again),
                PrimaryButton("Over", "继续剧情").Sized(400, Theme.ButtonHeight).Pick(out Button over))
            .At(0, -560)
            .With(new Truth_Test { againButton = again, overButton = over, manager = manager });

    /// <summary>
    /// AddRow calls this for every message and requires the item script on the returned node
    /// itself, so the script must stay on the outer row. The label has a fixed width of 480 and a
    /// height of 0 that the fitter replaces with the height of the text, letting long messages
    /// wrap.
    /// </summary>
    static Node TruthLine() =>
        Row("Line", 16,
                Avatar("Avatar", size: 80).Pick(out Image avatar),
                Row("Balloon", 0,
                        Label("Text", "", Theme.SmallSize, Theme.Ink).LeftAligned().Sized(480, 0)
                            .With(new ContentFitter { FitsHeight = true }).Pick(out Text text))
                    .Padded(new Insets(20, 14))
                    .With(new Shape { Style = Styles.Rounded(Theme.SecondaryWash, 24), Hittable = false }))
            .With(new MomentOfTruthItemScript { Avatar = avatar, TextContent = text });
}
