namespace Solvane.Game.MiniGames.FindBook;

/// <summary>A thing that can be tapped in a search.</summary>
public sealed class FoundItem : Component
{
    /// <summary>True only on the thing that is sought.</summary>
    public bool isOwner;
    public Action<bool>? resultEvent;

    public void SendMessageToPanel() => resultEvent?.Invoke(isOwner);

    protected override void OnStart() => Require<Button>().Clicked.Add(SendMessageToPanel);
}
