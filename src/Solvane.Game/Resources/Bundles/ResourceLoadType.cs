namespace Solvane.Game.Resources.Bundles;

/// <summary>How long a bundle stays loaded. A record moves up this order, and never down.</summary>
public enum ResourceLoadType { NormalLoad = 1, Preload, PermanentLoad }

/// <summary>Whether a bundle is opened inside the request or on a loading lane.</summary>
public enum ResourceLoadMethod { Sync = 1, Async }

/// <summary>Where a resource module takes its content from.</summary>
public enum ResourceLoadMode { AssetBundle, AssetDatabase, Invalide }

/// <summary>How far an <see cref="AssetBundleLoader"/> has come.</summary>
public enum ResourceLoadState { None = 1, Waiting, Loading, SelfComplete, AllComplete, Error }

/// <summary>Compares load types by their numbers.</summary>
public sealed class ResourceLoadTypeComparer : IEqualityComparer<ResourceLoadType>
{
    public bool Equals(ResourceLoadType x, ResourceLoadType y) => x == y;

    public int GetHashCode(ResourceLoadType x) => (int)x;
}
