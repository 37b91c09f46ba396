/*
 * Joins API paths to the base address of the server that answers them. A URL property reads a host
 * property, which takes its origin from ServerUrlRelease and runs it through the test switch in
 * EnvironmentHelper. The path is added last, because the switch compares bare origins and would
 * not recognise a longer address. Paths begin with a slash, so a host has to end without one.
 */
namespace Solvane.Game.Net.Api;

/// <summary>The address of every server API. Each is worked out when it is read, so the test switch takes effect at once.</summary>
public static class HttpConst
{
    /// <summary>
    /// SERVER_TEST.HTTP_HEADER repeats this constant, but switched addresses are built with
    /// HTTPS_HEADER.
    /// </summary>
    public const string HTTP_HEADER = "http://";
    public const int REQUEST_ERROR_ACTION = 1;
    public const int PARAMETER_ERROR_ACTION = 2;
    public const int NET_ERROR_ACTION = 3;

    /// <summary>
    /// Binding the method reads no setting; the switch is consulted at each invocation. Storing a
    /// finished address here instead would freeze whichever server was chosen at start-up.
    /// </summary>
    public static readonly Func<string, string> GetServerUrl = EnvironmentHelper.SERVER_TEST.GetServerUrl;

    /// <summary>
    /// With the switch on, this is HTTPS_HEADER plus the account-test host, so DEVICE_LOGIN_URL is
    /// that host followed by /6/cgi/device_login. With it off, the release origin is used as it
    /// stands.
    /// </summary>
    public static string ACCOUNT_HOST => GetServerUrl(ServerUrlRelease.ACCOUNT_HOST);
    public static string WALLET_HOST => GetServerUrl(ServerUrlRelease.WALLET_HOST);
    public static string SHOP_HOST => GetServerUrl(ServerUrlRelease.SHOP_HOST);
    /// <summary>
    /// Resolves the origin named "game", which the switch pairs with "game-test".
    /// </summary>
    public static string SOLVS_HOST => GetServerUrl(ServerUrlRelease.SOLVS_HOST);

    /// <summary>
    /// The account server reports success as ret 1 and the others as ret 0, so code that checks
    /// these replies cannot be reused unchanged for the hosts below.
    /// </summary>
    public static string DEVICE_REGIST_URL => ACCOUNT_HOST + "/6/cgi/device_register";
    public static string DEVICE_LOGIN_URL => ACCOUNT_HOST + "/6/cgi/device_login";
    public static string DEVICE_LOGOUT_URL => ACCOUNT_HOST + "/6/cgi/logout";

    public static string GET_SHOP_PROPS_LIST_URL => SHOP_HOST + "/3/product/list";
    public static string PAY_SHOP_PROPS_URL => SHOP_HOST + "/4/product/pay";

    public static string GET_PAY_LIST_URL => WALLET_HOST + "/2/pay/list";
    public static string GET_PAY_ORDER_URL => WALLET_HOST + "/1/pay/order";

