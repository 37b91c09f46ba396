namespace Solvane.Game.Core.Navigation;

/// <summary>Hides the scene underneath when the scene with its number becomes the active one.</summary>
public sealed class SceneControlManager : Component
{
    public int currentScene = 29;

    protected override void OnStart() => Stage.ActiveChanged.Add(OnActiveSceneChanged);

    protected override void OnDestroy() => Stage.ActiveChanged.Remove(OnActiveSceneChanged);

    void OnActiveSceneChanged((Scene From, Scene To) change)
    {
        if (change.To.Index == currentScene)
            SceneTransfer.HideAllSceneObjects(change.From);
    }
}
