/*
 * Numbers the advert scenes; AdSettingManager casts them to byte, so values must stay within 0 to
 * 255.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>The scene column of the rewarded-video rows.</summary>
public enum SCENE_ID
{
    NONE = 0,
    SCENE_SECOND_LION = 1,
    SCENE_PICK_LIST = 2,
    BIG_TURNTABLE_PAGE = 3,
    SCENE_CHAPTER_TIPS = 4,
    SCENE_CHAPTER_TIME = 5,
    SCENE_SUBLINE_COLOR_TIME = 6,
    SCENE_MAIN_CHAPTER_PREVIEW = 7,
    SCENE_SUBLINE_COLOR_PREVIEW = 8,
    SCENE_MARBLE_GAME_ADD_LIFE = 9,
    SCENE_EVENING_GIFT = 10,
}
