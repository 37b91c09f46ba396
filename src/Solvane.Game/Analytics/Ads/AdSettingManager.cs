/*
 * Looks up the position id and scene number that go with an ad place, all from one table. A lookup
 * takes the first matching row, so ids must not repeat within a column. With no match, Array.Find
 * returns a default tuple, whose null position becomes an empty string and whose scene is NONE, so
 * an unknown or null id causes no exception.
 */
using Place = Solvane.Game.Analytics.Ads.TTRewardVideoPlaceid;
using Position = Solvane.Game.Analytics.Ads.TTRewardVideoPosid;

namespace Solvane.Game.Analytics.Ads;

/// <summary>Ties each ad place to its position id and its analytics scene.</summary>
public static class AdSettingManager
{
    static readonly (string PlaceId, string? PosId, SCENE_ID Scene)[] Places =
    [
        (Place.SECONDARY_LINE_POISD, Position.SECONDARY_LINE_POISD, SCENE_ID.SCENE_SECOND_LION),
        (Place.PICK_LIST_POISD, Position.PICK_LIST_POISD, SCENE_ID.SCENE_PICK_LIST),
        (Place.BIG_TURNTABLE_PAGE_POSID, Position.BIG_TURNTABLE_PAGE_POSID, SCENE_ID.BIG_TURNTABLE_PAGE),
        (Place.CHECK_IN_PLACEID, Position.CHECK_IN_POSID, SCENE_ID.NONE),
        (Place.MAIN_CHAPTER_TIPS_PLACEID, Position.MAIN_CHAPTER_TIPS_POSID, SCENE_ID.SCENE_CHAPTER_TIPS),
        (Place.MAIN_CHAPTER_TIME_PLACEID, Position.MAIN_CHAPTER_TIME_POSID, SCENE_ID.SCENE_CHAPTER_TIME),
        (Place.SUBLINE_COLOR_TIME_PLACEID, Position.SUBLINE_COLOR_TIME_POSID, SCENE_ID.SCENE_SUBLINE_COLOR_TIME),
        (Place.MAIN_CHAPTER_PREVIEW_ENTER_PLACEID, Position.MAIN_CHAPTER_PREVIEW_ENTER_POSID, SCENE_ID.SCENE_MAIN_CHAPTER_PREVIEW),
        (Place.SUBLINE_COLOR_PREVIEW_ENTER_PLACEID, Position.SUBLINE_COLOR_PREVIEW_ENTER_POSID, SCENE_ID.SCENE_SUBLINE_COLOR_PREVIEW),
        (Place.MARBLE_GAME_ADD_LIFE_PLACEID, Position.MARBLE_GAME_ADD_LIFE_POSID, SCENE_ID.SCENE_MARBLE_GAME_ADD_LIFE),
        (Place.EVENING_GIFT, Position.EVENING_GIFT_POSID, SCENE_ID.SCENE_EVENING_GIFT),
    ];

    /// <summary>Empty for a place that has no position, as the dressing and room places.</summary>
    public static string GetPosidByPlaceid(string? placeId) => Array.Find(Places, place => place.PlaceId == placeId).PosId ?? "";

    /// <summary>
    /// For "923946137" the pick-list row gives SCENE_PICK_LIST, so the result is 2. A result of 0
    /// means either an unknown place or the check-in place, whose row says NONE.
    /// </summary>
    public static byte GetSceneIdByPlaceid(string? placeId) => (byte)Array.Find(Places, place => place.PlaceId == placeId).Scene;

    /// <summary>The evening gift has a scene by its place id only.</summary>
    public static byte GetSceneIdByPosid(string? posId) =>
        (byte)Array.Find(Places, place => place.PosId == posId && posId != Position.EVENING_GIFT_POSID).Scene;
}
