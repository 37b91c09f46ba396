using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;

namespace Solvane.Catalogue;

/// <summary>
/// Names, in attributes of the assembly, the static classes whose methods carry the catalogue's marks and the phone's plugin
/// classes, so that the game reads those classes alone rather than every type it has.
/// </summary>
[Generator]
public sealed class IndexGenerator : IIncrementalGenerator
{
    static readonly string[] Marks =
    [
        "Solvane.Engine.Templates.SceneAttribute",
        "Solvane.Engine.Templates.TemplateAttribute",
        "Solvane.Engine.Templates.DataAssetAttribute",
    ];

    /// <summary>The mark that a class carries itself, for the phone's plugins, and the attribute that lists those classes.</summary>
    const string PluginMark = "Solvane.Device.PluginClassAttribute";
    const string PluginIndex = "global::Solvane.Device.PluginIndex";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var marked = Marks
            .Select(mark => context.SyntaxProvider.ForAttributeWithMetadataName(mark, static (_, _) => true, static (found, _) => NameOf(found.TargetSymbol.ContainingType)).Collect())
            .Aggregate((left, right) => left.Combine(right).Select(static (pair, _) => pair.Left.AddRange(pair.Right)));
        var plugins = context.SyntaxProvider.ForAttributeWithMetadataName(PluginMark, static (_, _) => true, static (found, _) => NameOf((INamedTypeSymbol)found.TargetSymbol)).Collect();
        context.RegisterSourceOutput(marked.Combine(plugins), static (output, found) =>
        {
            output.AddSource("CatalogueIndex.g.cs", Write("global::Solvane.Engine.Templates.CatalogueIndex", found.Left));
            if (!found.Right.IsEmpty)
                output.AddSource("PluginIndex.g.cs", Write(PluginIndex, found.Right));
        });
    }

    /// <summary>The name that <c>Assembly.GetType</c> takes: namespaces with dots, nested classes after a plus.</summary>
    static string NameOf(INamedTypeSymbol type)
    {
        var name = type.MetadataName;
        for (var outer = type.ContainingType; outer is not null; outer = outer.ContainingType)
            name = outer.MetadataName + "+" + name;
        return type.ContainingNamespace is { IsGlobalNamespace: false } space ? space.ToDisplayString() + "." + name : name;
    }

    static string Write(string attribute, ImmutableArray<string> names)
    {
        var text = new StringBuilder("// Written by the build: the classes that carry the marks.\n[assembly: ").Append(attribute).Append('(');
        var first = true;
        foreach (var name in names.Distinct().OrderBy(name => name, StringComparer.Ordinal))
        {
            text.Append(first ? "\n    \"" : ",\n    \"").Append(name).Append('"');
            first = false;
        }
        return text.Append(")]\n").ToString();
    }
}
