namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>The choice steps. A chapter's file refers to each answer by its button's name.</summary>
static class ChoiceLayouts
{
    const string Folder = "Prefabs/Chapter/Choices/";

    [Template(Folder + "MessageDialogChapter4")]
    static Node TwoMessages() =>
        Page("MessageDialogChapter4", "bedroom_night", "surprise", "两条消息同时亮起，先回谁？",
            Answer("CenWeiYangBtn", "cenweiyang", "岑未央", "救命！有件比晚饭还大的事！", out var cenWeiYang),
            Answer("ShuYeBtn", "shuye", "舒野", "那本书，在你那里？", out var shuYe))
        .With(new MessageDialogChapter4Module { buttons = [cenWeiYang, shuYe], CenWeiYangBtn = cenWeiYang, ShuYeBtn = shuYe });

    [Template(Folder + "MessageDialogChapter22")]
    static Node Fireworks() =>
        Page("MessageDialogChapter22", "festival_night", "blush", "末班车和烟花，都在九点。",
            Answer("HomeBtn", "cat", "回星语花园", "汤圆还等着有人开罐头", out var home),
            Answer("ShuYeBtn", "shuye", "和舒野去看烟花", "“我知道一个人少的位置。”", out var shuYe))
        .With(new MessageDialogChapter22Module { buttons = [home, shuYe], HomeBtn = home, ShuYeBtn = shuYe });

    [Template(Folder + "Chapter4ChooseStory")]
    static Node StudyOrHome() =>
        Page("Chapter4ChooseStory", "campus_day", "calm", "下午没有课，去哪儿呢？",
            Answer("studyBt", "guchuan", "去图书馆自习", "顾川说，靠窗的位置还剩一个", out var study),
            Answer("backHomeBt", "cat", "回星语花园", "这个钟点，沙发上正好有太阳", out var home))
        .With(new Chapter4_ChooseStoryScriptModule { buttons = [study, home], studyBt = study.Node, backHomeBt = home.Node });

    static Node Page(string name, string place, string expression, string question, Node first, Node second) =>
        Ui.Scenery(name, $"Art/Places/{place}",
            Ui.Picture("Figure", $"Art/Figures/xiaxi_{expression}").Sized(690, 1150).Pin(Anchor.Bottom),
            Ui.Column("Answers", Theme.ContentWidth, Theme.Gap,
                    Ui.Tag("Question", question, Styles.Secondary, Theme.HeadingSize), first, second)
                .Pin(Anchor.Bottom, 0, 90).With(new PopIn()));

    static Node Answer(string name, string person, string title, string detail, out Button button) =>
        Ui.ListRow(name, Ui.Avatar("Avatar", Art.Sprite($"Art/Avatars/{person}")), title, detail, Ui.Symbol("Open", Icon.Next, Theme.Primary))
            .Tappable().Pick(out button);
}
