/*
 * Guards the catalogue of marked layouts and the indexes built into the assemblies. Reflection
 * finds the classes that really carry the marks, and the tests compare these with what the index
 * attributes list. The last two tests build the templates themselves and follow the rows of the
 * form table to them.
 */
using System.Reflection;

namespace Solvane.Game.Tests.WholeGame;

public class CatalogueTests
{
    const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    [Fact]
    public void No_layout_stands_where_the_catalogue_does_not_look() =>
        Assert.Empty(
            from type in typeof(Ui).Assembly.GetTypes()
            where type is not { IsAbstract: true, IsSealed: true }
            from method in type.GetMethods(AnyMethod)
            where method.IsDefined(typeof(CatalogueAttribute))
            select $"{type.Name}.{method.Name} is marked, but its class is not static");

    [Theory]
    [InlineData(typeof(Ui))]
    [InlineData(typeof(Solvane.Device.VirtualPhone))]
    public void The_built_index_lists_exactly_the_classes_that_hold_marks(Type inAssembly)
    {
        var assembly = inAssembly.Assembly;
        var marked = from type in assembly.GetTypes()
                     where type is { IsAbstract: true, IsSealed: true }
                     where type.GetMethods(AnyMethod | BindingFlags.DeclaredOnly).Any(method => method.IsDefined(typeof(CatalogueAttribute)))
                     select type.FullName;

        // Both sides are sorted the same way, so the order in the index is free, but a missing,
        // surplus or repeated class fails.
        Assert.Equal(marked.Order(StringComparer.Ordinal), assembly.GetCustomAttribute<CatalogueIndexAttribute>()!.Classes.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_built_index_of_the_phone_lists_exactly_its_plugin_classes()
    {
        var assembly = typeof(Solvane.Device.VirtualPhone).Assembly;
        var plugins = from type in assembly.GetTypes() where type.IsDefined(typeof(Solvane.Device.PluginClassAttribute)) select type.FullName;

        Assert.Equal(plugins.Order(StringComparer.Ordinal), assembly.GetCustomAttribute<Solvane.Device.PluginIndexAttribute>()!.Classes.Order(StringComparer.Ordinal));
    }

    [GameFact]
    public void Every_template_can_be_built()
    {
        Startup.Skip();
        // Building runs the layout code, so a template that throws is reported with its path.
        Assert.All(Catalogue.TemplatePaths, path => Catalogue.FindTemplate(path)!.Build());
    }

    [GameFact]
    public void The_form_table_names_each_form_once_and_each_row_leads_to_a_form()
    {
        Startup.Skip();
        var rows = Json.Parse<KeyValuesInfo>(Packaged.Require<TextAsset>("Config/UIFormsConfigInfo").Text).ConfigInfo;

        Assert.Distinct(rows.Select(row => row.Key));
        // The value is null both when no template has the path and when its root has no BaseUI, so
        // either fault fails the row.
        Assert.All(rows, row => Assert.NotNull(Catalogue.FindTemplate(UIDefines.commonUIPath + row.Value)?.Build().Get<BaseUI>()));
    }
}
