namespace Solvane.Game.Economy.Cards;

/// <summary>Which usable discount cards a caller wants.</summary>
public enum CardDataType
{
    ALL_STATUS_NORMAL = 0,

    /// <summary>Clothes and suits.</summary>
    DRESS_STATUS_NORMAL = 1,
    ROOM_STATUS_NORMAL = 2,
    CLOTHES_STATUS_NORMAL = 3,
    SUIT_STATUS_NORMAL = 4,
    BRANCH_STATUS_NORMAL = 5,
    PHONE_CALL_STATUS_NORMAL = 6,
}
