namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>Everyone has wrapped something. It leads to the gifts.</summary>
public sealed class C0205Pre() : ComicScene(SceneList.C0205Pre)
{
    public required Button actionView;

    protected override Button EndControl => actionView;

    protected override void GoOn() => Stage.Load(SceneList.C0205Random);
}
