namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>Where the suit preview was opened from.</summary>
public enum DRESS_SUIT_OPEN_FROM_ENUM
{
    LIMIT_TIME = 1,
    CATEGORY_CELL_CLICK = 2,
    CLOUND_MAIN_DRESS = 3,
}

/// <summary>What the wardrobe's reports need to remember for the whole run.</summary>
public static class BusinessGlobalData
{
    public static DRESS_SUIT_OPEN_FROM_ENUM DRESS_SUIT_OPEN_FROM;

    /// <summary>The purchase scene of a suit's report rows.</summary>
    public static byte SuitReportScene => DRESS_SUIT_OPEN_FROM switch
    {
        DRESS_SUIT_OPEN_FROM_ENUM.LIMIT_TIME => 7,
        DRESS_SUIT_OPEN_FROM_ENUM.CATEGORY_CELL_CLICK => 6,
        DRESS_SUIT_OPEN_FROM_ENUM.CLOUND_MAIN_DRESS => 8,
        _ => 0,
    };

    /// <summary>The name of a character of the suits' favour lines; empty for any other id.</summary>
    public static string GetNpcNameById(string? npcId) => npcId switch
    {
        "002" => "舒野",
        "003" => "岑未央",
        "004" => "顾川",
        "005" => "温屿",
        "006" => "苏棠棠",
        _ => "",
    };

    /// <summary>A price after the item's own rate, which counts only from 1 to 99.</summary>
    public static int Rated(int price, ProposPayBean? pay) => pay is { rate: >= 1 and <= 99 } ? price * pay.rate / 100 : price;

    /// <summary>The money type of a report row: 5 coins, 2 a video, 1 diamonds.</summary>
    public static byte MoneyType(string? payType) => payType switch
    {
        "4" => 5,
        "3" => 2,
        _ => 1,
    };
}
