namespace Solvane.Engine.Templates;

/// <summary>Marks a layout that returns a detached <see cref="Node"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : CatalogueAttribute(path)
{
    /// <summary>
    /// The key under which the form table lists this layout, for a layout that is opened as a form. The content build writes the
    /// table from these keys.
    /// </summary>
    public string? Form { get; set; }
}
