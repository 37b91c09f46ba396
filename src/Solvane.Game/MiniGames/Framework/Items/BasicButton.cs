namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>An item that announces its taps.</summary>
public class BasicButton : SimpleButtonItem
{
    public event EventHandler? OnClickEvent;

    public override void OnClick() => OnClickEvent?.Invoke(this, EventArgs.Empty);
}
