/*
 * Holds the position ids that AdSettingManager pairs with the place ids and that go out with the
 * show and click reports. Each must be unique, since GetSceneIdByPosid takes the first match, and
 * a new one needs its row in that table.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>The position id under which our own servers know an ad place.</summary>
public static class TTRewardVideoPosid
{
    public const string SECONDARY_LINE_POISD = "3785100";
    public const string PICK_LIST_POISD = "3785101";
    public const string BIG_TURNTABLE_PAGE_POSID = "3785102";
    public const string CHECK_IN_POSID = "3785103";
    public const string MAIN_CHAPTER_TIPS_POSID = "3785104";
    public const string MAIN_CHAPTER_TIME_POSID = "3785105";
    public const string SUBLINE_COLOR_TIME_POSID = "3785106";
    public const string MAIN_CHAPTER_PREVIEW_ENTER_POSID = "3785107";
    public const string SUBLINE_COLOR_PREVIEW_ENTER_POSID = "3785108";
    public const string MARBLE_GAME_ADD_LIFE_POSID = "3785111";
    public const string EVENING_GIFT_POSID = "3785112";
}
