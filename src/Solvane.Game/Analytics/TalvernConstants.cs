namespace Solvane.Game.Analytics;

/// <summary>The names of the analytics tables, and the column names and code sets of those that have coded columns.</summary>
public static class TalvernConstants
{
    public const string TABLE_HEAD = "solvane";

    public const string ACTIVE = TABLE_HEAD + "_active";
    public const string BRANCH_COLORING_ACTION = TABLE_HEAD + "_branch_coloring_action";
    public const string BRANCH_CUE_ACTION = TABLE_HEAD + "_branch_cue_action";
    public const string CHAPTER = TABLE_HEAD + "_chapter";
    public const string CHAPTER_BANNER = TABLE_HEAD + "_comic";
    public const string CHAPTER_UNLOCK = TABLE_HEAD + "chapterunlock";
    public const string CHATALL = TABLE_HEAD + "_chatall";
    public const string COLORING_LEVEL = TABLE_HEAD + "_coloringlevel";
    public const string COLORING_SHARE = TABLE_HEAD + "_coloringshare";
    public const string COLORING_SHOW = TABLE_HEAD + "_coloringshow";
    public const string DAILY_SIGN = TABLE_HEAD + "_daily_sign";
    public const string DEPOSIT_PRIMARY = TABLE_HEAD + "_deposit_primary";
    public const string DEPOSIT_SECONDARY = TABLE_HEAD + "_deposit_secondary";
    public const string DEPOSIT_THIRD = TABLE_HEAD + "_deposit_third";
    public const string DRESSING = TABLE_HEAD + "_dressing";
    public const string DRESSUP = TABLE_HEAD + "_dressup";
    public const string EGG = TABLE_HEAD + "_egg";
    public const string EGG_STATUS = TABLE_HEAD + "_eggstatus";
    public const string FRIEND_CIRCLE = TABLE_HEAD + "_friend_circle";
    public const string GAME_ACT = TABLE_HEAD + "_game_act";
    public const string GOLD_OBTAIN = TABLE_HEAD + "_gold_obtain";
    public const string HEARTBEAT = TABLE_HEAD + "_heartbeat";
    public const string HEARTBEAT_CHAPTER = TABLE_HEAD + "_heartbeat_chapter";
    public const string HOME = TABLE_HEAD + "_home";
    public const string JINJU = TABLE_HEAD + "_jinju";
    public const string LIMITED_TIME_PACKAGE = TABLE_HEAD + "_limited_time_package";
    public const string LOAD_SCENE = TABLE_HEAD + "_load_scence";
    public const string LOGIN = TABLE_HEAD + "_login";
    public const string LOVE_NUM = TABLE_HEAD + "_lovenum";
    public const string LOVE_NUM_CLICK = TABLE_HEAD + "_heart_bignum_click";
    public const string LOVE_NUM_STATUS = TABLE_HEAD + "_heart_bignum_status";
    public const string NEW_GAMES_ACTIVE = TABLE_HEAD + "_new_games_active";
    public const string NEW_GAMES_GAMESHOW = TABLE_HEAD + "_new_games_gameshow";
    public const string NOTI_ID = TABLE_HEAD + "_noti_id";
    public const string OPEN = TABLE_HEAD + "_open";
    public const string PHOTO = TABLE_HEAD + "_photo";
    public const string PHOTO_SHARE = TABLE_HEAD + "_photoshare";
    public const string PUSH = TABLE_HEAD + "_push";
    public const string READALL = TABLE_HEAD + "_readall";
    public const string REWARD_VIDEO = TABLE_HEAD + "_vxnewscn_encouge_video";
    public const string SERVICE = TABLE_HEAD + "_service";
    public const string SETTINGS = TABLE_HEAD + "_settings";
    public const string STAR_TIP = TABLE_HEAD + "_chapter_interactive_pops";
    public const string TURNTABLE_LOTTERY = TABLE_HEAD + "_turntable_lottery";
    public const string UPGRADE = TABLE_HEAD + "_upgrade";
    public const string USER_BEHAVIOR = TABLE_HEAD + "_user_behavior";
    public const string VOICE_ALL = TABLE_HEAD + "_voice_all";

    /// <summary>The course of a rewarded video.</summary>
    public static class vxnewscn_encouge_video
    {
        public const string KEY_ACTION = "action";
        public const string KEY_SCENE = "scene";
        public const string KEY_POSID = "posid";

        public static class ACTION_TYPE
        {
            public const byte ACTON_REQUEST_ad = 1;
            public const byte ACTON_RETURN_AD = 2;
            public const byte ACTON_REQUEST_SHOW_AD = 3;
            public const byte ACTON_SHOW_AD = 4;
            public const byte ACTON_VIDEO_COMPLETE = 9;
            public const byte ACTON_AD_NULL = 10;
            public const byte ACTON_SHOW_FAIL = 11;
        }
    }

