namespace Solvane.Game.Resources.ShopArt;

/// <summary>The fixed names of the shop art's folders and files.</summary>
public static class AppConst
{
    public const string AppName = "BusinessAssetBundle";
    public const string ExtName = ".bundle";
    public const string Business_AB = "Business_AssetBundels";

    public static string WebUrl => ContentHost.Origin + "/solvane/AssetBundle/Business/Android/";
}
