namespace Solvane.Game.UI.Forms;

/// <summary>The form table as it is stored.</summary>
public sealed class KeyValuesInfo
{
    public List<KeyValuesNode> ConfigInfo = [];
}

/// <summary>A form's name, and the path of its template below "Prefabs/".</summary>
public sealed class KeyValuesNode
{
    public string Key = "";
    public string Value = "";
}
