/*
 * Gathers literals that features look up by name, one mutable switch and a few values worked out
 * on demand. The const members are copied into the calling code at compile time, so another
 * assembly sees a changed value only once it is rebuilt. The lists and the vector are built once,
 * when the type is initialised, while the path and deployment properties are evaluated again at
 * every read. IsSmoothComicScroll is shared by the whole process and nothing here restores it, so
 * code that turns it off must see that it is turned on again.
 */
namespace Solvane.Game.Core.Constants;

/// <summary>Fixed resource paths, names, texts and small numbers that features share.</summary>
public static class Constant
{
    /// <summary>Off while a voice call or a payment dialog interrupts the comic.</summary>
    public static bool IsSmoothComicScroll { get; set; } = true;

    // Chapter list, comics and transitions
    public const float TIME_OVER_CHAPTER_LIST_ENTER = 10f;
    public const string ASSETBUNDLE_CHAPTERLIST = "chapterlist";
    public const string ASSETBUNDLE_CHAPTER_ENTITY_ALL = "chapter_entity_all";
    public const string ASSETBUNDLE_JSON_CHAPTERLIST = "ChapterEntity";
    public const string ChapterSelectPath = "Json/Chapter/ChapterEntity";
    /// <summary>
    /// Ends in a slash so that a file name can be appended directly; "ChapterEntity" gives the same
    /// path as ChapterSelectPath.
    /// </summary>
    public const string ChapterPath = "Json/Chapter/";
    public const string PREFAB_FADE_OUT_IN = "Prefabs/Effects/FadeOutIn";
    public const string JSON_TRANSITION_FADEOUTIN = "FadeOutIn";
    public const string COMIC_PART_AUTO_NEXT = "AutoNextByScroll";
    public const string COMIC_PART_AUTO_EXIT = "AutoExit";
    public const string COMIC_TEXT_ERROR = "条漫加载出错，返回章节列表";
    public const string COMIC_TEXT_ERROR_MD5 = "网络不太好哦，文件MD5校验失败";
    public const string PrefabScenarioComic = "Prefabs/Chapter/Scenario/ScenarioComic";
    public const string PrefabKestryComic = "Prefabs/Chapter/Scenario/KestryComic";
    public const string MaterialScenarioButton = "UI/Chapter/Scenario/ScenarioMat";
    /// <summary>
    /// Two numbers packed into one string: a reader has to split at the comma and parse with a dot
    /// as the decimal point, whatever the device's culture.
    /// </summary>
    public const string MaterialScenarioButtonParams = "13.0,2.2";
    public static readonly IReadOnlyList<string> CHAPTER_LIST_ASSETBUNDLE = [ASSETBUNDLE_CHAPTERLIST];

    // New-player hint on the home screen
    public const string PREFAB_EFFECT_NEW_PLAYER_HINT = "Prefabs/Effects/Effect_NewPlayerHint";
    public const string PARENT_EFFECT_NEW_PLAYER_HINT = "chapterBtn";
    /// <summary>
    /// The last segment repeats PARENT_EFFECT_NEW_PLAYER_HINT as a separate literal, so renaming
    /// that node means changing both.
    /// </summary>
    public const string NEW_PLAYER_HINT_PARENT_PATH = "Canvas/Panel/chapterBtn";
    public const int NEW_PLAYER_HINT_SIBLING = 16;
    public static readonly Vector2 POS_EFFECT_NEW_PLAYER_HINT = Vector2.Zero;

