namespace Solvane.Game.Core.Navigation;

/// <summary>Reports changes of the active scene, and brings its own scene back into view when that becomes active again.</summary>
public sealed class SceneListener : Component
{
    public Signal SceneChangeEvent { get; } = new();

    public Signal SceneReturnEvent { get; } = new();

    public int SceneIndex { get; private set; }

    protected override void OnCreate() => SceneIndex = Stage.Active.Index;

    protected override void OnEnable() => Stage.ActiveChanged.Add(OnActiveSceneChanged);

    protected override void OnDisable() => Stage.ActiveChanged.Remove(OnActiveSceneChanged);

    void OnActiveSceneChanged((Scene From, Scene To) change)
    {
        SceneChangeEvent.Raise();
        if (change.To.Index != SceneIndex)
            return;
        SceneReturnEvent.Raise();
        SceneTransfer.HideAllSceneObjects(change.From);
        SceneTransfer.ShowAllSceneObjects(change.To);
    }
}
