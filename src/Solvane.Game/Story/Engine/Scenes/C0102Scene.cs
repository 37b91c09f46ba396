namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>A wheel comes off in the lane. It leads to the first talk with 舒野.</summary>
public sealed class C0102Scene() : ComicScene(SceneList.C0102Scene)
{
    public required Button nextAction;

    protected override Button EndControl => nextAction;

    protected override void GoOn()
    {
        GlobalSceneData.sceneConversationType = SceneConversationType.C_01_03_00;
        Stage.Load(SceneList.SceneConversation);
    }
}
