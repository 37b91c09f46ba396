/*
 * Holds the field names and the shared senders on which the API methods rest. A Gated call goes to
 * AfterLogin, which asks IsNeedLoginAgain whether a token is stored; the request is sent now or
 * after a successful login. Send then joins the common fields with the call's own and posts them
 * to the shop server, while GatedWallet posts to the wallet server without the common fields. The
 * client id comes from BusinessSDK, so its configuration must be in force before the first call.
 */
using System.Runtime.CompilerServices;
using Field = (string Name, string? Value);
using Reply = System.Action<Solvane.Game.Net.Http.HttpStringResult>;

namespace Solvane.Game.Net.Api;

/// <summary>
/// One call for each API of the game, shop and wallet servers. Replies are handed on with their data still enciphered.
/// This file holds the shapes that the calls share.
/// </summary>
public sealed partial class BusinessHttpManager : BusinessHttpBase
{
    public const string APPID = "appid";
    public const string VERSION = "version";
    public const string CHANNEL = "channel";
    /// <summary>
    /// OS is the field's name and os its value; they differ only in case.
    /// </summary>
    public const string OS = "os";
    public const string os = "android";
    public const string SCENE_ID = "scene_id";
    public const string TOKEN = "token";
    public const string COIN_TYPE = "coin_type";
    public const string TID = "tid";
    public const string PLAT = "plat";
    public const string MODE = "mode";
    public const string PRODUCT_ID = "product_id";
    public const string DISCOUNT_ID = "discount_id";
    public const string PAY_TYPE_ID = "pay_type";
    public const string SECONDARY_LINE_TYPE = "type";
    public const string SECONDARY_LINE_TYPE_VALUE = "1";
    public const string SECONDARY_LINE_ITEM_ID = "item_id";
    public const string SECONDARY_LINE_PAY_TYPE = "pay_type";
    public const string SECONDARY_LINE_COUNT = "count";
    public const string AD_ID = "ad_id";
    public const string RECHARGE_APP_VERSION = "app_version";
    public const string CHAPTER = "chapter";
    public const string NPCS = "npcs";
    public const string NPC_ID = "npc_id";
    public const string NPC = "npc";
    public const string HEARTBEAT = "heartbeat";

    const string MainScene = "001";
    const string NoScene = "";

    BusinessHttpManager() { }

    /// <summary>
    /// Makes a new table on each call, which matters because With adds to the table it is given.
    /// </summary>
    public static OrderedDictionary<string, string?> CreateCustomParamaters(string? sceneId) => new()
    {
        [APPID] = BusinessSDK.Instance.clientId,
        [VERSION] = HttpUtils.GetAppVesionName(),
        [CHANNEL] = HttpUtils.GetAppChannel(),
        [OS] = os,
        [SCENE_ID] = sceneId,
    };

    /// <summary>
    /// Returns null with a warning when no token is stored, whereas the Token field would carry the
    /// empty text without a warning.
    /// </summary>
    public static string? GetUserToken()
    {
        if (UserInfoManager.getAccessToken() is { Length: > 0 } token)
            return token;
        Log.Warning("### [GetUserToken] token为空返回");
        return null;
    }

    /// <summary>
    /// Evaluated at each use. Gated uses it inside the delayed action, so a request that waited for
    /// a login carries the new token.
    /// </summary>
    static Field Token => (TOKEN, UserInfoManager.getAccessToken());

    /// <summary>A call to the game or shop server that logs in first when it has to.</summary>
    static void Gated(string url, string? scene, Reply? callback, params Field[] own) =>
        AfterLogin(callback, () => Send(url, scene, callback, [Token, .. own]), url);

    static void GatedWallet(string url, Reply? callback, params Field[] own) => AfterLogin(
        callback,
        () => NetworkManager.Instance.BusinessPost(NetworkImp.TYPE_REQUEST_WALLET, url, With([], [Token, .. own]), callback),
        url);

    /// <summary>A call that is refused on the spot, without a login, when there is no token.</summary>
    static void IfLoggedIn(string url, Reply? callback, params Field[] own)
    {
        // The refusal is given synchronously, so the callback may run before the caller's next
        // statement.
        if (UserInfoManager.getAccessToken().Length > 0)
            Send(url, MainScene, callback, [Token, .. own]);
        else
            callback?.Invoke(NoToken);
    }

    /// <summary>
    /// When Gated passes no name, content is the name of the calling method; it serves only the log
    /// line about the missing token.
    /// </summary>
    static void AfterLogin(Reply? callback, Action send, [CallerMemberName] string content = "")
    {
        // True means that IsNeedLoginAgain has taken charge of send, so calling it here as well
        // would send the request twice.
        if (!IsNeedLoginAgain(content, callback, send))
            send();
    }

    static void Send(string url, string? scene, Reply? callback, params Field[] fields) =>
        NetworkManager.Instance.BusinessPost(NetworkImp.TYPE_REQUEST_SHOP, url, With(CreateCustomParamaters(scene), fields), callback);

    static OrderedDictionary<string, string?> With(OrderedDictionary<string, string?> table, Field[] fields)
    {
        // Add throws on a repeated name, so a call's own fields must not reuse a common one. For a
        // shop call with token and type, the five common fields become seven, in that order.
        foreach (var (name, value) in fields)
            table.Add(name, value);
        return table;
    }
}
