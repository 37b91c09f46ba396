namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>Makes a scene that holds a conversation template resume at the chat screen.</summary>
public sealed class ConversationTemplateMainController : Component
{
    public void TestData() => GlobalSceneData.sceneConversationType = SceneConversationType.C_01_03_00;

    protected override void OnStart() => SceneList.WriteCurrentScene(SceneList.ScreenChat);
}
