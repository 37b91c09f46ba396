namespace Solvane.Game.Story.Engine.Comics;

/// <summary>A button as chapter files may describe one. Comics take theirs from <see cref="Cartoon.buttonPath"/>.</summary>
public sealed class JsonComicButtonData
{
    public string buttonName = "";
    public string comicName = "";
    public string nextInteractionId = "";
    public string reportId = "";
    public string isShow = "";
    public string buttonAssetBundleName = "";
    public string buttonPrefab = "";
    public string buttonObjectName = "";
    public string buttonImageName = "";
    public string imageAssetBundleName = "";
    public string buttonPos = "";
    public string buttonSize = "";
    public string extraParameter = "";
}
