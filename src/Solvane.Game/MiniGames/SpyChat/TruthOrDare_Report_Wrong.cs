namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The panel of a wrong report: after the first round, word that a second follows; after that, the way to play the game again.</summary>
public sealed class TruthOrDare_Report_Wrong : Component
{
    public required Node messageObject;
    public required Button againButton;

    /// <summary>With a round count above 1 the again button stands in place of the message.</summary>
    public void ShowData(int count, Action? action)
    {
        messageObject.SetActive(count <= 1);
        againButton.Node.SetActive(count > 1);
        if (action is not null)
            againButton.Clicked.Set(action);
        Node.SetActive(true);
    }
}
