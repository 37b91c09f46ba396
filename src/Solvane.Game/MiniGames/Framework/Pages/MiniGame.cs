namespace Solvane.Game.MiniGames.Framework.Pages;

/// <summary>The page of a panel game, which ends on <see cref="EventHandlerType.ClosePanelFindEnd"/>.</summary>
public class MiniGame : InteractionUI
{
    public Button? nextButton;

    public override void Enter()
    {
        base.Enter();
        nextButton?.Clicked.Add(static () => EventDispatcher.Dispatch(EventHandlerType.ClosePanelFindEnd));
        EventDispatcher.RemoveAllByType(EventHandlerType.ClosePanelFindEnd);
        EventDispatcher.AddListener(EventHandlerType.ClosePanelFindEnd, ClickNextButton);
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        EventDispatcher.RemoveListener(EventHandlerType.ClosePanelFindEnd, ClickNextButton);
    }

    public void ClickNextButton() => exitEvent?.Invoke();
}
