namespace Solvane.Engine.Templates;

/// <summary>
/// Marks a static method of a static class with the resource path that it answers to. The method takes no parameter, or one
/// string, which is given the path; with several marks it answers to several paths.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class CatalogueAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
