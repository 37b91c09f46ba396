/*
 * Builds each choice as one picture with a question and two answer rows. A choice that exists both
 * as a chapter's step and as a scene's panel takes its content from one shared builder, and the
 * two templates differ in the script they attach. Step scripts are ChoicePanels, which get the
 * buttons as a list too and wire them shortly after the start. The message and study panels move
 * on through a StateTransfer instead.
 */
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Pages;
using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>The choices, as steps and as panels of a scene. A chapter's file refers to each answer by its button's name.</summary>
static class ChoiceLayouts
{
    /// <summary>
    /// Has to stay a constant, since the Template attributes build their paths from it.
    /// </summary>
    const string Folder = "Prefabs/Chapter/Choices/";

    [Template(Folder + "MessageDialogChapter4", Form = "MessageDialogChapter4")]
    static Node MessageStep() =>
        TwoMessages(out var cenWeiYang, out var shuYe)
            .With(new MessageDialogChapter4Module { buttons = [cenWeiYang, shuYe], CenWeiYangBtn = cenWeiYang, ShuYeBtn = shuYe });

    /// <summary>
    /// The StateTransfer goes on the same node as MessageDialog, which requires it there when
    /// answered. This version also picks the next chat's script, while the step's module shows a
    /// heart.
    /// </summary>
    [Template(Folder + "MessageDialog")]
    static Node MessagePanel() =>
        TwoMessages(out var cenWeiYang, out var shuYe).With(ToNextPanel()).With(new MessageDialog { CenWeiYangBtn = cenWeiYang, ShuYeBtn = shuYe });

    [Template(Folder + "MessageDialogChapter22", Form = "MessageDialogChapter22")]
    static Node Fireworks() =>
        Page("MessageDialogChapter22", "festival_night", "blush", "末班车和烟花，都在九点。",
            Answer("HomeBtn", "cat", "回星语花园", "汤圆还等着有人开罐头", out var home),
            Answer("ShuYeBtn", "shuye", "和舒野去看烟花", "“我知道一个人少的位置。”", out var shuYe))
        .With(new MessageDialogChapter22Module { buttons = [home, shuYe], HomeBtn = home, ShuYeBtn = shuYe });

    [Template(Folder + "Chapter4ChooseStory", Form = "Chapter4ChooseStory")]
    static Node StudyStep() =>
        StudyOrHome(out var study, out var home)
            .With(new Chapter4_ChooseStoryScriptModule { buttons = [study, home], studyBt = study.Node, backHomeBt = home.Node });

    /// <summary>
    /// Here the StateTransfer sits on the study button's own node, because GoStudy looks for it
    /// there and not on the panel.
    /// </summary>
    [Template(Folder + "ChooseStory")]
    static Node StudyPanel() =>
        StudyOrHome(out var study, out var home)
            .With(new Chapter4_ChooseStoryScript { studyBt = study.Node.With(ToNextPanel()), backHomeBt = home.Node });

    [Template(Folder + "ChooseReturn")]
    static Node ReturnPanel() =>
        Page("ChooseReturn", "library_dusk", "calm", "闭馆铃响了，这本书还不还？",
            Answer("returnBt", "guchuan", "现在就还", "顾川说，逾期一天扣两分", out var giveBack),
            Answer("notReturnBt", "xiaxi", "再借一周", "还有几页没舍得读完", out var keep))
        .With(new ChooseStoryMainScript { returnBt = giveBack.Node, notReturnBt = keep.Node });

    /// <summary>
    /// Makes a new component at each call, so that each node gets its own.
    /// </summary>
    static StateTransfer ToNextPanel() => new() { Type = StateTransfer.TransferStateType.Next };

    /// <summary>
    /// Serves both the step and the panel, so a change of text or button name here reaches both.
    /// </summary>
    static Node TwoMessages(out Button cenWeiYang, out Button shuYe) =>
        Page("TwoMessages", "bedroom_night", "surprise", "两条消息同时亮起，先回谁？",
            Answer("CenWeiYangBtn", "cenweiyang", "岑未央", "夏汐！紧急情况！", out cenWeiYang),
            Answer("ShuYeBtn", "shuye", "舒野", "顾川说，你借到那本书了。", out shuYe));

    static Node StudyOrHome(out Button study, out Button home) =>
        Page("StudyOrHome", "campus_early-autumn-day", "calm", "下午去图书馆找那本书，就这样出门吗？",
            Answer("studyBt", "guchuan", "换身衣服再去", "顾川说，靠窗的位置还剩一个", out study),
            Answer("backHomeBt", "cat", "就这样出门", "书不等人，汤圆也这么觉得", out home));

    /// <summary>
    /// The children go from back to front: figure, answers, way home. The place and expression
    /// complete file names, so "bedroom_night" and "surprise" give Art/Places/bedroom_night and
    /// Art/Figures/xiaxi_surprise, and a new value needs a picture of that name.
    /// </summary>
    static Node Page(string name, string place, string expression, string question, Node first, Node second) =>
        Ui.Scenery(name, PanelVariants.PackagedPicture($"Art/Places/{place}"),
            Ui.Picture("Figure", $"Art/Figures/xiaxi_{expression}").Sized(750, 1250).Pin(Anchor.Bottom, 0, -130),
            Ui.Column("Answers", Theme.ContentWidth, Theme.Gap,
                    Ui.Tag("Question", question, Styles.Secondary, Theme.HeadingSize), first, second)
                .Pin(Anchor.Bottom, 0, 90).With(new PopIn()),
            ChapterPageLayouts.HomeWayOut());

    /// <summary>
    /// The name becomes the row's own, by which a chapter's file finds the answer, so renaming one
    /// means changing that file too. The person is an avatar's file name, not a shown text.
    /// </summary>
    static Node Answer(string name, string person, string title, string detail, out Button button) =>
        Ui.ListRow(name, Ui.Avatar("Avatar", Art.Sprite($"Art/Avatars/{person}")), title, detail, Ui.Symbol("Open", Icon.Next, Theme.Primary))
            .Tappable().AsChoice().Pick(out button);
}