    /// <summary>The right-hand hint button of a colouring picture.</summary>
    public static class branch_coloring_action
    {
        public const string KEY_SCENCE = "scence";
        public const string KEY_PICTURE_ID = "picture_id";

        public static class SCENCE_ACTION
        {
            public const byte ACTION_SHOW = 1;
            public const byte ACTION_CLICK_BUTTON = 2;
            public const byte ACTION_CLICK_AD = 3;
            public const byte ACTION_CLICK_DIAMONDS = 4;
            public const byte ACTION_PAY_SUCCESS = 5;
            public const byte ACTION_WATCH_AD_SUCCESS = 6;
        }
    }

    /// <summary>The left-hand hint button of a colouring picture.</summary>
    public static class branch_cue_action
    {
        public const string KEY_CUE = "cue";
        public const string KEY_PICTURE_ID = "picture_id";

        public static class CUE_ACTION
        {
            public const byte ACTION_SHOW = 1;
            public const byte ACTION_CLICK_AD = 2;
            public const byte ACTION_CLICK_DIAMONDS = 3;
            public const byte ACTION_PAY_SUCCESS = 4;
            public const byte ACTION_WATCH_AD_SUCCESS = 5;
        }
    }

    /// <summary>The heart-beat pages.</summary>
    public static class @heartbeat
    {
        public const string KEY_HEARTBEAT = "heartbeat";

        public static class ACTION
        {
            public const byte ACTION_CLICK_MAIN_BTN = 2;
            public const byte ACTION_SHOW_PAGE = 3;
            public const byte ACTION_CLICK_LIST = 4;
            public const byte ACTION_CLICK_HELP = 5;
            public const byte ACTION_CLICK_DIALOG_HEART_BTN = 6;
        }
    }

    /// <summary>Heart-beat values within a chapter.</summary>
    public static class heartbeat_chapter
    {
        public const string KEY_CHAPTER = "chapter";
        public const string KEY_CHAPTER_ACTION = "chapter_action";
        public const string KEY_NPC_HEARTBEAT = "npc_heartbeat";

        public static class ACTION
        {
            public const byte ACTION_IN_CHAPTER = 1;
            public const byte ACTION_CHAPTER_OVER = 2;
            public const byte ACTION_CLICK_DIALOG_HEART = 3;
            public const byte ACTION_CLICK_LIST = 4;
            public const byte ACTION_CLICK_HELP = 5;
        }
    }

    /// <summary>Limited-time gift packs.</summary>
    public static class limited_time_package
    {
        public const string KEY_PACKAGE_ACTION = "package_action";
        public const string KEY_PRICE = "price";
        public const string KEY_PACKAGE_ID = "package_id";
        public const string KEY_PRODUCT_ID = "product_id";

        public static class VALUE_ACTION
        {
            public const byte SHOW_ICON = 1;
            public const byte SHOW_DIALOG_AUTO = 2;
            public const byte CLICK_BUY = 3;
            public const byte BUY_SUCCESS = 4;
            public const byte SHOW_DIALOG_CLICK = 5;
        }
    }

    /// <summary>The loading of shop screens and their art.</summary>
    public static class load_scene
    {
        public const string KEY_SCENCE = "scence";
        public const string KEY_ACTION = "action";
        public const string KEY_LOAD_TIME = "load_time";

        public static class SCENE
        {
            public const byte DRESS = 1;
            public const byte ROOM = 2;
            public const byte PICK_LIST = 3;
            public const byte TURNTABLE_LOTTERY = 4;
            public const byte BUSINESS_DRESS_AB = 5;
            public const byte BUSINESS_ROOM_AB = 6;
        }

        public static class ACTION
        {
            public const byte ACTION_REQUEST_DATA = 1;
            public const byte ACTION_REQUEST_DATA_SUCCESS = 2;
            public const byte ACTION_REQUEST_DATA_FAIL = 3;
            public const byte ACTION_PIC_LOAD_SUCCESS = 4;
            public const byte ACTION_PIC_LOAD_FAIL = 5;
            public const byte ACTION_ENTER_SCENE = 6;
        }
    }

    /// <summary>Purchases that raise a heart-beat value.</summary>
    public static class deposit_third
    {
        public const string KEY_PURCHASE_ID = "purchase_id";
        public const string KEY_AMOUNT = "amount";
        public const string KEY_PURCHASE_PROCESS = "purchase_process";
        public const string KEY_POPULAR_POP = "popular_pop";
        public const string KEY_HEARTBEAT = "heartbeat";
        public const string KEY_NPC = "npc";

