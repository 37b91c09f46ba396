namespace Solvane.Game.Analytics;

/// <summary>Column names, values and code sets that several analytics tables share.</summary>
public static class TalvernCommonKey
{
    public const string KEY_UPTIME = "uptime";
    public const string KEY_NETWORK = "network";
    public const string KEY_IMEI = "imei";
    public const string KEY_PCLICK = "pclick";
    public const string KEY_PSHOW = "pshow";
    public const string KEY_ACT = "act";
    public const string KEY_SENCEID = "senceid";
    public const string KEY_STAYTIME = "staytime";
    public const string KEY_PURCHASE_SCENE = "purchase_scene";
    public const string KEY_ERROR = "error";

    public const string NUM_0 = "0";
    public const string NUM_1 = "1";
    public const string NUM_2 = "2";
    public const string NUM_3 = "3";
    public const string NUM_4 = "4";
    public const string NUM_5 = "5";
    public const string NUM_6 = "6";
    public const string NUM_7 = "7";
    public const string NUM_8 = "8";
    public const string NUM_9 = "9";
    public const string NUM_13 = "13";
    public const string NUM_99 = "99";

    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_MIN = 60;

    /// <summary>Where a purchase was made.</summary>
    public static class DRESS_SHOP
    {
        public const byte SCENE_DRESS = 1;
        public const byte SCENE_ROOM = 2;
        public const byte SCENE_LIST = 3;
        public const byte SCENE_SECONDARY_LINE = 4;
        public const byte SCENE_TURNTABLE_LOTTERY = 5;
        public const byte SCENE_DRESS_SUIT = 6;
        public const byte SCENE_DRESS_SUIT_LIMIT_TIME = 7;
        public const byte SCENE_DRESS_SUIT_ClOUND = 8;
        public const byte SCENE_UNLOCK_MAIN_LINE = 9;
        public const byte SCENE_UNLOCK_SECONDARY_LINE = 10;
        public const byte SCENE_UNLOCK_LANGUAGE_PACK = 11;
        public const byte SCENE_MAIN_CHAPTER_TIPS = 12;
        public const byte SCENE_MAIN_CHAPTER_TIME_RETRY = 13;
        public const byte SCENE_MAIN_CV = 14;
        public const byte SCENE_PHONE_CALL = 15;
        public const byte SCENE_SIGN = 16;
        public const byte SCENE_SUBLINE_COLOR_TIME = 17;
        public const byte SCENE_BRANCH = 18;
        public const byte SCENE_MARBLEGAME = 20;
        public const byte SCENE_NEW_LIMIT_TIME_GIFT = 21;
    }

    /// <summary>The step of a purchase.</summary>
    public static class DRESS_SHOP_PROCESS
    {
        public const byte CLICK_BUG = 1;
        public const byte CANCEL_BUG = 2;
        public const byte BUG_SUCCESS = 3;
        public const byte BUG_FAIL = 4;
        public const byte ENTER_SENCE = 7;
        public const byte CLICK_PRIVIEW_SENCE = 8;
    }

    /// <summary>What a purchase was paid with.</summary>
    public static class SHOP_MONEY_TYPE
    {
        public const byte MONEY_TYPE_DIAMOND = 1;
        public const byte MONEY_TYPE_AD = 2;
        public const byte MONEY_TYPE_RMB = 3;
        public const byte MONEY_TYPE_SIGN = 4;
        public const byte MONEY_TYPE_GOLD_COIN = 5;
        public const byte MONEY_TYPE_VIP_CARD = 6;
        public const byte MONEY_TYPE_SIGN_VIP = 7;
    }

    /// <summary>The step of a recharge.</summary>
    public static class RECHARGE_PROCESS
    {
        public const string PROCESS_IN = "1";
        public const string PROCESS_CLICK_RECHARGE = "2";
        public const string PROCESS_CANCEL_RECARGE = "3";
        public const string PROCESS_RECHARGE_SUCCESS = "4";
        public const string PROCESS_RECHARGE_FAIL = "5";
        public const string PROCESS_SHOW_DIALOG = "6";
        public const string PROCESS_CLICK_VIP_RECHARGE = "7";
    }

    /// <summary>How the player entered.</summary>
    public static class LOGIN_TYPE
    {
        public const string DEVICE_ID = "1";
        public const string DEVICE = "2";
        public const string WEICHAT = "3";
        public const string QQ = "4";
        public const string PHONE = "5";
    }

    /// <summary>The keys of the values that accompany every row.</summary>
    public static class PublicInfo
    {
        public const string KEY_ORIGINAL_CN = "cn";
        public const string KEY_ORIGINAL_UUID = "ori_uuid";
        public const string KEY_BUILD_ID = "buildid";
        public const string KEY_OPEN_ID = "openid";
        public const string KEY_OAID = "oaid";
    }
}
