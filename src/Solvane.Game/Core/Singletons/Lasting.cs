namespace Solvane.Game.Core.Singletons;

/// <summary>Creates components that outlive scene loads.</summary>
public static class Lasting
{
    const string Manager = "manager";

    /// <summary>A component on a lasting node of its own, named after its type unless a name is given.</summary>
    public static T Create<T>(string? name = null) where T : Component, new() => NewNode(name ?? typeof(T).Name).Add<T>();

    /// <summary>The component on the node named and tagged "manager", which the navigator, the forms and the loader share.</summary>
    public static T OnManager<T>() where T : Component, new() =>
        (Stage.FindTagged(Manager) ?? NewNode(Manager).Tagged(Manager)).GetOrAdd<T>();

    static Node NewNode(string name)
    {
        var node = Node.Create(name);
        node.KeepAcrossLoads();
        return node;
    }
}
