namespace Solvane.Game.MiniGames.HotPot;

/// <summary>How a piece of food came out of the pot when it was not done right.</summary>
public enum HotpotResultType
{
    None = 0,
    LessTime = 1,
    OverTime = 2,
    LessClick = 3,
    MoreClick = 4,
}
