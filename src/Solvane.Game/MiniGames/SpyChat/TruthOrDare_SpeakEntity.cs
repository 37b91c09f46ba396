namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>What one role says in a game, as a list of lines; a seat shows the first of them.</summary>
public sealed class TruthOrDare_SpeakEntity
{
    public int gameId;
    public string speakId = "";
    public string roleId = "";
    public string[] messages = [];
    public bool IsProtagonist;
}
