/*
 * Sends the next button through the bus, so the button and anything else that raises the signal
 * for this page leave by the same exitEvent.
 */
namespace Solvane.Game.MiniGames.Framework.Pages;

/// <summary>The page of a panel game, which ends on <see cref="EventHandlerType.ClosePanelFindEnd"/>.</summary>
public class MiniGame : InteractionUI
{
    public Button? nextButton;

    BusListening? closing;

    public override void Enter()
    {
        base.Enter();
        nextButton?.Clicked.Add(() => Bus.ClosePanelFindEnd.RaiseFrom(this));
        // Entering again replaces the earlier listening, which would otherwise invoke exitEvent a
        // second time.
        closing?.Stop();
        closing = Bus.ClosePanelFindEnd.Listen(this, ClickNextButton);
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        closing?.Stop();
    }

    public void ClickNextButton() => exitEvent?.Invoke();
}
