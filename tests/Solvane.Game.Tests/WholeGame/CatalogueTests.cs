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

    [GameFact]
    public void Every_template_can_be_built()
    {
        Startup.Skip();
        Assert.All(Catalogue.TemplatePaths, path => Catalogue.FindTemplate(path)!.Build());
    }
}
