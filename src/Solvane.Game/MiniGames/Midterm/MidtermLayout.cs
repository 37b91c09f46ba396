/*
 * Builds the exam page as a node tree and wires it to its rules. While the tree is put together,
 * out variables collect the texts, buttons and layers that change during play, and these are then
 * handed to ExaminationUI. The root finally receives the page, a sound source and the
 * ExaminationController with its clips. Answer makes the three option buttons, and Card makes the
 * dialogs that open the exam, judge an answer or close the exam.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Midterm;

/// <summary>A desk in the borrowed exam hall: the paper with one question at a time, the score, and 顾川's cards.</summary>
static class MidtermLayout
{
    const string Folder = "MiniGames/Midterm/";
    const float PaperWidth = 660;

    [Template("Prefabs/MiniGames/Examination", Form = "Examination")]
    static Node Page()
    {
        // Number, Content, the option texts and both reason texts start blank, to be filled
        // through the references picked here. The Dialogs group is empty too and only serves as
        // the parent handed over as dialogTransform.
        var root = Scenery("Examination", "Art/Places/examhall_autumn-night",
            Group("Adapter").With(new Interactive_Midterm()),
            Picture("Paper", Folder + "paper").At(0, -90).Holding(
                Label("Title", "星语花园 · 期中模拟考 · 六十分及格", Theme.SmallSize, Theme.QuietInk).Sized(560, 40).At(0, 400),
                Label("Number", "", Theme.HeadingSize, Theme.Secondary, bold: true).Sized(560, 48).At(0, 330).PickText(out var number),
                Paragraph("Content", "", 560).Tinted(Theme.Ink).LeftAligned().At(0, 210).PickText(out var content),
                Column("Options", 580, 20,
                    Answer(OptionType.A, out var a), Answer(OptionType.B, out var b), Answer(OptionType.C, out var c)).At(0, -170)),
            Tag("Score", "得分：0分", Styles.WhitePill, Theme.HeadingSize, Theme.Primary).InSlot(HudPlace.Score)
                .PickText(out var score),
            Group("Dialogs").Fill().As(out var dialogs),
            Layer("Cards",
                Card("Intro", "期中模拟考", "顾川：“一，二十道题，每题五分。二，六十分及格。三，题目都关于这栋房子和你们住过的日子。”",
                    "开始考试", out var start),
                Card("Right", "答对了！", "", "下一题", out var right, out var rightReason),
                Card("Wrong", "答错了", "", "下一题", out var wrong, out var wrongReason).Holding(
                    Label("Letter", "", Theme.TitleSize, Theme.Primary, bold: true).Sized(80, 60).Pin(Anchor.TopRight, 24, 24)
                        .PickText(out var letter)),
                Card("Failed", "还没及格", "顾川合上卷子：“一，不怪你。二，再考一次。三，这次我给你削好铅笔。”", "重新考试", out var again),
                Card("Passed", "及格啦！", "顾川在卷子右上角写了一个大大的分数，又画了一颗星。", "继续剧情", out var next))
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = Theme.Dim, Radius = 0 } })
            .With(new CanvasGroup(), out var dim));

        // This has to follow the tree, because the out variables get their values while it is
        // built. allToast takes the children of the Cards layer, so a node added to that layer
        // becomes a toast as well.
        var page = new ExaminationUI
        {
            topic_num = number,
            topic_content = content,
            topic_score = score,
            optionA_text = a,
            optionB_text = b,
            optionC_text = c,
            rightReason_text = rightReason,
            wrongReason_text = wrongReason,
            rightOption_text = letter,
            startBtn = start,
            rightBtn = right,
            wrongBtn = wrong,
            againBtn = again,
            nextBtn = next,
            allToast = [.. dim.Node.Children],
            toast_bg = dim,
            dialogTransform = dialogs,
        };
        // The clip names are the keys for playing the sounds, so they must match the files in the
        // Sounds folder.
        return GameRoot.Of(root).Page(page).Also(new AudioSource()).Rules(new ExaminationController
        {
            AudioClips = NamedClips.Load(Folder + "Sounds", "success_small", "Fail", "Fail_Crow", "FinishVFX"),
        });
    }

    /// <summary>
    /// Gives back the text for the option's wording, not the one with its letter. A tap goes
    /// through Option to CheckOption with the enum's number: A sends 0, B 1 and C 2, the same
    /// numbering that topic_rightOptionID uses.
    /// </summary>
    static Node Answer(OptionType type, out Text text)
    {
        // The enum member's name is both the letter on the button and the end of the node's name,
        // as in "OptionA", so renaming a member changes both.
        var letter = type.ToString();
        return Plate($"Option{letter}", Styles.Well with { Radius = 40 },
                Plate("Letter", Styles.Pill(Theme.Secondary), Label("Text", letter, Theme.HeadingSize, Color.White, bold: true).Fill())
                    .Sized(60).Pin(Anchor.Left, 16),
                Label("Text", "", Theme.SmallSize, Theme.Ink).LeftAligned().Sized(470, 76).At(40, 0).PickText(out text))
            .Sized(580, 88).Tappable().With(new Option { optionType = type }, out var option)
            .OnClick(option.OnClick);
    }

    /// <summary>
    /// For cards whose wording is fixed here: the body text is not handed back.
    /// </summary>
    static Node Card(string name, string title, string text, string caption, out Button button) =>
        Card(name, title, text, caption, out button, out _);

    /// <summary>
    /// Every card starts hidden and has to be shown by the page. The body is handed out for cards
    /// such as Right and Wrong, whose reason depends on the question.
    /// </summary>
    static Node Card(string name, string title, string text, string caption, out Button button, out Text body) =>
        DialogCard(name,
            Avatar("Face", Art.Sprite("Art/Avatars/guchuan"), 120),
            Title("Title", title),
            Paragraph("Text", text).Tinted(Theme.QuietInk).PickText(out body),
            GameUi.WideButton("Button", caption).Pick(out button))
        .Hidden();
}