    // Daily sign-in
    public const bool DEBUG_SIGNIN = true;
    /// <summary>
    /// A prefix, not a whole path: the trailing underscore expects a suffix.
    /// </summary>
    public const string SIGNIN_REWARD_IMAGE_PATH = "UI/SignIn/SignInRewardIcon_";
    public const string SIGNIN_PREFAB_PATH = "Prefabs/UI/signInBtn";
    public const string SIGNIN_ITEM_PREFAB_PATH = "Prefabs/UI/signInRewardItem";
    public const string SIGNIN_CONFIG_KEY = "daily_sign";
    public const string SIGNIN_UI_NAME = "signInView";
    public const float SIGNIN_CONFIG_DELAY = 0.1f;
    public const float SIGNIN_SHOW_DELAY = 0.5f;
    public const string SIGNIN_BUTTON_CLOSE_PATH = "RewardListPanel/TopGroup/ButtonClose";
    /// <summary>
    /// The button paths spell out their panel, SIGNIN_LIST_PNAEL_PATH or SIGNIN_GOT_RESULT_PATH, as
    /// literals, so a renamed panel has to be changed in each of them too.
    /// </summary>
    public const string SIGNIN_BUTTON_SIGNIN_PATH = "RewardListPanel/BottomGroup/ButtonGetReward_Wide";
    public const string SIGNIN_BUTTON_SIGNIN_NORMAL_PATH = "RewardListPanel/BottomGroup/ButtonGetReward_Normal";
    public const string SIGNIN_BUTTON_SIGNIN_DOUBLE_PATH = "RewardListPanel/BottomGroup/ButtonGetReward_Double";
    public const string SIGNIN_BUTTON_SIGNIN_COLLECT_PATH = "RewardGotResult/ButtonGetReward_Collect";
    public const string SIGNIN_LIST_PNAEL_PATH = "RewardListPanel";
    public const string SIGNIN_GOT_RESULT_PATH = "RewardGotResult";
    public const string SIGNIN_JSON_TEST_PATH = "Json/Test/SignInDemo";
    public const int SIGNIN_ICON_SIBLING = 8;
    public const string SIGNIN_SHOWED_TIME_LAST_KEY = "SIGNIN_SHOWED_TIME_LAST";
    public const float BUTTON_LIMIT_TIME_OVER = 10f;
    public const string SIGNIN_TEXT_ERROR = "网络不太好哦";
    /// <summary>
    /// The switch is the JSON string "false", not a JSON boolean, so a reader must take it as text
    /// and then compare or convert it.
    /// </summary>
    public const string SIGNIN_CONFIG_KEY_DEFAULT = """{"switch":"false"}""";
    /// <summary>
    /// Entry 0 reads "today" and entries 1 to 7 the first to seventh day, so a day number counted
    /// from one is the index itself: 3 gives 第三天, and 8 is out of range.
    /// </summary>
    public static readonly string[] SIGNIN_TEXT_DAYS = ["今日", "第一天", "第二天", "第三天", "第四天", "第五天", "第六天", "第七天"];

    // Heart-beat values
    public const string JSON_HEART_BEAT_DATA = "Json/HeartBeat/HeartBeatData";
    public const string JSON_HEART_BEAT_INTERACTION_DATA = "Json/HeartBeat/HeartBeatInteractionData";
    public const string JSON_EGG_QUEST_DATA = "Json/HeartBeat/EggQuestData";
    public const string JSON_EGG_ICON_DATA = "Json/ChapterEggConfig/ChapterEggConfig";
    public const string PREFAB_HEART_BEAT_POPUP = "Prefabs/UI/HeartBeatValuePopup";
    public const int HEART_BEAT_POPUP_HEIGHT_LINE = 39;
    /// <summary>
    /// Twice HEART_BEAT_POPUP_HEIGHT_LINE, 2 × 39 = 78, so the minimum is two lines high; it does
    /// not follow if the line height changes.
    /// </summary>
    public const int HEART_BEAT_POPUP_HEIGHT_LINE_MIN = 78;
    public const string FORMAT_HEART_BEAT_POPUP = "与{0}的心动值";
    public const float DELAY_HIDE_HEART_POPUP = 2f;

