using System.Security.Cryptography;
using System.Text;

namespace Solvane.Game.Net.Security;

/// <summary>Signs account requests and enciphers the bodies of business calls.</summary>
public static class HttpUtils
{
    internal const string RandomDeviceIdKey = "KEY_PLAYER_RANDOM_DEVICE_ID";
    internal const string TestDeviceIdKey = "KEY_TEST_DEVICE_ID";

    const string PlaceholderSid = "100003";
    const int RealDeviceId = 1;
    const int TestDeviceId = 2;

    public static string getHeaderSid() => UserInfoManager.getLocalHeaderSid() is { Length: > 0 } sid ? sid : PlaceholderSid;

    public static string getHeaderSig() => OrEmpty(() =>
        DataEncipherUtils.SHA1_HMAC(getHeaderSid(), BusinessSDK.Instance.appSalt!).Replace('+', '-').Replace('/', '_').TrimEnd('='));

    public static string GetDeviceIdByPlayerSwitch()
    {
        if (!IsRandomDeviceIdOpen())
            return LoginParameterManager.getAndroidId();
        if (GetLocalTestDeviceId() is { Length: > 0 } stored)
            return stored;
        var made = GetRandomDeviceId();
        SetLocalTestDeviceId(made);
        return made;
    }

    public static string GetLoginDid()
    {
        var deviceId = GetDeviceIdByPlayerSwitch();
        VXDebug.Log("### [ GetLoginDid ]: " + Masked.Value(deviceId));
        return DataEncipherUtils.Md5(deviceId);
    }

    public static string GetLoginKey() => GetLoginDid() + Secrets.LoginKeySuffix;

    public static string GetLoginSign() => DataEncipherUtils.Md5(DataEncipherUtils.SHA256_HMAC(GetLoginDid(), GetLoginKey()));

    /// <exception cref="CryptographicException">The application secret is missing or of the wrong length.</exception>
    public static byte[] ShopApiRequestParamaterEncript(IReadOnlyDictionary<string, string?>? paramaters) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Encipher(paramaters, "ECB", BusinessSDK.Instance.appSecret)));

    public static string ShopApiRequestParamaterDeEncript(string? data) =>
        OrEmpty(() => DataEncipherUtils.AesDecypt(Convert.FromBase64String(data ?? ""), "ECB", BusinessSDK.Instance.appSecret));

    /// <exception cref="CryptographicException">The wallet secret is missing or of the wrong length.</exception>
    public static byte[] WalletApiRequestParamaterEncript(IReadOnlyDictionary<string, string?>? paramaters) =>
        Encoding.UTF8.GetBytes(DataEncipherUtils.ByteToHexString(Encipher(paramaters, "CBC", BusinessSDK.Instance.walletSecret)));

    public static string WalletApiRequestParamaterDeEncript(string? data) =>
        OrEmpty(
            () => DataEncipherUtils.AesDecypt(DataEncipherUtils.stringToHexByte(data ?? ""), "CBC", BusinessSDK.Instance.walletSecret));

    public static string GetAppVesionName() => LoginParameterManager.getAndroidVersionName();

    public static string GetAppChannel() => LoginParameterManager.getAndroidChannelId();

    public static bool IsRandomDeviceIdOpen() => Prefs.GetInt(RandomDeviceIdKey) == TestDeviceId;

    public static void SwitchRandomDeviceId(bool open) => Prefs.SetInt(RandomDeviceIdKey, open ? TestDeviceId : RealDeviceId);

    public static string? GetLocalTestDeviceId() => Prefs.Has(TestDeviceIdKey) ? Prefs.GetString(TestDeviceIdKey) : null;

    public static void SetLocalTestDeviceId(string deviceId) => Prefs.SetString(TestDeviceIdKey, deviceId);

    public static string GetRandomDeviceId() => Rng.Range(0, 9_999_999).ToText();

    static byte[] Encipher(IReadOnlyDictionary<string, string?>? paramaters, string mode, string? secret) =>
        DataEncipherUtils.AesEncrypt(Json.Write(paramaters), mode, secret)
        ?? throw new CryptographicException("The business configuration has not been built.");

    static string OrEmpty(Func<string> transform)
    {
        try
        {
            return transform();
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning(error.Message);
            return "";
        }
    }
}
