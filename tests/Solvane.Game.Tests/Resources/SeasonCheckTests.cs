/*
 * Checks that SeasonCheck reports pictures whose scenery belongs to another season than the
 * chapter's month. Faults writes a small content tree into a temporary folder, runs the check on
 * chapter 15 with one call bundle, and formats the findings as text. The tree reaches its seasonal
 * parts through different routes, such as nested references, a gradient fill, a framed painting
 * and JSON files, so a route the check stopped following would show as a missing line. A second
 * test pins the mapping from month to season.
 */
using Solvane.Content.Chapters;

namespace Solvane.Game.Tests.Resources;

/// <summary>The pictures of a chapter, held to the season of its month.</summary>
public sealed class SeasonCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each month gets its own folder, which Dispose
    /// removes.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    const string Panel = """<svg xmlns="http://www.w3.org/2000/svg" width="750" height="500">{0}</svg>""";

    /// <summary>A garden in blossom by day and bare in winter, a painting of it in blossom, and one chapter's pictures of them, its call's and its feed's.</summary>
    IEnumerable<string> Faults(int month)
    {
        // Holds the parts that carry a season: cherry-tree for spring, bare-tree and snow-lawn for
        // winter. The plain tree inside both trees must not be reported itself.
        folder.Write("art/places/scenery.svg", """
            <svg xmlns="http://www.w3.org/2000/svg"><defs>
              <g id="tree"><circle r="9"/></g>
              <g id="cherry-tree"><use href="#tree" fill="pink"/></g>
              <g id="bare-tree"><use href="#tree" fill="brown"/></g>
              <linearGradient id="snow-lawn"><stop offset="0" stop-color="#fff"/></linearGradient>
            </defs></svg>
            """);
        // day reaches the cherry tree only through scene, so references have to be followed across
        // several steps and files. painting shows the same blossom but is marked data-framed.
        folder.Write("art/places/garden.svg", """
            <svg xmlns="http://www.w3.org/2000/svg"><defs>
              <g id="scene"><use href="scenery.svg#cherry-tree"/></g>
              <g id="day"><use href="#scene"/></g>
              <g id="winter-day"><use href="scenery.svg#bare-tree"/></g>
              <g id="snow-day"><rect width="750" height="400" fill="url(scenery.svg#snow-lawn)"/></g>
              <g id="painting" data-framed="painting"><use href="#day"/></g>
            </defs></svg>
            """);
        folder.Write("art/comic.svg", """<svg xmlns="http://www.w3.org/2000/svg"><defs><g id="petals"><circle r="2"/></g></defs></svg>""");
        folder.Write("streaming/ConversationBg/garden_day.svg", string.Format(Panel, """<use href="../../art/places/garden.svg#day"/>"""));
        folder.Write("streaming/ConversationBg/garden_winter-day.svg", string.Format(Panel, """<use href="../../art/places/garden.svg#winter-day"/>"""));
        // Two spring parts in one picture must come back as one fault that names both.
        folder.Write("chapters/15/comic/c15_00_001.svg",
            string.Format(Panel, """<use href="../../../art/places/garden.svg#day"/><use href="../../../art/comic.svg#petals"/>"""));
        folder.Write("chapters/15/comic/c15_00_002.svg", string.Format(Panel, """<use href="../../../art/places/garden.svg#winter-day"/>"""));
        // The snow is found through a fill rather than a use element. The painting's blossom must
        // not be reported in month 12, where this picture is absent from the expected faults.
        folder.Write("chapters/15/comic/c15_00_003.svg",
            string.Format(Panel, """<use href="../../../art/places/garden.svg#snow-day"/><use href="../../../art/places/garden.svg#painting"/>"""));
        // Backgrounds are named in two ways: here by a path ending in .png, in the talk by a bare
        // name. Both must lead to the SVG under streaming/ConversationBg.
        folder.Write("chapters/15/steps.json", """{ "dialogs": [ { "bgPath": "ConversationBg/garden_winter-day.png" } ] }""");
        folder.Write("chapters/15/talks/C_15_01_00.json", """{ "MessageList": [ { "background": "garden_day" } ] }""");
        folder.Write("bundles/Cv/cv_snow/MainBackground.svg", string.Format(Panel, """<use href="../../../art/places/garden.svg#snow-day"/>"""));
        folder.Write("server/files/moments/moment_garden.svg", string.Format(Panel, """<use href="../../../art/places/garden.svg#day"/>"""));
        // The feed gives the served address, which has to be matched to the source under
        // server/files with the extension .svg.
        folder.Write("chapters/15/feeds/P_15_00.json", """{ "pictures": [ "/files/moments/moment_garden.png" ] }""");

        // The call's folder is passed in explicitly. Paths are made relative to the temporary
        // root, as its location differs between runs.
        return new SeasonCheck(folder.Path).Faults(Path.Combine(folder.Path, "chapters/15"), month, [Path.Combine(folder.Path, "bundles/Cv/cv_snow")])
            .Select(fault => $"{Path.GetRelativePath(folder.Path, fault.File)}: {fault.Fault}");
    }

    /// <summary>
    /// The two months mirror each other: what is reported in December passes in April and the
    /// reverse. The order counts too, with drawn pictures first and the backgrounds named in JSON
    /// after them.
    /// </summary>
    [Theory]
    [InlineData(12,
        "chapters/15/comic/c15_00_001.svg: shows petals (spring), cherry-tree (spring), but the chapter is in month 12, winter",
        "server/files/moments/moment_garden.svg: shows cherry-tree (spring), but the chapter is in month 12, winter",
        "chapters/15/talks/C_15_01_00.json: the background garden_day shows cherry-tree (spring), but the chapter is in month 12, winter")]
    [InlineData(4,
        "chapters/15/comic/c15_00_002.svg: shows bare-tree (winter), but the chapter is in month 4, spring",
        "chapters/15/comic/c15_00_003.svg: shows snow-lawn (winter), but the chapter is in month 4, spring",
        "bundles/Cv/cv_snow/MainBackground.svg: shows snow-lawn (winter), but the chapter is in month 4, spring",
        "chapters/15/steps.json: the background garden_winter-day shows bare-tree (winter), but the chapter is in month 4, spring")]
    public void The_check_names_each_picture_and_background_drawn_in_another_season_than_its_month(int month, params string[] faults) =>
        Assert.Equal(faults, Faults(month));

    /// <summary>
    /// The cases include the step from summer in month 8 to early autumn in month 9, and winter on
    /// both sides of the new year, in months 12 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, SeasonCheck.Season.Winter)]
    [InlineData(3, SeasonCheck.Season.Spring)]
    [InlineData(8, SeasonCheck.Season.Summer)]
    [InlineData(9, SeasonCheck.Season.EarlyAutumn)]
    [InlineData(11, SeasonCheck.Season.Autumn)]
    [InlineData(12, SeasonCheck.Season.Winter)]
    public void A_month_falls_in_its_season(int month, SeasonCheck.Season season) => Assert.Equal(season, SeasonCheck.Of(month));
}
