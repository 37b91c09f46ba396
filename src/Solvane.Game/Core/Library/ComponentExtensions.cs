namespace Solvane.Game.Core.Library;

/// <summary>Shorthands on components.</summary>
public static class ComponentExtensions
{
    /// <summary>What holds the component's rectangle: its node, since every node has one.</summary>
    public static Node rectTransform(this Component component) => component.Node;
}
