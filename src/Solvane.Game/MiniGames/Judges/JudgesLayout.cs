/*
 * Builds the judges' page and hands its parts to the components that run it. Page lays out the
 * cards, judges, drifting comments and three dialogs, and catches the parts it needs later through
 * out variables. It then adds Barrage, JudgesController and JudgesUI. Sounds and the tap hint are
 * handled here, next to the controller's own handlers on the same buttons.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Judges;

/// <summary>The final's judges' table under the light sign: a judge stands to give a score, and the three cards fill in above.</summary>
static class JudgesLayout
{
    public const string Folder = "MiniGames/Judges/";

    /// <summary>The judges' scores, as they are held up.</summary>
    public static readonly string[] Scores = ["9.2", "9.5", "9.8"];

    /// <summary>
    /// Typed in and not summed: 9.2 + 9.5 + 9.8 = 28.5. A change to Scores needs a change here too;
    /// both the compute and the finish dialog show it.
    /// </summary>
    public const string Total = "28.5";

    /// <summary>
    /// Sets the height and the start of each comment and, through Barrage.Lanes, its pace.
    /// </summary>
    const int CommentLanes = 2;

    // The lines of a lane stand evenly round the loop that they run, from one side beyond the screen to the other.
    static float CommentX(int index)
    {
        var loop = Screen.DesignWidth + 2 * Barrage.Overrun;
        // Rounded up: six comments in two lanes give (6 + 1) / 2 = 3 to a lane.
        var perLane = (Comments.Length + CommentLanes - 1) / CommentLanes;
        // The whole-number division gives the place within the lane, and the odd lane is shifted
        // by half a step. With three to a lane, comment 0 starts at -300, comment 2 a third of the
        // loop further on, and comment 1 a sixth.
        return -300 + (index / CommentLanes) * loop / perLane + (index % CommentLanes) * loop / perLane / 2;
    }

    static readonly string[] Comments = ["薄荷色绝了！", "模特好自然", "设计师在哪里？", "第三颗扣子好精致", "冲冲冲！", "想要同款！"];

    [Template("Prefabs/MiniGames/Judges", Form = "Judges")]
    static Node Page()
    {
        // Cards and judges are both in the order of Scores, as the controller reaches a judge, a
        // card and a score by one index.
        var cards = Scores.Select((score, index) => ScoreCard(index, score)).ToList();
        var judges = Enumerable.Range(1, 3)
            .Select(number => Picture($"Judge{number}", Folder + $"judge_{number}").Sized(420, 490).At(0, -60)
                .Tune<Image>(static image => image.Hittable = false))
            .ToList();
        var page = Scenery("Judges", "MiniGames/ContestResult/hall",
            Picture("Sign", "MiniGames/ContestResult/sign").Sized(360, 122).At(0, 420),
            Group("Cards", cards).Fill(),
            Group("JudgeArea", judges).Fill(),
            Picture("Desk", Folder + "desk").Sized(700, 220).Pin(Anchor.Bottom, 0, 300),
            // The comments run in two lanes on the wall below the desk, clear of its plates and of the judges' cards.
            Group("Barrage", Comments.Select((comment, index) =>
                    Label($"Comment{index}", comment, Theme.BodySize, Color.White, bold: true).Snug()
                        .At(CommentX(index), -393 - index % CommentLanes * 55)))
                .Fill().As(out var barrage),
            Label("Score", "", 120, Color.Hex("#FFE27A"), bold: true).Sized(260, 150).At(230, 40).PickText(out var score),
            Plate("Name", Styles.WhitePill, Label("Text", "一号评委", Theme.BodySize, Theme.Ink, bold: true).Fill().PickText(out var name))
                .Sized(200, 60).At(-250, -110),
            TapArea("Reveal", TapHint().At(110, 30).As(out var hint)).Sized(600, 480).At(0, -20).Pick(out Button reveal),
            GameUi.Goal("点评委，看看《薄荷》得了几分"),
            PrimaryButton("NextJudge", "下一位评委").Sized(360, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 60).Hidden()
                .Pick(out Button next),
            Dialog("Welcome",
                    Title("Title", "评委亮分"),
                    Picture("Picture", Folder + "welcome").Sized(Theme.DialogContentWidth, 220),
                    Paragraph("Text", "三位评委依次打分。点一下评委，请他亮出分数。").Tinted(Theme.QuietInk),
                    GameUi.WideButton("Start", "开始评分").Pick(out Button start))
                .As(out var welcome),
            Dialog("Compute",
                    Title("Title", "正在计算总分……"),
                    Label("Total", Total, 96, Theme.Primary, bold: true).Sized(Theme.DialogContentWidth, 130))
                .Hidden().As(out var compute),
            Dialog("Finish",
                    Picture("Picture", GameUi.Folder + "trophy"),
                    Title("Title", "最佳新人奖！"),
                    Paragraph("Text", $"总分 {Total}。\n温屿愣了三秒，然后把脸埋进了速写本。").Tinted(Theme.QuietInk),
                    GameUi.WideButton("Next", "继续剧情").Pick(out Button onward))
                .Hidden().As(out var finish));

        // Barrage takes a line's lane from its index, as the placing above does. With another
        // number of lanes, comments at one height would run at different paces and catch up with
        // each other.
        barrage.With(new Barrage { Lines = barrage.GetAllInChildren<Text>(), Lanes = CommentLanes });
        // The controller's Init leaves the judges as they are, so the first is left standing alone
        // here.
        for (var index = 1; index < judges.Count; index++)
            judges[index].SetActive(false);
        reveal.Clicked.Bind(() =>
        {
            GameSounds.Play(Folder + "Sounds/reveal");
            hint.SetActive(false);
        });
        // The second press sets the last caption, so the third one finds it and plays the
        // drumroll. This needs the handler to run before the controller's, which is bound later,
        // in OnStart; the other way round the drumroll would come a press early.
        next.Clicked.Bind(() =>
        {
            hint.SetActive(true);
            if (next.Node.Require<Text>("Text").Value == JudgesController.LastCaption)
                GameSounds.Play(Folder + "Sounds/drumroll");
        });
        onward.Clicked.Bind(() => GameSounds.Play(Folder + "Sounds/cheer"));

        // The score texts are taken from the cards themselves, so that both lists keep the same
        // order.
        return page
            .With(new JudgesController
            {
                judges = judges,
                judgesToast = cards,
                displayScoreText = [.. cards.Select(card => card.Require<Text>("Score"))],
                judgeNameText = name,
                scoreText = score,
                nextScoreText = next.Node.Require<Text>("Text"),
                welcomeBoard = welcome,
                computeBaord = compute,
                finishBoard = finish,
                effect_Barrage = barrage,
                startScoreBtn = start,
                startJudge = reveal,
                nextJudgeBtn = next,
            })
            .With(new JudgesUI { nextButton = onward });
    }

    /// <summary>
    /// The cards stand at -230, 0 and 230, and the index must be 0 to 2, as the numeral is picked
    /// from three characters. A card starts at scale 0 with its score hidden, since JudgeScore
    /// grows the card first and then shows the number.
    /// </summary>
    static Node ScoreCard(int index, string score) =>
        Picture($"Card{index + 1}", Folder + "card").Sized(200, 170).At((index - 1) * 230, 250)
            .Holding(
                Label("Name", $"{"一二三"[index]}号评委", Theme.SmallSize, Color.White, bold: true).Sized(192, 44).Pin(Anchor.Top, -4, 0),
                Label("Score", score, 64, Theme.Primary, bold: true).Sized(192, 100).At(-4, -24).Hidden())
            .Scaled(0);
}
