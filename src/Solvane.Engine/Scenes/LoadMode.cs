namespace Solvane.Engine.Scenes;

/// <summary>Whether a new scene replaces the loaded ones or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
