namespace Solvane.Game.Shell.Developer;

/// <summary>One row of the developer panel: a switch or a button, whose place in the list picks its action.</summary>
public sealed class SpecialGameData
{
    public enum ItemType
    {
        Toggle,
        Button,
    }

    public int currentIndex;
    public string title = "";
    public bool isOn;
    public ItemType Type;
}
