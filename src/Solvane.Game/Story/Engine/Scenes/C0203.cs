namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>She comes downstairs. It leads to the housemates' introductions.</summary>
public sealed class C0203 : Component
{
    public void nextScene() => SceneLoader.LoadSceneConversation(SceneConversationType.C_02_04_00);

    protected override void OnStart() => SceneList.WriteCurrentScene(SceneList.C0203);
}
