namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The card that opens a game: its number, and the word that the heroine shares with everybody but the undercover.</summary>
public sealed class TruthOrDare_GameTip : Component
{
    public required Text titleText;
    public required Text termText;

    public void ShowData(int grade, string term)
    {
        titleText.Value = $"第{grade}局";
        termText.Value = "你的词语是：" + term;
        Node.SetActive(true);
    }
}
