namespace Solvane.Game.Economy.Cards;

/// <summary>Who opened the card list; the list looks the same for all.</summary>
public enum CardEnterType
{
    MAIN = 1,
}
