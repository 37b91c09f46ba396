/*
 * Builds the node tree of the forum game and wires its components together. Game is the entry: it
 * has Terminal and Keyboard build the two halves of the laptop, picks out the scroll view, the
 * waiting note and the boards as the tree is made, and hands them to BreakForumManager and
 * BreakForumController, which run the play. Line is wrapped as a template, from which the manager
 * makes a node for a line it prints. The class itself holds only constants, two colours and the
 * key table.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>
/// A laptop open on the newsroom desk at night: the terminal fills its screen, and under it, where the laptop's keys would be, the
/// keyboard of commands comes up with the typed command and the wrong-input notice above its keys.
/// </summary>
static class BreakForumLayout
{
    public const string Path = "Prefabs/MiniGames/BreakForum";
    const string Folder = "MiniGames/BreakForum/";

    static readonly Color Screen = Color.Hex("#241F3D");
    /// <summary>
    /// Colours the waiting note, the typed command and the cursor; a printed line turns white when
    /// BreakForumTextItem.ShowText sets its colour.
    /// </summary>
    static readonly Color Phosphor = Color.Hex("#B8F5D6");

    /// <summary>
    /// The first three entries fill the top row and the rest the bottom one.
    /// KeyBoard.KeyCodeOnClick decides which command is right, so a new type needs a case there or
    /// its key does nothing.
    /// </summary>
    static readonly (KeyCodeType Type, string Meaning)[] Keys =
    [
        (KeyCodeType.Add, "添加"), (KeyCodeType.Change, "修改"), (KeyCodeType.Stop, "停止"),
        (KeyCodeType.Run, "运行"), (KeyCodeType.No, "取消"),
    ];

    [Template(Path, Form = "BreakForum")]
    static Node Game()
    {
        // The keyboard stays hidden until the controller reaches State2, and enabling it runs
        // KeyBoard.Init, which connects the keys.
        var root = Scenery("BreakForum", Folder + "desk",
            Terminal(out var scroll, out var waiting),
            Keyboard().Hidden().Pick(out KeyBoard keyboard),
            GameUi.Goal("等提示出现，按下能让追踪脚本跑起来的命令"),
            GameUi.Welcome(new BasicGameObjectBoard(), "追查论坛", Art.Sprite(Folder + "welcome"),
                "终端会先连上校园论坛的后台",
                "提示出现后，键盘上只有一个命令是对的",
                "按对了，脚本就能查到那篇帖子是从哪里发出的").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "追到源头了！", "阿蓁合上电脑：“帖子不是恶意的，是有人看错了一张照片。明天我们去找他。”")
                .Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "命令不对", "阿蓁：“别慌，提示上写着要让脚本做什么。再看一眼。”").Pick(out BaseBoard fail));

        // The manager splits the script at '|' and then at '\n' alone, so other line endings are
        // turned into '\n' first. The end is trimmed because a last piece "done\n" would split
        // into "done" and an extra blank line.
        var terminal = new BreakForumManager
        {
            keyboard = keyboard,
            contentText = waiting,
            codeContent = Packaged.Require<TextAsset>(Folder + "script").Text.ReplaceLineEndings("\n").TrimEnd('\n'),
            textScroll = scroll,
            item = new Template(Line),
        };
        scroll.Node.With(terminal);

        return GameRoot.Of(root)
            .Page(new MiniGame())
            .Rules(new BreakForumController
            {
                keyBoard = keyboard,
                WelcomeBoard = welcome,
                FinishBoard = finish,
                FailBoard = fail,
                manager = terminal,
            });
    }

    /// <summary>The laptop's screen: a title bar and the scrolling lines, with a waiting note until the first line.</summary>
    static Node Terminal(out ScrollView scroll, out Text waiting)
    {
        var content = Column("Content", 580, 8)
            .Tune<VerticalLayout>(static layout => layout.Alignment = Anchor.TopLeft)
            .Padded(new Insets(0, 16, 0, 24))
            .AlongTop(0);
        // BreakForumManager.Init empties the waiting note once the welcome board has hidden. The
        // scroller is 660 - 2 × 24 = 612 wide, which leaves room for the 580 of the content.
        return Plate("Terminal", Styles.Rounded(Screen, 28) with { BorderWidth = 10, BorderColor = Theme.Ink, Shadow = Styles.SoftShadow },
                Plate("Bar", Styles.Rounded(Theme.Ink, 14),
                    Plate("Close", Styles.Pill(Theme.Alert)).Sized(18).Pin(Anchor.Left, 22),
                    Plate("Shrink", Styles.Pill(Theme.Gold)).Sized(18).Pin(Anchor.Left, 50),
                    Plate("Grow", Styles.Pill(Theme.Success)).Sized(18).Pin(Anchor.Left, 78),
                    Label("Title", "yunchuan-bbs ~ 后台", Theme.TinySize, Theme.FaintLine).Sized(360, 34))
                    .AlongTop(48, 10, 10),
                Label("Waiting", "正在连接……", Theme.SmallSize, Phosphor.WithAlpha(0.6f)).Sized(560, 40).Pick(out waiting),
                Scroller("Lines", content, cue: true).Fill(24, 66, 24, 20).Pick(out scroll))
            .Sized(660, 600).At(0, 150);
    }

    /// <summary>One printed line: the text in the screen's green, then the cursor block.</summary>
    static Node Line() =>
        Row("Line", 6,
                Label("Text", "", Theme.SmallSize, Phosphor).Snug().LeftAligned().Pick(out Text text),
                Plate("Cursor", Styles.Rounded(Phosphor, 3)).Sized(16, 30).With(new Blink()).Hidden().As(out var cursor))
            .With(new BreakForumTextItem { text = text, cursor = cursor });

    /// <summary>The laptop's keys: the typed command, the notice of a wrong one, five command keys and a blank space bar.</summary>
    static Node Keyboard()
    {
        // Three keys of 196 with two gaps of 16 make 620, the width of the column below. ToList
        // builds each key once, before the list is sliced into rows.
        var keys = Keys.Select(key => Key(key.Type, key.Type.ToString(), key.Meaning, 196, 112)).ToList();
        var node = Plate("Keyboard", Styles.Rounded(Theme.PageBottom, 36) with { BorderWidth = 6, BorderColor = Theme.Line, Shadow = Styles.SoftShadow },
                Plate("TextBox", Styles.Rounded(Screen, 18),
                    Label("Prompt", "$", Theme.BodySize, Theme.Gold, bold: true).Sized(40, 50).Pin(Anchor.Left, 18),
                    Label("Typed", "", Theme.BodySize, Phosphor, bold: true).Sized(300, 50).LeftAligned().Pin(Anchor.Left, 62).Pick(out Text typed))
                    .Sized(600, 70).Pin(Anchor.Top, 0, 28),
                Tag("WrongNotice", "命令错误！", Styles.Pill(Theme.Alert), Theme.CaptionSize).Pin(Anchor.TopRight, 64, 42).Hidden().As(out var notice),
                Column("Keys", 620, 16, Row("Top", 16, keys[..3]), Row("Bottom", 16, keys[3..])).At(0, 6),
                Key(KeyCodeType.Empty, "", "", 600, 56).Pin(Anchor.Bottom, 0, 28))
            .Sized(680, 480).At(0, -402);
        // The keys are collected after the tree is complete, so the blank space bar is among them;
        // its Empty type matches no case in KeyCodeOnClick, and pressing it leaves the other keys
        // live.
        return node.With(new KeyBoard
        {
            textBoxContent = typed,
            wrongNotice = notice,
            keycodes = [.. node.GetAllInChildren<ForumKeyCode>(includeInactive: true)],
            GameObjects = [node],
        });
    }

    static Node Key(KeyCodeType type, string command, string meaning, float width, float height)
    {
        var key = Plate(type.ToString(), Styles.Rounded(Color.White, 22) with { BorderWidth = 4, BorderColor = Theme.SecondaryLight, Shadow = Styles.SoftShadow },
                Label("Text", command, Theme.ButtonSize, Theme.Ink, bold: true).Sized(width - 20, 44).At(0, 14),
                Label("Meaning", meaning, Theme.TinySize, Theme.QuietInk).Sized(width - 20, 30).At(0, -28))
            .Sized(width, height)
            .Tappable()
            .Pick(out Button button);
        // The command comes from keyCodeType, not from the caption, and a click does nothing until
        // KeyBoard.AddBtnListener sets the key's action.
        return key.With(new ForumKeyCode { keyCodeType = type, btn = button });
    }
}
