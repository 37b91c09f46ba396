namespace Solvane.Engine.Scenes;

/// <summary>A loaded scene: the root nodes that come and go together.</summary>
public sealed class Scene
{
    readonly SceneSource source;

    internal Scene(SceneSource source) => this.source = source;

    internal Scene(string name) : this(new SceneSource(name, -1, () => [])) { }

    public string Path => source.Path;

    public string Name => source.Name;

    public int Index => source.Index;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public override string ToString() => Path;
}
