namespace Solvane.Engine.Templates;

/// <summary>
/// The static classes of an assembly whose methods carry catalogue marks, by the names that <see cref="System.Reflection.Assembly.GetType(string)"/>
/// takes. The build writes it; the catalogue then reads those classes alone.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class CatalogueIndexAttribute(params string[] classes) : Attribute
{
    public IReadOnlyList<string> Classes { get; } = classes;
}
