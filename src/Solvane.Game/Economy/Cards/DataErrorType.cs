namespace Solvane.Game.Economy.Cards;

/// <summary>Why a fetch gave no discount cards.</summary>
public enum DataErrorType
{
    Empty = 200,
    Error = 500,
}
