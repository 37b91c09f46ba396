/*
 * Runs the page around the painting wall, from the start card to the way out. InitUI wires the two
 * buttons and subscribes to the controller's events and the closing signal, while OnStart sets the
 * controller going. The complete button and the closing signal both lead to ClickNext, which
 * raises the exit event only once.
 */
namespace Solvane.Game.MiniGames.Paintings;

/// <summary>The page of the paintings in a chapter: a start card, the wall and the cart, and the vibration of a wrong frame.</summary>
public sealed class PaintingSelectUI : InteractionUI
{
    const float ToastSeconds = 0.2f;
    const float FadeSeconds = 0.8f;
    const long WrongBuzzMilliseconds = 8;

    public required Node startUI;
    public required CanvasGroup startUIbg;
    public required Node startUIToast;
    public required Node completeUI;
    public required Button startBtn;
    public required Button completeBtn;

    BusListening? closing;
    bool left;

    public override void InitUI()
    {
        base.InitUI();
        startUI.SetActive(true);
        completeUI.SetActive(false);
        startBtn.Clicked.Add(ClickStart);
        completeBtn.Clicked.Add(ClickNext);
        AddListener();
    }

    public void AddListener()
    {
        // A listening in hand means that all three subscriptions stand, so a second call can't
        // double the vibration.
        if (closing is not null)
            return;
        PaintingSelectController.onRightEvent += SelectRightEvent;
        PaintingSelectController.onErrorEvent += SelectWrongEvent;
        closing = Bus.ClosePanelFindEnd.Listen(this, ClickNext);
    }

    public void RemoveListener()
    {
        // DestroyUI and OnDestroy both come here, and the second finds null. The controller's
        // events are static, so a handler left on them would keep this page alive.
        if (closing is null)
            return;
        closing.Stop();
        closing = null;
        PaintingSelectController.onRightEvent -= SelectRightEvent;
        PaintingSelectController.onErrorEvent -= SelectWrongEvent;
    }

    public void ClickStart()
    {
        startUIToast.TweenScale(0, ToastSeconds).WithEase(Ease.InOutBack);
        // The card stays active until this slower fade ends, 0.6 seconds after the toast has
        // shrunk.
        startUIbg.TweenFade(0, FadeSeconds).OnComplete(() => startUI.SetActive(false));
    }

    public void ClickNext()
    {
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }

    public void SelectRightEvent() { }

    public void SelectWrongEvent() => VibrationUtil.Vibrate(WrongBuzzMilliseconds);

    public override void DestroyUI()
    {
        base.DestroyUI();
        RemoveListener();
    }

    protected override void OnStart() => Node.GetInChildren<PaintingSelectController>()?.Init();

    protected override void OnDestroy() => RemoveListener();
}
