namespace Solvane.Game.Story.Engine.Comics;

/// <summary>The common comic scene of the second chapter.</summary>
public sealed class ComicController : Component
{
    /// <summary>Where the comic scene was entered from.</summary>
    public enum ComicFrom
    {
        From_02_02_00 = 0,
        From_02_03_00 = 1,
        From_02_07_00 = 2,
        From_02_08_00 = 3,
    }

    public static ComicFrom From;

    public required Node CommonComicPanel;

    protected override void OnStart() => CommonComicPanel.SetActive(true);
}
