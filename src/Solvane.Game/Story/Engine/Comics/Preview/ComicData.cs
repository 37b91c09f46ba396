namespace Solvane.Game.Story.Engine.Comics.Preview;

/// <summary>One comic of a preview file. Its page and its panel are templates in its bundle.</summary>
public sealed class ComicData
{
    public string comicName = "";
    public string interactionId = "";
    public string nextInteractionId = "";
    public string assetBundleName = "";
    public string buttons = "";
    public List<JsonComicEffectData>? effects;
    public string imageKeyword = "";
    public string parentNode = "";
    public string partPrefab = "";
    public string contentGroup = "";
    public string imagePrefab = "";
    public string imageComponent = "";
    public string imagePrefabAssetBundleName = "";
    public string onExitTransition = "";
}
