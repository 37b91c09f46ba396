using Solvane.Game.UI.Popups;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// The boards of a mini-game, drawn and wired. Each takes the board component, so that a game can bring a subclass, and comes
/// placed for a whole page in its <see cref="HudPlace"/>: lives beside the way out at the top left, the clock at the top centre, a
/// score at the top right, the goal below them and a hint's button at the bottom right.
/// </summary>
public static class GameUi
{
    /// <summary>Where the shared pictures are.</summary>
    public const string Folder = "MiniGames/Shell/";

    const float HudMargin = 44;
    const float HudHeight = 72;
    const float LifeSize = 48;
    const float GaugeWidth = 420;
    const float GaugeHeight = 32;

    /// <summary>A packaged picture in the version that the player's earlier choices in the story call for.</summary>
    public static string ChosenPicture(string path) => Story.Engine.Comics.PanelVariants.PackagedPicture(path);

    /// <summary>Hearts on a pill that grows with them. A <see cref="BusinessLifeBoard"/> gets the spare ones that can be bought.</summary>
    public static Node Lives(BasicLifeBoard board, int lives = BusinessLifeBoard.StartingLives)
    {
        board.NormalLifeTexture ??= Art.Of(Emblem.Heart).Texture;
        board.LossLifeTexure ??= Art.Of(Emblem.EmptyHeart).Texture;
        // Decoded in the frame that first shows a lost life, it took that frame a millisecond.
        board.LossLifeTexure.Preload();
        var row = Row("Lives", 2).Padded(new Insets(20, (HudHeight - LifeSize) / 2))
            .With(new Shape { Style = Styles.WhitePill, Hittable = false });
        for (var index = 0; index < (board is BusinessLifeBoard ? BusinessLifeBoard.BoughtLives : lives); index++)
        {
            var icon = new RawImage { Texture = board.NormalLifeTexture, Hittable = false };
            row.Holding(new Node($"Life{index + 1}").Sized(LifeSize).With(icon));
            icon.Node.SetActive(index < lives);
            if (index < lives)
                board.Lifes.Add(icon);
        }

        board.MaxLife = lives;
        board.OnRemoveLifeEvent += (_, _) =>
        {
            row.KillTweens(complete: true);
            row.PunchScale(new Vector2(0.12f), Theme.FadeSeconds);
        };
        return row.InSlot(HudPlace.Lives).With(board);
    }

    /// <summary>
    /// The way home at the top left, beside which the heads-up keeps its places. <see cref="GameRoot"/> gives it to a page; a game
    /// laid out without one holds it last, over its own cards, as a chapter's step would give it.
    /// </summary>
    public static Node WayHome() => Story.Engine.Pages.ChapterPageLayouts.BackHome();

    /// <summary>Places a node of the heads-up in its slot.</summary>
    public static Node InSlot(this Node node, HudPlace place) =>
        (place switch
        {
            HudPlace.Lives => node.Pin(Anchor.TopLeft, Theme.BesideWayOut, HudMargin),
            HudPlace.Timer => node.Pin(Anchor.Top, 0, HudMargin),
            HudPlace.Score => node.Pin(Anchor.TopRight, Theme.Edge, HudMargin),
            HudPlace.Goal => node.Pin(Anchor.Top, 0, HudMargin + HudHeight + Theme.Gap),
            _ => node.Pin(Anchor.BottomRight, Theme.Edge, Theme.Edge),
        }).With(new HudSlot { Place = place });

    /// <summary>The seconds of a timer.</summary>
    public static Node Timer(SimpleTimeBoard board)
    {
        var face = ClockFace("Timer", out var label).InSlot(HudPlace.Timer).With(board);
        board.TextUI = label;
        label.Value = board is BusinessTimeBoard ? BusinessTimeBoard.Unknown : board.ConvertTimeToString(0);
        return face;
    }

    /// <summary>A pill with an alarm clock and a time.</summary>
    public static Node ClockFace(string name, out Text time) =>
        Plate(name, Styles.WhitePill,
            Picture("Icon", Folder + "alarm_small").Sized(64).Pin(Anchor.Left, 14, 2),
            Label("Text", "", Theme.TitleSize, Theme.Ink, bold: true).Fill(left: 78, right: 20, bottom: 2).Pick(out time))
        .Sized(200, HudHeight);

    /// <summary>A bar that fills from the left, with an emblem at its end. It is not placed.</summary>
    public static Node Charge(SimpleChargeBoard board, Emblem goal = Emblem.Star)
    {
        var fill = ShapeStyle.Pill with { Fill = Theme.PrimaryLight, FillEnd = Theme.Primary, GradientAngle = 90, Gloss = true };
        board.MinEnergyValuePositon = new Vector2(-GaugeWidth, 0);
        return Plate("Charge", Styles.WhitePill,
            Plate("Track", Styles.Pill(Theme.FaintLine),
                Plate("Bar", fill).Sized(GaugeWidth, GaugeHeight).At(-GaugeWidth, 0).As(out board.EnergyValue))
            .Sized(GaugeWidth, GaugeHeight).Pin(Anchor.Left, 16).With(new RectMask { Radius = GaugeHeight / 2 }),
            Symbol("Goal", goal, 52).Pin(Anchor.Right, 14))
        .Sized(GaugeWidth + 92, 64)
        .With(board);
    }

