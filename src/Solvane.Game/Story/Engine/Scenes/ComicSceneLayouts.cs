/*
 * Builds the node tree of each comic scene and attaches the script that runs it. Plain scenes go
 * through Comic, which needs only a chapter, a path, a caption and a script factory. Scenes that
 * end in a message row, and the one whose script is no ComicScene, call ScenePages directly. A
 * ComicScene script receives the scroll view and end button made here and wires them in its
 * OnStart.
 */
using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The comic scenes of the first two chapters, in the story's order.</summary>
static class ComicSceneLayouts
{
    /// <summary>
    /// The page is captured so that the script can reach two nodes in it: HandPos, under which the
    /// hand tip is put later, and the hint, which is found by name and hidden at the first scroll.
    /// </summary>
    [Scene(SceneList.C0101Conversion)]
    static IEnumerable<Node> Arrival() => ScenePages.Scene(1,
        ScenePages.Comic(1, SceneList.C0101Conversion, out var view,
                Message("sutangtang", "苏棠棠", "独家消息！你有地方住了！", out var open),
                Ui.Group("HandPos").At(220, -20).As(out var hand))
            .As(out var page)
            .With(new C0101Conversion
            {
                scrollView = view,
                actionView = open,
                handPos = hand,
                scrollViewTipsAnimator = page.Find(ComicPage.HintName)!,
            }));

    [Scene(SceneList.C0102Scene)]
    static IEnumerable<Node> Lane() =>
        Comic(1, SceneList.C0102Scene, "“是我的！”", (view, next) => new C0102Scene { scrollView = view, nextAction = next });

    [Scene(SceneList.C0104Conversion)]
    static IEnumerable<Node> Doorstep() =>
        Comic(1, SceneList.C0104Conversion, "打个招呼", (view, next) => new C0104Conversion { scrollView = view, nextSceneButton = next });

    /// <summary>
    /// Shows the same page under a second path. Its script still passes C0104Conversion to
    /// WriteCurrentScene and leads on to the same talk.
    /// </summary>
    [Scene(SceneList.C0105SceneConversion)]
    static IEnumerable<Node> DoorstepTalk() => Doorstep();

    [Scene(SceneList.C0106Scene)]
    static IEnumerable<Node> Hall() =>
        Comic(1, SceneList.C0106Scene, "去挑房间", (view, next) => new C0106Scene { scrollView = view, nextAction = next });

    [Scene(SceneList.C0201Pre)]
    static IEnumerable<Node> Fair() =>
        Comic(2, SceneList.C0201Pre, "看看公告栏", (view, next) => new C0201Pre { scrollView = view, actionView = next });

    [Scene(SceneList.C0201Conversion)]
    static IEnumerable<Node> Planning() => ScenePages.Scene(2,
        ScenePages.Comic(2, SceneList.C0201Conversion, out var view, Message("cat", "星语花园", "群里有一大串新消息", out var open))
            .With(new C0201Conversion { scrollView = view, actionView = open }));

    [Scene(SceneList.C0202)]
    static IEnumerable<Node> Wardrobe() =>
        Comic(2, SceneList.C0202, "打开衣柜", (view, next) => new C0202 { scrollView = view, actionView = next });

    /// <summary>
    /// The script is created first because the button needs its nextScene while the page is being
    /// built. C0203 is no ComicScene, so the view is discarded and the script neither restores nor
    /// saves a position.
    /// </summary>
    [Scene(SceneList.C0203)]
    static IEnumerable<Node> Stairs()
    {
        var scene = new C0203();
        return ScenePages.Scene(2,
            ScenePages.Comic(2, SceneList.C0203, out _, ComicPage.NextButton(caption: "认识大家").OnClick(scene.nextScene)).With(scene));
    }

    [Scene(SceneList.C0205Pre)]
    static IEnumerable<Node> Parcels() =>
        Comic(2, SceneList.C0205Pre, "去挑礼物", (view, next) => new C0205Pre { scrollView = view, actionView = next });

    [Scene(SceneList.C0205Conversion)]
    static IEnumerable<Node> Gathering() =>
        Comic(2, SceneList.C0205Conversion, "拍张合照", (view, next) => new C0205Conversion { scrollView = view, actionView = next });

    [Scene(SceneList.C0207)]
    static IEnumerable<Node> Tower() => ScenePages.Scene(2,
        ScenePages.Comic(2, SceneList.C0207, out var view, Message("shuye", "舒野", "发来一条消息", out var open))
            .With(new C0207 { scrollView = view, actionView = open }));

    [Scene(SceneList.C0208)]
    static IEnumerable<Node> Tin() =>
        Comic(2, SceneList.C0208, "回屋吃宵夜", (view, next) => new C0208 { scrollView = view, actionView = next });

    /// <summary>
    /// Building the page fills view and next before the argument of With calls the script, so the
    /// factory gets both. ScenePages takes its title at chapter - 1 from two titles, so 1 and 2
    /// work and 3 would throw.
    /// </summary>
    static IEnumerable<Node> Comic(int chapter, string scene, string caption, Func<ScrollView, Button, ComicScene> script) =>
        ScenePages.Scene(chapter,
            ScenePages.Comic(chapter, scene, out var view, ComicPage.NextButton(caption: caption).Pick(out Button next))
                .With(script(view, next)));

    /// <summary>The notice of a new message, which is the comic's way on.</summary>
    static Node Message(string person, string sender, string preview, out Button open) =>
        Ui.ListRow("Next", Ui.Avatar("Avatar", Art.Sprite($"Art/Avatars/{person}")).Holding(Ui.RedDot()), sender, preview,
                Ui.Symbol("Icon", Icon.Chat, Theme.Primary, 64))
            .Styled(Styles.Selected).Tappable().Pick(out open);
}
