namespace Solvane.Game.Economy.Recharging;

/// <summary>The screens that lead to a real-money purchase. The numbers are reported as the deposit scene.</summary>
public enum ENUM_RECHARGE_LOAD_SCENE
{
    SCENE_MAIN = 1,
    SCENE_LIST = 2,
    SCENE_MAIN_DRESS = 3,
    SCENE_ROOM_MAIN = 4,
    SCENE_SECONDARY_LINE = 5,
    SCENE_SECOND_CHAPTER = 6,
    SCENE_TURNTABLE = 7,
    SCENE_TOP_LIST = 8,
    SCENE_ROOM_CHAPTER_03 = 9,
    SCENE_UNLOCK_MAIN_LINE = 10,
    SCENE_UNLOCK_SECONDARY_LINE = 11,
    SCENE_UNLOCK_LANGUAGE_PACK = 12,
    SCENE_MAIN_CHAPTER_TIPS = 13,
    SCENE_MAIN_CHAPTER_TIME_RETRY = 14,
    SCENE_MAIN_CV = 15,
    SCENE_PHONE_CALL = 16,
    SCENE_SUBLINE_COLOR_TIME = 17,
    SCENE_BRANCH = 18,
    SCENE_WEEK_CARD = 19,
    SCENE_MONTH_CARD = 20,
    SCENE_ONE_YUAN = 21,
    SCENE_SIX_YUAN = 22,
    SCENE_SIGN_VIP = 23,
}
