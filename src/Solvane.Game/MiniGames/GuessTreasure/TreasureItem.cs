namespace Solvane.Game.MiniGames.GuessTreasure;

/// <summary>One of the things to guess between; its button tells whoever listens that it was picked.</summary>
public sealed class TreasureItem : Component
{
    /// <summary>The scene's name for the item; the rules do not read it.</summary>
    public string ID = "";

    public bool IsTreasue;

    public Button? Button { get; private set; }

    public event EventHandler? OnClickEvent;

    protected override void OnCreate()
    {
        Button = Node.Get<Button>();
        Button?.Clicked.Add(() => OnClickEvent?.Invoke(this, EventArgs.Empty));
    }
}
