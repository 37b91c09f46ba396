namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The tin in the greenhouse. Reaching it finishes chapter 2.</summary>
public sealed class C0208() : ComicScene(SceneList.C0208)
{
    public required Button actionView;

    protected override Button EndControl => actionView;

    protected override void GoOn() => SceneLoader.LoadMotivational(MotivationalFrom.From_Chapter2);

    protected override void OnStart()
    {
        base.OnStart();
        SceneChapter.ReachProgress(2);
    }
}
