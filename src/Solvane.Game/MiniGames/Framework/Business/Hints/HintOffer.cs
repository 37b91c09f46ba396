namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>
/// A tab that slides in from the left edge, where it covers no control and no text of the game, waits while its bar runs down, and
/// slides out again.
/// </summary>
public sealed class HintOffer : Component
{
    const float SHOW_TIP_TIME = 0.5f;
    const float HIDE_CORCLE_IMG_TIME = 5;
    const float HIDE_TIP_TIME = 0.5f;

    /// <summary>How far past the left edge a hidden tab waits, so that not even its shadow shows.</summary>
    public const float ShadowRoom = 32;

    public required Button button;
    public required Text caption;
    public required Node timer;

    float? home;

    /// <summary>Shows it from the start, even if it is on the screen already; <paramref name="taken"/> replaces the last handler.</summary>
    public void Show(Node parent, Action taken)
    {
        Node.SetParent(parent);
        Node.BringToFront();
        PlaceClear();
        button.Interactable = true;
        button.Clicked.Set(() =>
        {
            Hide();
            taken();
        });

        this.KillTweens();
        timer.X = 0;
        Tween.Sequence()
            .Append(Node.TweenAnchoredX(0, SHOW_TIP_TIME).WithEase(Ease.OutCubic))
            .Append(timer.TweenAnchoredX(-timer.Width, HIDE_CORCLE_IMG_TIME).WithEase(Ease.Linear))
            .OnComplete(Hide)
            .WithTarget(this);
    }

    /// <summary>
    /// Moves the tab up or down from its own height, by the notices' rule, as it will lie once it has slid in: off what the game
    /// shows, and off the other tabs that are coming. For the look, every coming tab stands for a moment where it will stop.
    /// </summary>
    void PlaceClear()
    {
        Node.Y = home ??= Node.Y;
        var coming = Node.Parent!.GetAllInChildren<HintOffer>().Where(offer => offer == this || offer.button.Interactable).ToList();
        var sliding = coming.Select(static offer => offer.Node.X).ToList();
        coming.ForEach(static offer => offer.Node.X = 0);
        Node.Y += ClearSpot.Offset(Occupied.Behind(Node), Node.WorldRect);
        foreach (var (offer, x) in coming.Zip(sliding))
            offer.Node.X = x;
    }

    public void Hide()
    {
        button.Interactable = false;
        this.KillTweens();
        Node.TweenAnchoredX(-Node.Width - ShadowRoom, HIDE_TIP_TIME).OnComplete(Node.Destroy).WithTarget(this);
    }
}
