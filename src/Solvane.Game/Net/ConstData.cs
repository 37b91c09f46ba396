namespace Solvane.Game.Net;

/// <summary>Stored-settings keys that say how a game was entered.</summary>
public static class ConstData
{
    public const string MARBLE_GAME_ENTER = "Marble_Game_Enter";
    public const string Business_interactiveEnterWay = "Business_interactiveEnterWay";
}
