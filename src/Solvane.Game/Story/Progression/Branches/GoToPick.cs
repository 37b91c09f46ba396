/*
 * Shows a message and one action button, whose caption and action the opener gives to InitData.
 * InitUI can wire the button beforehand because lockEvent is read at the tap; without an action,
 * the tap does nothing.
 */
namespace Solvane.Game.Story.Progression.Branches;

/// <summary>Tells a player who has too few hearts where to raise them.</summary>
public sealed class GoToPick : BaseUI
{
    public required Text message;
    public required Button lockButton;
    public required Button closeButton;
    public required Text buttonText;

    Action? lockEvent;

    public override void InitUI()
    {
        lockButton.Clicked.Add(() => lockEvent?.Invoke());
        closeButton.Clicked.Add(() => UIManager.Instance.CloseUI(UIDefines.GoToPick));
    }

    public void InitData(string message, Action? call, string btnStr)
    {
        this.message.Value = message;
        buttonText.Value = btnStr;
        lockEvent += call;
    }
}
