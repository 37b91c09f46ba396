namespace Solvane.Engine.Nodes;

/// <summary>
/// One object of a scene: a named rectangle with children and components. A new node is detached, and its components get
/// no hooks until it joins a scene; that is how a layout sets every field before the first hook runs.
/// </summary>
public sealed partial class Node(string name) : IDestroyable
{
    // Most nodes have no children: they share this empty list until their first comes, and it is never added to.
    static readonly List<Node> NoChildren = [];

    // Exactly as long as it need be: a node's components are added once and seldom change, and a long page holds thousands.
    Component[] components = [];
    List<Node> children = NoChildren;
    bool dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A number by which the game may group nodes. Like the tag, it has no effect on drawing or hits.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The scene that holds the node; null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int ChildCount => children.Count;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that this node is the root of, if any.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The node's place among its siblings. Later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenChanged();
        }
    }

    List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>A node that is live at once, under a parent or at the root of the active scene.</summary>
    public static Node Create(string name, Node? parent = null) => new Node(name).Spawn(parent);

    /// <summary>Puts a detached tree under a parent, or at the root of the active scene, which runs its create and enable hooks.</summary>
    public Node Spawn(Node? parent = null)
    {
        MoveTo(parent, parent is null ? Stage.Active : parent.Scene);
        return this;
    }

    /// <summary>Builds another node from this one's template. Nothing that has changed since is copied.</summary>
    public Node Copy(Node? parent = null) =>
        (Source ?? throw new InvalidOperationException($"\"{Path}\" was not built from a template.")).Instantiate(parent);

    /// <summary>Moves the node to the end of another's children; with null, to the root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        var (world, worldSize) = keepWorldPlacement ? (WorldMatrix, Size) : default;
        MoveTo(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement)
            PlaceInWorld(world, worldSize);
    }

    /// <summary>Lets the node's whole tree outlive scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Root.Scene != Stage.Kept)
            Root.MoveTo(null, Stage.Kept);
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.ChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public Node Child(int index) => children[index];

    /// <summary>Whether this is the given node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds a component. On an active node its create and enable hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void Destroy(float afterSeconds) => Alarm.After(afterSeconds, Destroy);

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public void DestroyNow()
    {
        if (dying)
            return;
        var tree = Descendants(includeInactive: true).ToList();
        var parts = tree.SelectMany(node => node.components).ToList();
        tree.ForEach(static node => node.dying = true);
        parts.ForEach(static component => component.Disable());
        parts.ForEach(static component => component.Bury());
        Unlink();

        // The hooks may have added to the tree, or moved a part of it to safety.
        foreach (var node in Descendants(includeInactive: true).ToList())
        {
            (node.IsDestroyed, node.ActiveInHierarchy, node.Scene) = (true, false, null);
            foreach (var late in node.components.ToArray())
                late.DestroyNow();
        }

        Redraw.Request();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (Array.IndexOf(components, component) is var index and >= 0)
            components = [.. components.AsSpan(0, index), .. components.AsSpan(index + 1)];
    }

    internal int IndexOf(Component component) => Array.IndexOf(components, component);

    /// <summary>Compares two nodes by their order in a depth-first walk of all scenes.</summary>
    internal static int CompareOrder(Node a, Node b)
    {
        var (depthA, depthB) = (a.Depth(), b.Depth());
        for (var depth = depthA; depth > depthB; depth--)
            a = a.Parent!;
        for (var depth = depthB; depth > depthA; depth--)
            b = b.Parent!;
        if (a == b)
            return depthA.CompareTo(depthB);
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Scene == b.Scene ? a.SiblingIndex.CompareTo(b.SiblingIndex) : Stage.OrderOf(a.Scene).CompareTo(Stage.OrderOf(b.Scene));
    }

    /// <summary>Links the node in without running a hook, so that a whole scene can stand before its first one.</summary>
    internal void Link(Node? parent, Scene? scene)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{Name}\" cannot be placed: it or its new parent has been destroyed.");
        Unlink();
        Parent = parent;
        Adopt(scene);
        if (parent is not null && parent.children == NoChildren)
            parent.children = [];
        Siblings?.Add(this);
        parent?.ChildrenChanged();
        Reshape();
    }

    /// <summary>Sets the activity of the whole tree first, so that each hook sees the final state of the others.</summary>
    internal List<Component> Activate()
    {
        var changed = new List<Component>();
        CollectActivityChanges(changed);
        return changed;
    }

    int Depth() => Parent is null ? 0 : Parent.Depth() + 1;

    void MoveTo(Node? parent, Scene? scene)
    {
        Link(parent, scene);
        RefreshActivity();
        Redraw.Request();
    }

    void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void Adopt(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.Adopt(scene);
    }

    void ChildrenChanged()
    {
        if (!ActiveInHierarchy)
            return;
        LayoutQueue.Invalidate(this);
        Redraw.Request();
    }

    void RefreshActivity()
    {
        if (ShouldBeActive() != ActiveInHierarchy)
            Activate().ForEach(static component => component.Refresh());
    }

    bool ShouldBeActive() => ActiveSelf && (Parent?.ActiveInHierarchy ?? Scene is not null);

    void CollectActivityChanges(List<Component> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectActivityChanges(changed);
    }
}
