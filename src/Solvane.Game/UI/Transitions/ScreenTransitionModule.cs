namespace Solvane.Game.UI.Transitions;

/// <summary>Plays the full-screen fade between two pages.</summary>
public sealed class ScreenTransitionModule
{
    readonly Dictionary<string, Template?> effectPrefabMap = new() { [Constant.PREFAB_FADE_OUT_IN] = null };

    public static ScreenTransitionModule Instance { get; } = new();

    /// <summary>The template of a transition, loaded on first use; null for a path that is not one.</summary>
    public Template? GetPrefab(string path) =>
        effectPrefabMap.ContainsKey(path) ? effectPrefabMap[path] ??= ResourceLoader.Instance.Load<Template>(path) : null;

    /// <summary>Covers the screen, calls back, and uncovers it again.</summary>
    public void DoFadeOutIn(Action onComplete, Node? parent = null)
    {
        var copy = GetPrefab(Constant.PREFAB_FADE_OUT_IN)?.Instantiate(parent);
        if (copy?.Get<ScreenFadeController>() is { } fade)
            fade.OnCompleteEvent.Add(onComplete);
        else
            copy?.Destroy();
    }
}
