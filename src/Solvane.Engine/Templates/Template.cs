namespace Solvane.Engine.Templates;

/// <summary>A factory of node trees: a layout that can be built any number of times.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds the tree detached, so that more can be set before <see cref="Node.Spawn"/> runs its hooks.</summary>
    public Node Build()
    {
        var root = build();
        root.Source = this;
        return root;
    }

    /// <summary>Builds the tree under a parent, or at the root of the active scene.</summary>
    public Node Instantiate(Node? parent = null) => Build().Spawn(parent);

    /// <summary>Builds the tree and gives the component on its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();
}
