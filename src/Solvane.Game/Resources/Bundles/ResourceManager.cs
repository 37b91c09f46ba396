namespace Solvane.Game.Resources.Bundles;

/// <summary>Builds a window from the bundle of the same name.</summary>
public sealed class ResourceManager : SingletonTemplate<ResourceManager>
{
    public string ModuleName => nameof(ResourceManager);

    public Node? GetWindowInstance(string wndname)
    {
        Node? window = null;
        ResourceModuleManager.Singleton.requstResource(wndname, info => window = info.instantiateAsset(wndname));
        return window;
    }
}
