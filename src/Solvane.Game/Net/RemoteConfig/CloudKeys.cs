using System.Reflection;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>
/// The stored settings that belong to the remote configuration. Their names come from the server and share one store with
/// the token and the player's progress, so none is written over a key of the game's own.
/// </summary>
static class CloudKeys
{
    public const string VersionKey = "business_config";
    const string OwnedKey = "business_config_keys";

    // Keys that the game may not have written yet. One with a placeholder or a '#' suffix stands for all that begin like it.
    static readonly string[] Reserved =
    [
        VersionKey, OwnedKey, Global.VersionKey, EnvironmentHelper.SERVER_TEST.KEY_SWITCH_SERVER_TEST,
        HttpUtils.RandomDeviceIdKey, HttpUtils.TestDeviceIdKey,
        .. new[] { typeof(PrefsConstants), typeof(ConstData), typeof(UserInfoManager), typeof(LoginParameterManager) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.IsLiteral && !field.IsPrivate)
            .Select(field => field.GetRawConstantValue())
            .OfType<string>(),
    ];

    static readonly HashSet<string> Owned = Json.TryParse<HashSet<string>>(Prefs.GetString(OwnedKey)) ?? [];

    public static bool BelongsToGame(string key) => IsReserved(key) || (Prefs.Has(key) && !Owned.Contains(key));

    public static void Store(string key, string value)
    {
        if (BelongsToGame(key))
            return;
        if (Owned.Add(key))
            Prefs.SetString(OwnedKey, Json.Write(Owned));
        Prefs.SetString(key, value);
    }

    static bool IsReserved(string key) => Reserved.Any(reserved => reserved.Split('{') is [var stem, _]
        ? key.StartsWith(stem, StringComparison.Ordinal)
        : key.Split('#')[0] == reserved);
}
