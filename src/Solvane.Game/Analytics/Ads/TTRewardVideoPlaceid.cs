/*
 * Holds the codes that serve both as the ad loader's slot and as the key of AdSettingManager's
 * table. Some names match those in TTRewardVideoPosid though the values differ, so the class name
 * decides which id is meant.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>The ad network's slot code of each place that offers a rewarded video.</summary>
public static class TTRewardVideoPlaceid
{
    public const string SECONDARY_LINE_POISD = "923946395";
    public const string PICK_LIST_POISD = "923946137";
    public const string BIG_TURNTABLE_PAGE_POSID = "923946219";
    public const string CHECK_IN_PLACEID = "923946122";
    public const string MAIN_CHAPTER_TIPS_PLACEID = "502491608";
    public const string MAIN_CHAPTER_TIME_PLACEID = "923946013";
    public const string SUBLINE_COLOR_TIME_PLACEID = "923946754";
    /// <summary>
    /// This and the room place have no table row, so their position is empty and their scene 0.
    /// </summary>
    public const string DRESS_PAY_PROP_WATCH_AD_PLACEID = "284024019";
    public const string ROOM_PAY_PROP_WATCH_AD_PLACEID = "923946985";
    public const string MAIN_CHAPTER_PREVIEW_ENTER_PLACEID = "923946629";
    public const string SUBLINE_COLOR_PREVIEW_ENTER_PLACEID = "923946676";
    public const string MARBLE_GAME_ADD_LIFE_PLACEID = "923946237";
    public const string EVENING_GIFT = "923946191";
}
