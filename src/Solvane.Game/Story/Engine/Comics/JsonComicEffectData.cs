namespace Solvane.Game.Story.Engine.Comics;

/// <summary>One decorative object of a comic, as its chapter file describes it.</summary>
public sealed class JsonComicEffectData
{
    public string objName = "";
    public string comicName = "";

    /// <summary>The start of the template's path, which <see cref="prefab"/> completes.</summary>
    public string assetBundleName = "";
    public string prefab = "";

    /// <summary>A node's name, or with a leading '=' that node's parent; empty for the strip.</summary>
    public string parent = "";

    /// <summary>"x,y,z".</summary>
    public string pos = "";
    public string siblingIndex = "";

    /// <summary>Actions, each "name:value".</summary>
    public string?[]? extraParameter;

    public Template? FindTemplate() =>
        string.IsNullOrWhiteSpace(assetBundleName) || string.IsNullOrWhiteSpace(prefab)
            ? null
            : ResourceLoader.Instance.Load<Template>(UtilComicObjects.ConvertJsonPathToResources(assetBundleName + prefab));
}
