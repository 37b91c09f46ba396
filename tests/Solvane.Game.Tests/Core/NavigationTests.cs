/*
 * Checks how the game moves between scenes: loading one, recording it, resuming it, opening a chat
 * and going back to the scene underneath. The nested scene declarations bind a path and an index
 * to two small node trees, which the tests load by path or reach by index through SceneTransfer.
 * The first path is public because other test classes load it to cause a scene change.
 */
using Solvane.Game.UI.Tips;

namespace Solvane.Game.Tests.Core;

public class NavigationTests
{
    public const string First = "Tests/Navigation/First";
    const int FirstIndex = 901;
    const int SecondIndex = 902;

    [GameFact]
    public void AFeatureJumpClearsFormsThenCallsBackThenRecordsTheScene()
    {
        Tip.Show("旧的提示");
        Sees("旧的提示");
        // The callback reads the last scene before the load records the new one, so it still gets
        // an older value; the asserts below then see First.
        var recorded = Answer<string>(done => SceneMgr.Instance.LoadAdditiveLevelAsync(First, () => done(SceneList.GetLastScene())));
        Assert.NotEqual(First, recorded);
        Assert.Equal((First, "First"), (SceneList.GetLastScene(), SceneMgr.Instance.GetCurrentLevelName()));
        DoesNotSee("旧的提示", within: 0.1);
    }

    [GameFact]
    public void OnlyStoryScenesAreResumed()
    {
        SceneList.WriteCurrentScene(SceneList.MainScene);
        Assert.Equal(SceneList.C0101Conversion, SceneList.RecoverScene());
        SceneList.WriteCurrentScene(SceneList.ScreenChat);
        // The chapter select is written last but is not resumed, so the chat written before it
        // still comes back.
        SceneList.WriteCurrentScene(SceneList.ScreenChapterSelect);
        Assert.Equal(SceneList.ScreenChat, SceneList.RecoverScene());
    }

    [GameTheory]
    [InlineData(EnterChatType.EnterChatList, null)]
    [InlineData(EnterChatType.EnterCircleOfFriends, "Json/Chat")]
    public void OpeningAChatListsItAndSavesAResumePointUnlessItIsTheList(EnterChatType type, string? resumePoint)
    {
        SceneLoader.LoadChat("Json/Chat", NeedInsertToChatList: true, type);
        Assert.Equal((resumePoint, type), (PrefsHelper.GetChatFileProgress(), GlobalSceneData.enterChatType));
        Assert.Equal(["Json/Chat"], PrefsHelper.GetChatJsonPaths());
    }

    [GameFact]
    public void GoingBackToTheSceneUnderneathHidesTheOneOnTop()
    {
        Stage.Load(First);
        Step();
        var transfer = Stage.Find<SceneTransfer>()!;
        transfer.TrasferScene();
        Step();
        // A second transfer to a scene that is already loaded adds none, so the count stays at
        // two.
        transfer.TrasferScene();
        Assert.Equal((SecondIndex, 2), (Stage.Active.Index, Stage.Scenes.Count));

        transfer.TrasferScene(FirstIndex);
        Assert.Null(Stage.Find("second"));
        Assert.NotNull(Stage.Find("first"));
    }

    static class Scenes
    {
        [Scene(First, Index = FirstIndex)]
        static Node Under() => new Node("first").With(new SceneListener()).With(new SceneTransfer { SwitchSceneIndex = SecondIndex });

        [Scene("Tests/Navigation/Second", Index = SecondIndex)]
        static Node OnTop() => new("second");
    }
}
