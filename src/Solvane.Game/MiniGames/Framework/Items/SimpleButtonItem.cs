namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>An item that is tapped. Unless it is given them, it takes the first button at or below its node, and its node's name.</summary>
public class SimpleButtonItem : Component, IBaseItem
{
    public string id = "";
    public Button? Button;

    public virtual string ID => id;

    public virtual void OnClick() { }

    protected override void OnStart()
    {
        Button ??= Node.GetInChildren<Button>();
        Button?.Clicked.Add(OnClick);
        if (string.IsNullOrWhiteSpace(id))
            id = Node.Name;
    }
}
