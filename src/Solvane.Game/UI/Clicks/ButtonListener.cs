namespace Solvane.Game.UI.Clicks;

/// <summary>Passes a button's clicks on as a signal of its own.</summary>
public sealed class ButtonListener : Component
{
    public Button? button;

    public Signal OnClickEvent { get; } = new();

    protected override void OnCreate() => button?.Clicked.Add(OnClickEvent.Raise);
}
