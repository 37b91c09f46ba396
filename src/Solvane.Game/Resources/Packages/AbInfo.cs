namespace Solvane.Game.Resources.Packages;

/// <summary>A package of assets that is used like a bundle.</summary>
public interface AbInfo
{
    /// <summary>The bundle behind the package, if there is one.</summary>
    AssetBundle? AssetBundle { get; }

    bool IsUnloaded { get; }

    T? GetAsset<T>(string name) where T : class;

    bool Contains(string name);

    /// <summary>Releases the package and everything that was loaded from it.</summary>
    void Unload();
}