    // Heart-beat interaction ids of mini-game results and choices
    public const string HEART_BEAT_MINIGAME_THREELEG_SUCESS = "14_3";
    public const string HEART_BEAT_MINIGAME_MAKE_CAKE_FININSH = "12_7";
    public const string HEART_BEAT_MINIGAME_EGG_SHAKE_SUCCESS = "12_4";
    public const string HEART_BEAT_MINIGAME_EGG_SHAKE_FAIL = "12_4_1";
    public const string HEART_BEAT_MINIGAME_CAKE_SLICE_SUCCESS = "13_2";
    public const string HEART_BEAT_MINIGAME_BASKET_BALL_SUCCESS = "11_5_1";
    public const string HEART_BEAT_MINIGAME_BASKET_BALL_FAILED = "11_5";
    /// <summary>
    /// The extra suffix does not tell the outcome: here the longer id, 11_1_1, is the failure,
    /// while for basketball the longer one, 11_5_1, is the success.
    /// </summary>
    public const string HEART_BEAT_MINIGAME_REPAIR_LIGHT_SUCCESS = "11_1";
    public const string HEART_BEAT_MINIGAME_REPAIR_LIGHT_FAILED = "11_1_1";
    public const string HEART_BEAT_MINIGAME_GIFT_FININSHED = "8_6";
    public const string HEART_BEAT_MINIGAME_BEACH_BALL_SUCCESS = "8_2_1";
    public const string HEART_BEAT_MINIGAME_BEACH_BALL_FAILED = "8_2_2";
    public const string HEART_BEAT_MINIGAME_CLOTH_MAKE_FININSHED = "7_6";
    public const string HEART_BEAT_MINIGAME_FIND_ITEMS_FAILED = "7_3_1";
    public const string HEART_BEAT_MINIGAME_FIND_ITEMS_FININSHED = "7_3";
    public const string HEART_BEAT_CHAPTER_4_SELECT_ROLE_CENWEIYANG = "4_7";
    public const string HEART_BEAT_CHAPTER_4_SELECT_ROLE_SHUYE = "4_7_1";
    public const string HEART_BEAT_MINIGAME_MAKE_SANDWICH_FININSHED = "4_1";
    public const string HEART_BEAT_MINIGAME_MAKE_SANDWICH_FAILED = "4_1_1";
    public const string HEART_BEAT_MINIGAME_RAGDOLL_CATCH_FININSHED = "3_2";

    // The device types of the account server
    public const string DEVICE_TYPE_ANDROID = "1";
    public const string DEVICE_TYPE_IOS = "0";

    // Remote configuration, hot update, phone and community
    public const int HOT_UPDATE_RETRY_LIMIT = 3;
    public const string CONFIG_CACHED_FILE_NAME = "version_update_config.json";
    /// <summary>
    /// Begins with a slash, so it is meant to be concatenated to a folder without a trailing one;
    /// Path.Combine would take it as rooted and drop the folder.
    /// </summary>
    public const string PhoneMessageInfoLocalPath = "/Phone/phone.json";
    public const string PhoneShareImagePath = "UI/Chat/Phone/Share/share";
    public static readonly IReadOnlyList<string> CLOUD_CONFIG_KEY_LIST = [SIGNIN_CONFIG_KEY];

    /// <summary>
    /// Keeps its trailing slash because CONFIG_CACHED_FILE_PATH appends the file name with no
    /// separator. Reading it only builds the text and creates no folder.
    /// </summary>
    public static string CONFIG_CACHED_DIR_PATH => FileConstants.FILE_DEVICE_PATH + "/ResourceUpdateList/";

    public static string CONFIG_CACHED_FILE_PATH => CONFIG_CACHED_DIR_PATH + CONFIG_CACHED_FILE_NAME;

    /// <summary>The join key of the players' group, used while the stored setting "qqgroup_key" is absent.</summary>
    public static string QQKey => Deployment.Get("community.groupKey", Deployment.NewSecret());

    /// <summary>
    /// The fallback is an argument, so NewSecret(22) runs at every read, even when the deployment
    /// supplies a key.
    /// </summary>
    public static string AttributionDeveloperKey => Deployment.Get("attribution.developerKey", Deployment.NewSecret(22));

    public static string AttributionAppId => Deployment.Get("attribution.appId", "0000000000");
}
