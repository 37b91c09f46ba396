namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The door opens. It leads to the talk on the doorstep.</summary>
public sealed class C0104Conversion() : ComicScene(SceneList.C0104Conversion)
{
    public required Button nextSceneButton;

    protected override Button EndControl => nextSceneButton;

    protected override void GoOn() => SceneLoader.LoadSceneConversation(SceneConversationType.C_01_05_00);
}
