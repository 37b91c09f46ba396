namespace Solvane.Game.UI.Back;

/// <summary>On a modal dialog: keeps the back key from the page behind it, as the dialog's backdrop keeps the taps.</summary>
public sealed class BackKeyCatcher : Component
{
    /// <summary>The button that the key presses. With none, or while it is hidden, the key does nothing.</summary>
    public Button? Dismiss { get; set; }

    protected override void OnEnable() => BackKeyListener.Instance.Catchers.Add(this);

    protected override void OnDisable() => BackKeyListener.Instance.Catchers.Remove(this);
}
