namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The house gathers. It leads to the group photo.</summary>
public sealed class C0205Conversion() : ComicScene(SceneList.C0205Conversion)
{
    public required Button actionView;

    protected override Button EndControl => actionView;

    protected override void GoOn() => Stage.Load(SceneList.ScreenGroupPhoto);
}
