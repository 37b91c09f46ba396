namespace Solvane.Engine.Templates;

/// <summary>Marks a layout that returns a scene's roots: one <see cref="Node"/> or an array of them.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string path) : CatalogueAttribute(path)
{
    /// <summary>The scene's number, for the few that are loaded by one. The game starts at 0.</summary>
    public int Index { get; set; } = -1;
}
