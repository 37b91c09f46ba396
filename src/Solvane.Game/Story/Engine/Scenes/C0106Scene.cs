namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The hall and the brass key. It leads to the choice of a room.</summary>
public sealed class C0106Scene() : ComicScene(SceneList.C0106Scene)
{
    public required Button nextAction;

    protected override Button EndControl => nextAction;

    protected override void GoOn() => Stage.Load(SceneList.ScreenSelectRoom);
}