        public static class PURCHASE_SCENE
        {
            public const byte SCENE_DRESS_SHOP = 1;
            public const byte SCENE_ROOM_SHOP = 2;
            public const byte SCENE_PICK_LIST = 3;
            public const byte SCENE_MAIN_CHAPTER = 4;
        }
    }

    /// <summary>Coins earned from tasks.</summary>
    public static class gold_obtain
    {
        public const string KEY_SOURCE = "source";
        public const string KEY_PRODUCT_ID = "product_id";
        public const string KEY_GOLD_VALUE = "gold_value";
        public const string KEY_ACTION_PROCESS = "action_process";

        public static class ActProcess
        {
            public const int EnterTaskPage = 1;
            public const int ClickGoTask = 2;
            public const int ClickRecieveCoin = 3;
            public const int RecieveSuccess = 4;
            public const int RecieveFail = 5;
        }
    }

    /// <summary>The moments feed: operations, functions and states.</summary>
    public static class friend_circle
    {
        public const string KEY_OPERATION = "operation";
        public const string KEY_FUNC = "func";
        public const string KEY_SURVIVAL_TIME = "survival_time";
        public const string KEY_STATE = "state";

        public const int VALUE_SHOW = 1;
        public const int VALUE_CLICK = 2;

        public const int value_fuc_moment = 1;
        public const int value_fuc_click_post_btn = 2;
        public const int value_fuc_click_alternative_moment_item = 3;
        public const int value_fuc_click_post_btn_in_posting_page = 4;
        public const int value_fuc_click_comment_ben = 5;
        public const int value_fuc_comment = 6;
        public const int value_fuc_show_moment_first_tips_dialog = 7;
        public const int value_fuc_click_tips_dialog_yes_btn = 8;
        public const int value_fuc_show_dialog_on_exit_posting = 9;
        public const int value_fuc_click_going_on_btn = 10;
        public const int value_fuc_click_exit_btn = 11;

        public const int value_state_had_npc_moment = 1;
        public const int value_state_no_npc_moment = 2;
        public const int value_state_had_alternative_moment = 3;
        public const int value_state_no_alternative_moment = 4;
        public const int value_state__had_moment_about_me = 5;
        public const int value_state_no_moment_about_me = 6;
    }

    /// <summary>Easter eggs.</summary>
    public static class Interaction_Report
    {
        public const string KEY_EGG_ID = "egg_id";
        public const string KEY_EGG_STATUS = "egg_status";
        public const string KEY_GAME_ID = "game_id";
        public const string KEY_EGG_TYPE = "egg_type";
        public const string KEY_EGG_STAR = "egg_star";
    }

    /// <summary>A grant of heart-beat value.</summary>
    public static class love_num
    {
        public const string KEY_NPCID = "npcid";
        public const string KEY_PLACEID = "placeid";
        public const string KEY_FRACTION = "fraction";
        public const string KEY_SOURCE1 = "source1";
        public const string KEY_SOURCE2 = "source2";
        public const string KEY_STAGE = "stage";
        public const string KEY_NPCSUM = "npcsum";
    }

    /// <summary>How full a chapter's heart-beat value is.</summary>
    public static class love_numStatus
    {
        public const string KEY_CHAPTERID = "chapterid";
        public const string KEY_ISFULL = "isfull";
        public const string KEY_IDEALNUM = "idealnum";
        public const string KEY_REALNUM = "realnum";
        public const string KEY_GIFTSTATUE = "giftstatue";
        public const string KEY_GIFTCLICK = "giftclick";
    }

    /// <summary>A tap on a chapter's heart-beat value.</summary>
    public static class love_numClick
    {
        public const string KEY_CHAPTERID = "chapterid";
        public const string KEY_NPCID = "npcid";
        public const string KEY_IDEALNUM = "idealnum";
        public const string KEY_REALNUM = "realnum";
    }

    /// <summary>The star rating after a mini-game.</summary>
    public static class Business_StarTip
    {
        public const string KEY_GAME_ID = "game_id";
        public const string KEY_SOURCE = "source";
        public const string KEY_POP_TYPE = "pop_type";
        public const string KEY_SCORE_SOURCE = "score_source";
        public const string KEY_ACTION = "action";
    }

    /// <summary>Clothes shown, tapped and put on.</summary>
    public static class @dressing
    {
        public const string KEY_SHOWING = "showing";
        public const string KEY_CLICK = "click";
        public const string KEY_PUT_ON = "put_on";
        public const string KEY_PURCHASE_ID = "purchase_id";
    }

    /// <summary>The coin game.</summary>
    public static class game_act
    {
        public const string KEY_FUNC = "func";
        public const string KEY_SOURCE = "source";
        public const string KEY_AMOUNT = "amount";
        public const string KEY_GOLD_VALUE = "gold_value";
    }
}
