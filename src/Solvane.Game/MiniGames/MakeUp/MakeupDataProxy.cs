namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>One step of the routine: its node's id, the buttons that apply its product, and what the product does.</summary>
public sealed class MakeupDataProxy
{
    public string BindNodeID = "";
    public List<Button> ButtonTriggers = [];
    public MakeUPToolsAnimation animation = new();

    public void Reset()
    {
        foreach (var button in ButtonTriggers)
            button.Clicked.Clear();
        animation.Reset();
    }
}
