/*
 * Holds the path parts and switches of the shop art as compile-time constants, beside settable
 * user and socket values and two locations that are put together anew on each read.
 */
namespace Solvane.Game.Resources.ShopArt;

/// <summary>The fixed names of the shop art's folders and files.</summary>
public static class AppConst
{
    public const string AppName = "BusinessAssetBundle";
    public const string ExtName = ".bundle";
    public const string Business_AB = "Business_AssetBundels";
    public const string AssetDir = "StreamingAssets/" + Business_AB;
    public const bool DebugMode = false;
    public const bool ExampleMode = true;
    public const bool UpdateMode = true;
    public const int GameFrameRate = 30;

    public static string UserId { get; set; } = "";
    public static int SocketPort { get; set; }
    public static string SocketAddress { get; set; } = "";
    public static string FrameworkRoot => $"{BuiltContent.Root}/{AppName}";
    /// <summary>
    /// Ends in a slash, so a file name can follow directly; FrameworkRoot does not.
    /// </summary>
    public static string WebUrl => ContentHost.Origin + "/solvane/AssetBundle/Business/Android/";
}