    /// <summary>One line that says what to do.</summary>
    public static Node Goal(string text) =>
        Tag("Goal", text, Styles.DarkPlate, Theme.SmallSize).InSlot(HudPlace.Goal);

    /// <summary>A burst of stars for a move that worked, each time it is played.</summary>
    public static ParticleEmitter Sparks() => new()
    {
        Sprite = Art.Of(Emblem.Star),
        PlayOnEnable = false,
        Burst = 10,
        Life = (0.35f, 0.6f),
        Size = (20, 36),
        Speed = (220, 380),
        Drag = 3,
    };

    /// <summary>A card of numbered rules, whose button hides it. It is shown to begin with.</summary>
    public static Node Welcome(BasicGameObjectBoard board, string title, Sprite? picture, params string[] rules)
    {
        var dialog = Dialog("Welcome",
            Title("Title", title),
            picture is null ? null : Picture("Picture", picture).Sized(Theme.DialogContentWidth, 220),
            Column("Rules", Theme.DialogContentWidth, 16, rules.Select(Rule))
                .Padded(new Insets(Theme.Gap)).With(new Shape { Style = Styles.Well }),
            WideButton("Start", "开始").OnClick(board.Hide));

        // Left to collect them, the board would also show whatever a game has hidden on the card.
        board.GameObjects = [dialog];
        return dialog.With(board);
    }

    /// <summary>A hidden card that shows itself when the board's game is won. Without an action its button ends the page.</summary>
    public static Node Finish(BasicFinishBoard board, string title, string text, Action? next = null)
    {
        board.FinishEvnet.Bind(_ => ShowLast(board.Node, board.Show));
        return Result("Finish", won: true, title, text, WideButton("Next", "继续剧情").OnClickOrEndPage(next)).With(board).Hidden();
    }

    /// <summary>A hidden card that shows itself when the board's game is lost, and restarts the game or ends the page.</summary>
    public static Node Fail(BasicFailBoard board, string title, string text, Action? retry = null, Action? leave = null)
    {
        board.FailEvent.Bind(_ => ShowLast(board.Node, board.Show));
        var buttons = ButtonRow(
            QuietButton("Leave", "跳过").OnClickOrEndPage(leave),
            PrimaryButton("Retry", "再试一次").OnClick(board.Hide).OnClick(retry ?? (() => board.GameManager?.ReStartGame())));
        return Result("Fail", won: false, title, text, buttons).With(board).Hidden();
    }

    /// <summary>The card of <see cref="Finish"/> and <see cref="Fail"/> without a board. It sounds whenever it appears.</summary>
    public static Node Result(string name, bool won, string title, string text, Node buttons) =>
        Dialog(name,
            Picture("Picture", Folder + (won ? "trophy" : "cloud")),
            Title("Title", title),
            Paragraph("Text", text).Tinted(Theme.QuietInk),
            buttons)
        .With(new BackKeyCatcher())
        .With(new SoundOnShow(won ? GameSound.Win : GameSound.Lose));

    /// <summary>Shows a game's last card, which leads on from the game, once the stars, eggs and hearts before it have been seen.</summary>
    public static void ShowLast(Node card, Action? shown = null) =>
        QueuedDialog.ShowInTurn(card, WindowEntityCreator.CreateEndCardWindowEntity(), shown);

    /// <summary>The only button of a card.</summary>
    public static Node WideButton(string name, string caption) =>
        PrimaryButton(name, caption).Sized(Theme.DialogContentWidth, Theme.ButtonHeight);

    /// <summary>Ends the game's page when the button is tapped.</summary>
    public static Node EndsPage(this Node button) =>
        button.Tune<Button>(tapped => tapped.Clicked.Bind(() => Bus.ClosePanelFindEnd.RaiseFrom(tapped)));

    static Node OnClickOrEndPage(this Node button, Action? action) => action is null ? button.EndsPage() : button.OnClick(action);

    static Node Rule(string text, int index) =>
        Row("Rule", 16,
            Plate("Number", Styles.Pill(Theme.Secondary), Label("Text", $"{index + 1}", Theme.CaptionSize, Color.White, bold: true).Fill())
                .Sized(40),
            Paragraph("Text", text, 428).LeftAligned().Tune<Text>(static rule => rule.FontSize = Theme.SmallSize));

    /// <summary>Sounds in the first frame that its node is shown, so that a card which hides itself on starting stays silent.</summary>
    sealed class SoundOnShow(GameSound sound) : Component
    {
        bool isDue;

        protected override void OnEnable() => isDue = true;

        protected override void OnLateUpdate()
        {
            if (isDue)
                sound.Play();
            isDue = false;
        }
    }
}
