namespace Solvane.Engine.Scenes;

/// <summary>What a scene is built from.</summary>
public sealed record SceneSource(string Path, int Index, Func<IEnumerable<Node>> Build)
{
    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
