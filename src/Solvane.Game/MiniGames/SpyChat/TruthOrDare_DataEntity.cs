namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>One game: who the undercover is, the two words, and the three chat scripts that play it.</summary>
public sealed class TruthOrDare_DataEntity
{
    /// <summary>Counts up through the list; the game's heart is granted under it, as decimal text.</summary>
    public int gameId;

    /// <summary>The role name of the undercover: the id of their seat, and the speaker of their lines.</summary>
    public string underCoverid = "";
    public string underTerm = "";

    /// <summary>The word of everybody else, which the heroine is told.</summary>
    public string othersTerm = "";

    /// <summary>The script of the first round.</summary>
    public string speakEntity1 = "";

    /// <summary>The script of every later round.</summary>
    public string speakEntity2 = "";

    /// <summary>The script of the chat that follows a correct report.</summary>
    public string TruthJson = "";
}
