namespace Solvane.Engine.Nodes;

// Finding nodes and components. Every search below a node is depth first and starts with the node itself.
public sealed partial class Node
{
    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The descendant at a path that the layout is known to have.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name) => Descendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it. The node itself counts even when it is inactive.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var index = node.children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || node.children[index].ActiveSelf)
                    pending.Push(node.children[index]);
            }
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the layout is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Require<T>(string path) where T : class => Require(path).Require<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();
}
