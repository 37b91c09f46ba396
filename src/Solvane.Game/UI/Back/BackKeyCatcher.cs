namespace Solvane.Game.UI.Back;

/// <summary>On a dialog or a covering page: keeps the back key from whatever is behind it, as its backdrop keeps the taps.</summary>
public sealed class BackKeyCatcher : Component
{
    /// <summary>The button that the key presses. With none, or while it is hidden, the key does nothing.</summary>
    public Button? Dismiss { get; set; }

    protected override void OnEnable() => BackKeyListener.Instance.Catchers.Add(this);

    protected override void OnDisable() => BackKeyListener.Instance.Catchers.Remove(this);
}
