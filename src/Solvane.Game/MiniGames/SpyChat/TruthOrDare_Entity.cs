namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>One line of a game: its speaker, the speaker's avatar, and the text.</summary>
public sealed class TruthOrDare_Entity
{
    public int gameId;
    public int id;
    public string roleId = "";
    public string avatar = "";
    public string message = "";
    public bool IsProtagonist;
}
