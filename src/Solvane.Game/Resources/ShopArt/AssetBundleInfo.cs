namespace Solvane.Game.Resources.ShopArt;

/// <summary>An open bundle of shop art, and the number of requests and bundles that have used it.</summary>
sealed class AssetBundleInfo(AssetBundle bundle)
{
    public AssetBundle m_AssetBundle { get; } = bundle;
    public int m_ReferencedCount { get; set; }
}
