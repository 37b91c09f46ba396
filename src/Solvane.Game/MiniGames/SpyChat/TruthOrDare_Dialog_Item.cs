namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>A chat row: the speaker's avatar beside the line.</summary>
public sealed class TruthOrDare_Dialog_Item : Component
{
    public required Text messageText;
    public required Image avatar;

    public void ShowData(Sprite? sprite, string message)
    {
        avatar.Sprite = sprite;
        messageText.Value = message;
    }
}
