namespace Solvane.Engine.Templates;

/// <summary>Marks a layout that returns a detached <see cref="Node"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : CatalogueAttribute(path);
