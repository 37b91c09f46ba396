using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.Story.Engine.Special;

/// <summary>The button into the colouring side story. Whoever sees it has finished chapter 3.</summary>
public sealed class OpenSublineMainScript : Component
{
    protected override void OnStart()
    {
        Require<Button>().Clicked.Add(() => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.SceneSubLine));
        SceneChapter.ReachProgress(3);
    }
}
