namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>
/// The way-finding page around the map: a speech bubble, and then the skip button, come on a little after the page starts, and
/// the skip plays the page out.
/// </summary>
public sealed class WayFindingGameController : Component
{
    const float BubbleSeconds = 1.5f;
    const float SkipSeconds = 2.5f;

    public required Button GameSkipBtn;
    public required Image Bubble;
    public required Node PageOutAnimPrefeb;
    public Node? FindWayScreen;
    public Node? GameScreen;

    /// <summary>Does nothing: the page-out object plays itself once it is shown.</summary>
    public void PageOut() { }

    protected override void OnStart()
    {
        GameSkipBtn.Clicked.Add(() => PageOutAnimPrefeb.SetActive(true));
        Tween.Delay(BubbleSeconds, () => Bubble.Node.SetActive(true)).Unscaled().WithTarget(this);
        Tween.Delay(SkipSeconds, () => GameSkipBtn.Node.SetActive(true)).Unscaled().WithTarget(this);
    }
}
