/*
 * Builds the paths of the downloaded and the shipped shop art, and wraps the digest and network
 * checks that the updater and others can call.
 */
namespace Solvane.Game.Resources.ShopArt;

/// <summary>The shop art's folders, digests and network tests.</summary>
public static class Util
{
    /// <summary>
    /// Ends in a slash, so callers append a file name directly.
    /// </summary>
    public static string DataPath => $"{DataFolder.Files}/{AppConst.AppName}/";
    public static bool NetAvailable => Handset.IsOnline;
    public static bool IsWifi => Handset.Reachability == Reachability.LocalNetwork;

    public static string GetRelativePath() => DataPath;

    /// <summary>The folder of the shop art that ships with the game.</summary>
    public static string AppContentPath() => $"{BuiltContent.Streaming}/{AppConst.Business_AB}/";

    public static string GetFileText(string path) => File.ReadAllText(path);

    public static string md5(string text) => MD5Helper.MD5EncryptString(text);

    /// <summary>
    /// File faults come out as an IOException that keeps the cause; other exceptions pass through
    /// unchanged.
    /// </summary>
    public static string md5file(string path)
    {
        try
        {
            return MD5Helper.MD5EncryptFile(path);
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }
}
