using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The scenes on the road of chapter 2 that are not open. Each lets the story go on.</summary>
static class PendingScenes
{
    const string Onward = "继续故事";

    // Not built yet: the dress-up screen.
    [Scene(SceneList.ScreenMySelf)]
    static IEnumerable<Node> DressUp() => GlobalSceneData.enterMySelfSource == EnterMySelfSource.SourcePlot
        ? Page("衣柜还没收拾好。\n今晚，就照他说的：粉色开衫，蓝色领结。", () => Stage.Load(SceneList.C0203))
        : NotOpenPage.Scene(SceneList.ScreenMySelf);

    // Not built yet: the group photo.
    [Scene(SceneList.ScreenGroupPhoto)]
    static IEnumerable<Node> GroupPhoto() =>
        Page("相机还在充电。\n棠棠举起手机，抢先拍了一张。", () => Stage.Load(SceneList.C020Moments));

    static IEnumerable<Node> Page(string message, Action onward) =>
        [Ui.MainCamera(), Ui.SceneCanvas(NotOpenPage.Layout("NotOpen", Onward, onward, message)).With(new SceneChapter(2))];
}
