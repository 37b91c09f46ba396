/*
 * Sends the device registration and login requests, both through Post, which builds one form and
 * hands the reply to the caller's callback. The two differ in their address and in their proof
 * field: registration sends a key, login a sign.
 */
namespace Solvane.Game.Net.Account;

/// <summary>The two requests to the account server.</summary>
public static class IOSDeviceLogin
{
    public const string DID = "did";
    public const string KEY = "key";
    public const string SIGN = "sign";
    public const string TYPE = "type";
    public const string EXTRA = "extra";
    public const string GETUSER = "getuser";
    public const string SSO_TOKEN = "sso_token";

    public static void DeviceRegist(Action<HttpResult<DataBean>> callback) =>
        Post(HttpConst.DEVICE_REGIST_URL, KEY, HttpUtils.GetLoginKey(), callback);

    public static void login(Action<HttpResult<DataBean>> callback) =>
        Post(HttpConst.DEVICE_LOGIN_URL, SIGN, HttpUtils.GetLoginSign(), callback);

    static void Post(string url, string proofName, string proof, Action<HttpResult<DataBean>> callback)
    {
        // The proof field's name varies, while the insertion order stays did, proof, type, extra.
        // The type sent is Android, whatever the class name suggests.
        var form = new OrderedDictionary<string, string?>
        {
            [DID] = HttpUtils.GetLoginDid(),
            [proofName] = proof,
            [TYPE] = Constant.DEVICE_TYPE_ANDROID,
            [EXTRA] = GETUSER,
        };
        NetworkManager.Instance.Post(NetworkImp.TYPE_REQUEST_ACCOUNT, url, form, callback);
    }
}
