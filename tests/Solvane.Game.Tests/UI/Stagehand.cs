namespace Solvane.Game.Tests.UI;

/// <summary>Something to show the shared forms and widgets in front of.</summary>
static class Stagehand
{
    public static UIManager Forms => UIManager.Instance;

    public static Node Campus(params IEnumerable<Node?> children) => Show(Ui.Scenery("Page", "Art/Places/campus_day", children));

    public static Node Paper(string title, params IEnumerable<Node?> children) => Show(Ui.Page("Page", children).Holding(Ui.TopBar(title)));

    public static Node Show(Node page)
    {
        Ui.SceneCanvas(page).Spawn();
        return page;
    }
}
