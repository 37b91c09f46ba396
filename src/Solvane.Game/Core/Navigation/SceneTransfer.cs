namespace Solvane.Game.Core.Navigation;

/// <summary>Goes to another scene by its number, loading it on top unless it is there already.</summary>
public sealed class SceneTransfer : Component
{
    public int SwitchSceneIndex;
    public LoadMode LoadMode = LoadMode.Additive;

    public int CurrentSceneIndex { get; private set; }

    public static void ShowAllSceneObjects(Scene scene) => SetRootsActive(scene, true);

    public static void HideAllSceneObjects(Scene scene) => SetRootsActive(scene, false);

    public void TrasferScene() => TrasferScene(SwitchSceneIndex);

    public void TrasferScene(int index)
    {
        if (Stage.Scenes.FirstOrDefault(scene => scene.Index == index) is { } loaded)
            Stage.SetActive(loaded);
        else
            Stage.Load(index, LoadMode);
    }

    protected override void OnCreate() => CurrentSceneIndex = Stage.Active.Index;

    static void SetRootsActive(Scene scene, bool active)
    {
        foreach (var root in scene.Roots.ToList())
            root.SetActive(active);
    }
}
