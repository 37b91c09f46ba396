namespace Solvane.Game.MiniGames.Framework.Pages;

/// <summary>The page of a module game: it wires its next button a moment after it starts, and ends only once.</summary>
public class MiniGameModuleBase : InteractionUI
{
    const float WiringDelay = 0.1f;

    protected bool isNextTriggered;

    public override void InitUI()
    {
        base.InitUI();
        AddListener();
    }

    public override void HideUI()
    {
        base.HideUI();
        RemoveListener();
    }

    public virtual Button? GetNextButton() => null;

    /// <summary>Runs once the game inside the page has started too.</summary>
    public virtual void DelayStart() => SetNextButton();

    public virtual void SetNextButton()
    {
        GetNextButton()?.Clicked.Clear();
        AddListenerNextButton(ClickNext);
    }

    public virtual void AddListenerNextButton(Action action) => GetNextButton()?.Clicked.Add(action);

    public virtual void AddListener() { }

    public virtual void RemoveListener() { }

    public virtual void ClickStart() { }

    public virtual void ClickNext()
    {
        if (isNextTriggered)
            return;
        isNextTriggered = true;
        exitEvent?.Invoke();
    }

    public virtual void SelectRightEvent() { }

    public virtual void SelectWrongEvent() { }

    public virtual void CompleteEvent() { }

    protected override void OnStart()
    {
        isNextTriggered = false;
        After(WiringDelay, DelayStart);
    }
}
