/*
 * Builds the quiz page in code and wires its parts together. Page makes the answer buttons and the
 * node tree, catching texts, buttons and toasts in out variables on the way, and then hands them
 * to AnswerUI, QuizPage and AnswerController. Option and Toast build the repeated pieces. The
 * order of children matters here, since the toasts and the answer texts are later found by their
 * place.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Quiz;

/// <summary>顾川's whiteboard in the living room: the question, three answers, the clock and the score, and his verdict after each.</summary>
static class QuizLayout
{
    const string Folder = "MiniGames/Quiz/";
    const int Options = 3;
    const float OptionWidth = 600;

    /// <summary>His verdict stands over the board, so that the answer that it names stays in sight below it.</summary>
    const float VerdictY = 230;

    [Template("Prefabs/MiniGames/Quiz", Form = "Quiz")]
    static Node Page()
    {
        // Made ahead of the tree because they are used twice: their nodes fill the column and the
        // components go to the view. Their order is that in which SetData hands out a question's
        // option texts.
        var options = Enumerable.Range(0, Options).Select(Option).ToList();
        var root = Scenery("Quiz", "Art/Places/living_autumn-day",
            Picture("Board", Folder + "whiteboard").At(0, 170).Holding(
                Label("Name", "", Theme.HeadingSize, Theme.Secondary, bold: true).Sized(560, 48).At(0, 250).PickText(out var name),
                Paragraph("Content", "", 560).Tinted(Theme.Ink).At(0, 120).PickText(out var content)),
            Column("Options", OptionWidth, 20, options.Select(option => option.Node)).At(0, -330),
            Row("Hud", 16,
                GameUi.ClockFace("Clock", out var time),
                Tag("Score", "得分: 0", Styles.WhitePill, Theme.SmallSize, Theme.Primary).PickText(out var score),
                Tag("Left", "", Styles.DarkPlate, Theme.SmallSize).PickText(out var left).Hidden())
            .Pin(Anchor.TopRight, Theme.Edge, 44),
            GameUi.Goal("每题十分，够四十分就过关"),
            Layer("Toasts",
                Toast("Start", "顾川的热身小测", "一，九十秒。二，答对一题得十分。三，够四十分就过关，不用全答完。题目都关于这栋房子，你住得够久了。",
                    "开始答题", out var start),
                Toast("Right", "答对了！", "顾川在白板上画了一个勾。", "下一题", out var right).At(0, VerdictY),
                Toast("Wrong", "不对哦", "", "下一题", out var wrong, out var letter).At(0, VerdictY),
                Toast("Success", "热身通过！", "“结论：你比阿岑多看了一眼这栋房子。”", "继续剧情", out var next),
                Toast("Failed", "差一点点", "“一，别灰心。二，再来一次。三，这次我不看表。”", "再来一次", out var again))
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = Theme.Dim, Radius = 0 } }).As(out var toasts));

        // The children of the toast layer become allToast, so the layer must list them as
        // ToastType does: Start, Right, Wrong, Success, Failed. The text of the Wrong toast is
        // built empty and serves as rightOption_text, which SetData fills for each question.
        var view = new AnswerUI
        {
            time_text = time,
            rightNum_text = score,
            topicName_text = name,
            topicContent_text = content,
            remainTopicNum_text = left,
            rightOption_text = letter,
            startBtn = start,
            rightBtn = right,
            wrongBtn = wrong,
            againBtn = again,
            toastPanel = toasts,
            allToast = [.. toasts.Children],
            options = options,
        };
        // The winning toast's button goes to QuizPage, not to the view, as it leads on with the
        // story instead of the quiz.
        return GameRoot.Of(root).Page(new QuizPage { nextButton = next }).Also(view).Rules(new AnswerController
        {
            answerData = Packaged.Require<TextAsset>(Folder + "house_quiz"),
            answerUI = view,
        });
    }

    /// <summary>
    /// Index 0 to 2 gives both the letter and the option type, so 2 makes "OptionC" with
    /// AnswerOptionType.C.
    /// </summary>
    static AnswerOption Option(int index)
    {
        var letter = ((char)('A' + index)).ToString();
        // The answer's label must stay the first child, because AnswerOption takes its text from
        // there; with the letter plate first, the answers would overwrite the letters.
        var node = Plate($"Option{letter}", Styles.Card with { Radius = 46 },
                Label("Text", "", Theme.BodySize, Theme.Ink).Sized(OptionWidth - 150, 60).At(30, 0),
                Plate("Letter", Styles.Pill(Theme.Secondary), Label("Text", letter, Theme.HeadingSize, Color.White, bold: true).Fill())
                    .Sized(64).Pin(Anchor.Left, 18),
                Symbol("Chosen", Emblem.Heart, 40).Pin(Anchor.Right, 24).Hidden())
            .Sized(OptionWidth, 96).Tappable();
        var option = new AnswerOption { optionType = (AnswerOptionType)index };
        node.Add(option);
        // The heart starts hidden and is shown by AnswerOption once the button is clicked.
        option.selectTitle = node.Require("Chosen");
        return option;
    }

    /// <summary>
    /// For toasts whose text stays as built.
    /// </summary>
    static Node Toast(string name, string title, string text, string caption, out Button button) =>
        Toast(name, title, text, caption, out button, out _);

    /// <summary>
    /// Built hidden, so that AnswerUI decides which one is up. The extra out value is the body
    /// text, for a toast that is rewritten during play.
    /// </summary>
    static Node Toast(string name, string title, string text, string caption, out Button button, out Text extra) =>
        DialogCard(name,
            Avatar("Face", Art.Sprite("Art/Avatars/guchuan"), 120),
            Title("Title", title),
            Paragraph("Text", text).Tinted(Theme.QuietInk).PickText(out extra),
            GameUi.WideButton("Button", caption).Pick(out button))
        .Hidden();
}