    /// <summary>
    /// Asks the game server, although payment lists and orders go to the wallet server.
    /// </summary>
    public static string GET_USER_MONEY_INFO_URL => SOLVS_HOST + "/3/user/info";
    /// <summary>
    /// The mall calls are a separate pair from the product list and payment on SHOP_HOST.
    /// </summary>
    public static string GET_DRESSES_PROPS_LIST_URL => SOLVS_HOST + "/1/mall/list";
    public static string PAY_DRESSES_PROPS_URL => SOLVS_HOST + "/1/mall/pay";
    /// <summary>
    /// The four item calls differ only in the last path segment, which selects reading, purchase,
    /// use or return.
    /// </summary>
    public static string GET_SECONDARY_LINE_PROPS_URL => SOLVS_HOST + "/1/item/info";
    public static string PAY_SECONDARY_LINE_PROPS_URL => SOLVS_HOST + "/1/item/purchase";
    public static string USE_SECONDARY_LINE_PROPS_URL => SOLVS_HOST + "/1/item/use";
    public static string RETURN_SECONDARY_LINE_PROPS_URL => SOLVS_HOST + "/1/item/return";
    public static string UPDATE_HEART_LOVE_URL => SOLVS_HOST + "/1/npc/post";
    /// <summary>
    /// UPDATE_HEART_LOVE_URL, this address and ADD_HEARTBEAT lead to three different paths, so one
    /// cannot stand in for another.
    /// </summary>
    public static string UPDATE_HEART_LANGUAGE_URL => SOLVS_HOST + "/3/api/heartbeat/add";
    public static string CHECK_AD_TIME => SOLVS_HOST + "/2/api/ad/status/check";
    public static string GET_MESSAGE_LIST_NEW => SOLVS_HOST + "/4/api/npc/chat/bag/bags";
    /// <summary>
    /// An alias: callers of either name reach the same path, and a change to GET_MESSAGE_LIST_NEW
    /// moves both.
    /// </summary>
    public static string GET_MESSAGE_LIST => GET_MESSAGE_LIST_NEW;
    public static string GET_PHONE_VOLICE_MESSAGE_NEW => SOLVS_HOST + "/4/api/npc/chat/audio/bags";
    /// <summary>
    /// Follows GET_PHONE_VOLICE_MESSAGE_NEW in the same way, so the two names cannot drift apart.
    /// </summary>
    public static string GET_PHONE_VOLICE_MESSAGE => GET_PHONE_VOLICE_MESSAGE_NEW;
    public static string MESSAGE_LOCK => SOLVS_HOST + "/3/api/npc/chat/bag/unlock";
    public static string ALTERNATIVE_MOMENTS => SOLVS_HOST + "/1/heroine/circle/list";
    public static string POST_MOMENT => SOLVS_HOST + "/1/heroine/circle/send";
    public static string ADD_HEARTBEAT => SOLVS_HOST + "/3/api/heart_quick/npc_add";
    public static string GET_CHAPTER_ROLE_HEARTBEATS => SOLVS_HOST + "/3/api/heart_quick/npc_list";
    public static string GET_HEARTBEAT_LIST_URL => SOLVS_HOST + "/1/npc/en_get";
    public static string UPGRADE => SOLVS_HOST + "/2/api/upgrade/check";
    /// <summary>
    /// SIGNIN and SIGNIN_DO use the api/sign paths, while SIGN_LIST and SIGN_TODO use seven/sign.
    /// Keep each pair together when changing one.
    /// </summary>
    public static string SIGNIN => SOLVS_HOST + "/3/api/sign/info";
    public static string SIGNIN_DO => SOLVS_HOST + "/3/api/sign/do";
    /// <summary>
    /// The game/coin pair is separate from the mission pair behind TASK_LIST and TASK_REWARD.
    /// </summary>
    public static string GAME_TASK_LIST => SOLVS_HOST + "/1/game/coin/rule";
    public static string GAME_TASK_REWARD => SOLVS_HOST + "/1/game/coin/reward";
    public static string TASK_LIST => SOLVS_HOST + "/2/mission/list";
    public static string TASK_REWARD => SOLVS_HOST + "/1/mission/coin/reward";
    public static string GET_CHAPTERLOCK_INFO => SOLVS_HOST + "/3/api/chapter/unlock_conditions";
    public static string RECORD_CHAPTER_PROGRESS => SOLVS_HOST + "/3/api/chapter/done";
    public static string READ_CHAPTER_PROGRESS => SOLVS_HOST + "/3/api/chapter/get";
    public static string READ_CHAPTER_EGG_MAXHEARTBEAT => SOLVS_HOST + "/3/api/heart_quick/list";
    public static string READ_ADD_EGG => SOLVS_HOST + "/3/api/heart_quick/egg_add";
    public static string SIGN_LIST => SOLVS_HOST + "/1/seven/sign/info";
    public static string SIGN_TODO => SOLVS_HOST + "/1/seven/sign/do";
    public static string EXCHANGE_COINS_RATE => SOLVS_HOST + "/1/exchange/coins/rate";
    public static string EXCHANGE_COINS => SOLVS_HOST + "/1/exchange/coins";
    public static string PUSH_DAIL_TASK => SOLVS_HOST + "/1/push/daily/mission";
    public static string PACK_INFO => SOLVS_HOST + "/1/reward/pack/info";
    public static string PACK_CLAIM => SOLVS_HOST + "/1/reward/pack/claim";
    public static string METTING_NPC_LIST => SOLVS_HOST + "/3/api/metting/npc/list";
    public static string METTING_CHAPTER_REWARD => SOLVS_HOST + "/3/api/metting/chapter/reward";
    public static string DATE_WITH_CHAPTER_RULE => SOLVS_HOST + "/3/api/metting/rules";
    public static string DATE_WITH_CHAPTER_LIST => SOLVS_HOST + "/3/api/metting/chapter/list";
    public static string DATE_WITH_CHAPTER_READ => SOLVS_HOST + "/3/api/metting/read/done";
    public static string BRANCH_CHAPTER_GUIDE_STATE_GET => SOLVS_HOST + "/3/api/newbie_guide/get";
    public static string BRANCH_CHAPTER_GUIDE_STATE_SET => SOLVS_HOST + "/3/api/newbie_guide/set";
    public static string WORKSHOP_ROLL => SOLVS_HOST + "/1/workshop/roll";
    public static string WORKSHOP_POOL => SOLVS_HOST + "/1/workshop/pool";
    /// <summary>
    /// Reads and writes under chapter/play, apart from the chapter/done and chapter/get paths of
    /// the chapter progress calls.
    /// </summary>
    public static string CHAPTER_SMALL_REQUEST => SOLVS_HOST + "/3/api/chapter/play/get";
    public static string CHAPTER_SMALL_UPLOAD => SOLVS_HOST + "/3/api/chapter/play/set";
    public static string UPLOAD_CHAT_PROGRESS => SOLVS_HOST + "/4/api/chat_bag/done";
    public static string CHAT_BAG_ADD => SOLVS_HOST + "/3/api/heart_quick/chat_bag_add";
    /// <summary>
    /// The moments calls are spread over the npc, circle, heroine and relate paths, so they have no
    /// common prefix to factor out.
    /// </summary>
    public static string GET_MOMENTS_LIST => SOLVS_HOST + "/1/npc/circle/list";
    public static string MOMENTS_COMMENT => SOLVS_HOST + "/1/npc/circle/comment";
    public static string MOMENTS_HEARTBEAT => SOLVS_HOST + "/1/circle/add/heartbeat";
    public static string GET_MOMENTS_COMMENTS => SOLVS_HOST + "/1/heroine/comments/list";
    public static string GET_MOMENTS_NOTI_LIST => SOLVS_HOST + "/1/relate/me/list";
    public static string MOMENTS_NOTI_VIEW => SOLVS_HOST + "/1/relate/me/view";

    /// <summary>
    /// The base addresses of the release servers: https, unless the deployment puts a server on this machine. The token, the
    /// device's key and the game's pages never cross a network in the clear.
    /// </summary>
    public static class ServerUrlRelease
    {
        /// <summary>
        /// The switch table holds the result of this same Hosts.Origin call as its key. Renaming an
        /// origin here without changing the table leaves that server on its release address even
        /// with the switch on.
        /// </summary>
        public static string ACCOUNT_HOST => Hosts.Origin("account");
        public static string WALLET_HOST => Hosts.Origin("wallet");
        public static string SHOP_HOST => Hosts.Origin("shop");
        public static string SOLVS_HOST => Hosts.Origin("game");
    }
}
