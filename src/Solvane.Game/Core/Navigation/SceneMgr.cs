namespace Solvane.Game.Core.Navigation;

/// <summary>Hears that the scene with this number has loaded.</summary>
public delegate void OnLevelLoaded(int levelIndex);

/// <summary>Hears that the scene with this path has loaded.</summary>
public delegate void OnAdditiveLevelLoaded(string levelName);

/// <summary>Replaces the current scene by another, closes every form and remembers where the player is.</summary>
public sealed class SceneMgr : Component
{
    static SceneMgr? _instance;

    public static SceneMgr Instance => _instance = _instance.OrNull() ?? Lasting.OnManager<SceneMgr>();

    public string GetCurrentLevelName() => Stage.Active.Name;

    public void LoadLevel(string levelName)
    {
        WarnIfActive(levelName);
        Stage.Load(levelName);
        OnSingleLevelNewScene();
        SceneList.WriteCurrentScene(levelName);
    }

    /// <summary>Calls back before the forms are cleared.</summary>
    public void LoadLevelAsync(string levelName, OnAdditiveLevelLoaded? onLevelLoaded = null)
    {
        WarnIfActive(levelName);
        WhenLoaded(Stage.Load(levelName), () =>
        {
            onLevelLoaded?.Invoke(levelName);
            OnSingleLevelNewScene();
            SceneList.WriteCurrentScene(levelName);
        });
    }

    public void LoadLevelAsync(int levelIndex, OnLevelLoaded? onLevelLoaded = null)
    {
        if (Stage.Active.Index == levelIndex)
            Log.Warning($"索引为{levelIndex}的场景已经加载过了！");
        WhenLoaded(Stage.Load(levelIndex), () =>
        {
            onLevelLoaded?.Invoke(levelIndex);
            OnSingleLevelNewScene();
        });
    }

    /// <summary>Despite the name this replaces the current scene. It calls back after the forms are cleared.</summary>
    public void LoadAdditiveLevelAsync(string levelName, Action? onAdditiveLevelLoaded = null) =>
        WhenLoaded(Stage.Load(levelName), () =>
        {
            OnSingleLevelNewScene();
            onAdditiveLevelLoaded?.Invoke();
            SceneList.WriteCurrentScene(levelName);
        });

    /// <summary>Closes every form. Assets are held weakly, so those of the old scene go by themselves.</summary>
    public void OnSingleLevelNewScene() => UIManager.Instance.ClearAllUI();

    static void WhenLoaded(SceneChange change, Action then) => change.Completed += () =>
    {
        if (!change.Failed)
            then();
    };

    static void WarnIfActive(string levelName)
    {
        if (Stage.Active.Name == levelName)
            Log.Warning($"名为{levelName}的场景已经加载过了！");
    }
}
