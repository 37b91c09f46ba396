namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>What to wear. It leads to the dress-up screen.</summary>
public sealed class C0202() : ComicScene(SceneList.C0202)
{
    public required Button actionView;

    protected override Button EndControl => actionView;

    protected override void GoOn()
    {
        GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourcePlot;
        Stage.Load(SceneList.ScreenMySelf);
    }
}
