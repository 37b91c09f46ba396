/*
 * Builds the quiz scene and connects it to SurvivalManager, which runs the questions, and
 * SurvivalTestCtl, which runs the boards. Game makes the answer rows with Option, the two
 * judgement cards with Reaction and the chooser with Select, then passes the nodes it picked out
 * to the manager. The quiz, chooser, cards and hint hands begin hidden and come up as the boards
 * and the manager show them. Trigger names and avatar positions come from SurvivalManager's
 * constants, so both sides stay in step.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SurvivalTest;

/// <summary>
/// 棠棠's quiz at the tea shop's corner table: her question card at the top, the three answers below it with 舒野 beside them, and
/// the two judgement buttons at the bottom. A kiss or a slap covers the table while a judgement is shown.
/// </summary>
static class SurvivalTestLayout
{
    public const string Path = "Prefabs/MiniGames/SurvivalTest";
    const string Folder = "MiniGames/SurvivalTest/";

    /// <summary>The rows of the answers, beside which 舒野 thinks and points.</summary>
    static readonly float[] Rows = [SurvivalManager.ThinkTop.Y, (SurvivalManager.ThinkTop.Y + SurvivalManager.ThinkBottom.Y) / 2, SurvivalManager.ThinkBottom.Y];

    [Template(Path, Form = "SurvivalTest")]
    static Node Game()
    {
        var normal = Art.Sprite(Folder + "option_normal");
        var chosen = Art.Sprite(Folder + "option_select");
        // The rows sit at -113, -238 and -363, so a height of 104 leaves gaps of 21. ToList
        // matters because options is read again for the texts and backgrounds, and a lazy query
        // would build other rows than those on screen.
        var options = Rows.Select((y, index) => Option(index, y, normal)).ToList();
        var kissAnim = Reaction(out var kiss, "Kiss", "kiss", "啵～加一分！", SurvivalManager.KissTrigger, sway: false);
        var slapAnim = Reaction(out var slap, "Slap", "slap", "啪！扣一分！", SurvivalManager.SlappingTrigger, sway: true);

        // Options and the two avatars share the Answers group, so the manager can copy a row's
        // local Y straight to Pointing. Its X is set here because the manager changes only the Y.
        // The kiss and slap cards come last so that they lie over the rest.
        var quiz = Group("Quiz",
                Plate("Title", Styles.WhitePill,
                        Label("Text", "棠棠的男友力测试", Theme.HeadingSize, Theme.Primary, bold: true).Fill())
                    .Sized(440, 76).At(0, 470).As(out var title).With(new NotchScreenFitter { IsScaleFit = false }, out var notch),
                Picture("Card", Folder + "card").Sized(680, 250).At(0, 250).Holding(
                    Paragraph("Question", "", 600).Tinted(Theme.Ink).At(0, 0).PickText(out var content)),
                Group("Answers",
                        Group("Options", options.Select(option => option.Row)),
                        Picture("Thinking", Folder + "think").Sized(150, 180).Hidden().As(out var thinking),
                        Picture("Pointing", Folder + "point").Sized(150, 180).At(SurvivalManager.ThinkTop.X, Rows[0]).Hidden()
                            .As(out var pointing))
                    .At(70, 150),
                Tag("Judge", "他选的答案，你给几分？", Styles.DarkPlate, Theme.SmallSize).At(0, -310),
                JudgeButton("Left", "啵一个 · 加分", Styles.Primary).At(-170, -470).Pick(out Button left),
                JudgeButton("Right", "拍一下 · 扣分", Styles.Secondary).At(170, -470).Pick(out Button right),
                Picture("HandLeft", Folder + "hand").Sized(80, 100).At(-170, -390).Hidden().As(out var handLeft),
                Picture("HandRight", Folder + "hand").Sized(80, 100).At(170, -390).Hidden().As(out var handRight),
                kiss,
                slap)
            .Fill()
            .Hidden();
        notch.RootRect = title;
        foreach (var hand in new[] { handLeft, handRight })
            hand.With(new Bob());

        var root = Scenery("SurvivalTest", "Art/Places/cafe_dusk",
            quiz,
            GameUi.Welcome(new BasicGameObjectBoard(), "男友力测试", Art.Sprite(Folder + "welcome"),
                    "棠棠出题，被测的人先想一想，再指出他的答案",
                    "他选好以后，满意就点“啵一个”，不满意就点“拍一下”",
                    "三道题都打完分，棠棠就宣布结果")
                .Pick(out BaseBoard welcome),
            Select(out var select));

        var manager = new SurvivalManager
        {
            topicData = Packaged.Require<TextAsset>(Folder + "topics").Text,
            contentText = content,
            optionText = [.. options.Select(option => option.Text)],
            text1bg = options[0].Background,
            text2bg = options[1].Background,
            text3bg = options[2].Background,
            normalBg = normal,
            selectBgBg = chosen,
            shuyeAvater = thinking,
            shuyeAvaterSelect = pointing,
            leftBtn = left,
            rightBtn = right,
            handLeft = handLeft,
            handRight = handRight,
            kissBoard = kiss,
            kissAnim = kissAnim,
            slappingBoard = slap,
            slappingAnim = slapAnim,
            title = title,
        };
        // The board component sits on quiz itself and lists it as the node to show. The manager is
        // added to the root instead; its Init starts the first routine before this board is shown.
        var game = new BasicGameObjectBoard { GameObjects = [quiz] };
        quiz.With(game);
        return GameRoot.Of(root)
            .Page(new MiniGame(), out var page)
            .Also(manager)
            .Rules(new SurvivalTestCtl { WelcomeBoard = welcome, SelectBoard = select, GameBoard = game, manager = manager })
            .Also(() => manager.miniGame = page);
    }

    /// <summary>
    /// Runs wire at once and hands the node back, so that an assignment can sit in the chain. Game
    /// uses it to give the manager the page, which exists only once Page has run.
    /// </summary>
    static Node Also(this Node node, Action wire)
    {
        wire();
        return node;
    }

    static (Node Row, Text Text, Image Background) Option(int index, float y, Sprite normal)
    {
        // Index 0 gives Option1 with the letter A, and index 2 gives Option3 with C. The answer
        // text must stay a direct child of the row, since SurvivalManager reaches the row through
        // the text node's Parent.
        var row = Picture($"Option{index + 1}", normal).Sized(500, 104).At(40, y).Holding(
            Plate("Letter", Styles.Pill(Theme.Secondary),
                    Label("Text", ((char)('A' + index)).ToString(), Theme.SmallSize, Color.White, bold: true).Fill())
                .Sized(56).Pin(Anchor.Left, 18),
            Label("Text", "", Theme.SmallSize, Theme.Ink).Sized(390, 80).At(34, 0).LeftAligned().PickText(out var text));
        return (row, text, row.Require<Image>());
    }

    static Node JudgeButton(string name, string caption, ShapeStyle style) =>
        TextButton(name, caption, style, Color.White).Sized(320, 110);

    // A card over the table that pops in on its trigger and waits, hidden, for the next.
    static Animator Reaction(out Node board, string name, string art, string words, string trigger, bool sway)
    {
        Node stamp = null!;
        // The art name picks both the picture and the sound, which plays when React activates the
        // card. The Radius of 0 squares off the pill style, so the dimming has no rounded corners.
        board = Layer(name,
                Picture("Stamp", Folder + art).Sized(600, 520).At(0, 60).As(out stamp),
                Tag("Words", words, Styles.WhitePill, Theme.TitleSize, sway ? Theme.Secondary : Theme.Primary).At(0, -260))
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = Theme.Dim, Radius = 0 } })
            .With(new SoundWhenShown { Path = Folder + "Sounds/" + art })
            .Hidden();
        // The stamp grows from 0.3 to 1.12 by 0.25 seconds and settles at 1 by 0.4; with sway it
        // also rocks until 0.6. Both end well before React hides the card, after 2 or 2.5 seconds.
        var pop = new AnimationClip(name)
            .Track(scale => stamp.Scale = new Vector2(scale), (0, 0.3f), (0.25f, 1.12f), (0.4f, 1))
            .Track(angle => stamp.Rotation = sway ? angle : 0, (0, 0), (0.15f, -14), (0.3f, 10), (0.45f, -4), (0.6f, 0));
        // Idle changes nothing, so the card rests until React sets the trigger, just after
        // activating the board. The trigger's target must match the name given to the pop clip.
        var animator = new Animator(new AnimationClip("Idle") { Loop = true }.Track(_ => { }, (0, 0), (1, 0)), pop)
            .OnTrigger(trigger, to: name);
        board.With(animator);
        return animator;
    }

    // Who could be tested: only 舒野 is free this evening.
    static Node Select(out BaseBoard board)
    {
        var chooser = new BasicGameObjectBoard();
        var dialog = Dialog("Select",
                Title("Title", "今天测谁？"),
                Row("Candidates", 24,
                    Candidate("ShuYe", "Art/Avatars/shuye", "舒野", PrimaryButton("Pick", "就他了").Sized(160, 80).Pick(out Button pick)),
                    Candidate("CenWeiYang", "Art/Avatars/cenweiyang", "阿岑", Away("在训练")),
                    Candidate("GuChuan", "Art/Avatars/guchuan", "顾川", Away("在复习"))),
                Caption("Note", "只有一个人没来得及跑").Tinted(Theme.QuietInk))
            .Hidden();
        // This hide is what leads on to the quiz, because SurvivalTestCtl waits for the chooser's
        // OnHideEvent. The other two candidates carry a tag in place of a button.
        pick.Clicked.Bind(chooser.Hide);
        chooser.GameObjects = [dialog];
        board = chooser;
        return dialog.With(chooser);
    }

    /// <summary>
    /// Heights of 120, 40 and 80 with two gaps of 8 make 256, inside the column's 260, so the node
    /// passed as below has to stay about 80 tall.
    /// </summary>
    static Node Candidate(string name, string face, string who, Node below) =>
        Column(name, 160, 8,
                Avatar("Face", Art.Sprite(face), 120),
                Label("Name", who, Theme.SmallSize, Theme.Ink, bold: true).Sized(160, 40),
                below)
            .Sized(160, 260);

    static Node Away(string doing) => Tag("Away", doing, Styles.Pill(Theme.FaintLine), Theme.CaptionSize, Theme.QuietInk).Sized(160, 80);

    /// <summary>Sounds each time the reaction comes up.</summary>
    sealed class SoundWhenShown : Component
    {
        public required string Path;

        protected override void OnEnable() => GameSounds.Play(Path);
    }

    /// <summary>The hint hand bobs over its button.</summary>
    sealed class Bob : Component
    {
        Vector2? home;

        protected override void OnEnable()
        {
            // The first position is kept because hiding can stop the bob partway. Stopped 10 above
            // -390, a hand would otherwise take -380 as its base and creep upwards each time it
            // was shown.
            var from = home ??= Node.LocalPosition;
            Node.LocalPosition = from;
            Node.TweenLocal(from + new Vector2(0, 24), 0.5f).WithLoops(-1, LoopMode.PingPong);
        }

        /// <summary>
        /// The tween loops without end, so it is stopped here before the next OnEnable starts
        /// another.
        /// </summary>
        protected override void OnDisable() => Node.KillTweens();
    }
}
