/*
 * Answers questions about the phone from Handset.Facts and builds the persistent path on them.
 */
namespace Solvane.Game.Core.Helpers;

/// <summary>Which kind of phone the game runs on.</summary>
public static class PlatformUtil
{
    public static bool IsAndroid() => Handset.Facts.System == PhoneSystem.Android;

    public static bool IsIos() => Handset.Facts.System == PhoneSystem.Ios;

    /// <summary>
    /// Case and surrounding spaces are ignored, so a model of " iPad13,4" counts.
    /// </summary>
    public static bool IsIPad() => Handset.Facts.Model.Trim().StartsWith("ipad", StringComparison.OrdinalIgnoreCase);

    public static string GetPersistentPath() => (IsIos() ? "file://" : "") + FileConstants.FILE_DEVICE_PATH;
}
