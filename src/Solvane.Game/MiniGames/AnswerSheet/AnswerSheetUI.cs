/*
 * Runs the page's cards and turns the dealer's verdicts into lives, cards and the end popup. The
 * start button shows the sheet to memorise and asks the nearest adapter for the clock; the
 * HideTips signal then closes that card and has the dealer shuffle and deal. Picks come back
 * through the dealer's static events, which InitUI attaches to and Unsubscribe must let go of.
 */
namespace Solvane.Game.MiniGames.AnswerSheet;

/// <summary>
/// The answer sheets' page: an intro card, then 顾川's sheet to memorise while the clock runs, then the shuffled sheets to pick from.
/// A wrong pick costs a try; the right one ends in the star popup.
/// </summary>
public sealed class AnswerSheetUI : InteractionUI
{
    const float ToastSeconds = 0.2f;

    public required Button startBtn;
    public required Button startSelectBtn;
    public required Button playAgainBtn;
    public required Button nextBtn;
    public required Button rightLight;
    public List<Node> allToast = [];
    public required Node toast_bg;
    public Node? leftTipsPos;
    public BasicLifeBoard? LifeBoard;
    public int lifeCount = 2;

    readonly BusListeners listeners = new();
    /// <summary>
    /// Set before exitEvent is raised, so that the button and the panel's closing signal together
    /// leave once.
    /// </summary>
    bool left;

    static AnswerSheetController? Dealer => AnswerSheetController.Instance;

    /// <summary>
    /// Handlers run in the order they were added, so the page answers a pick before the dealer's
    /// heart grant does.
    /// </summary>
    public override void InitUI()
    {
        // Clearing drops the dealer's grants as well, so that it is given them back.
        AnswerSheetController.ClearEvents();
        AnswerSheetController.Subscribe(RightEvent, WrongEvent);
        Node.GetInChildren<AnswerSheetController>(includeInactive: true)?.SubscribeHeartBeats();

        listeners.Add(Bus.HideTips.Listen(this, HideTips));
        listeners.Add(Bus.GameProgressReset.Listen(this, GameProgressReset));
        listeners.Add(Bus.ClosePanelFindEnd.Listen(this, ClickNext));

        nextBtn.Clicked.Add(ClickNext);
        startBtn.Clicked.Add(ClickStart);
        startSelectBtn.Clicked.Add(StartSelect);
        playAgainBtn.Clicked.Add(AgainStart);
        rightLight.Clicked.Add(ClickRightLight);
        ShowToast(0);
        LifeBoard?.InitializeBoard();
    }

    /// <summary>
    /// The adapter raises HideTips(false) in turn, which shows card 1 again and restarts its growth
    /// from zero.
    /// </summary>
    public void ClickStart()
    {
        ShowToast(1);
        BaseInteractive.Nearest(Node)?.ShowTimeAndGeneralTips(null);
    }

    /// <summary>
    /// Signals the end of the count-down early; the card itself is closed when HideTips(true)
    /// arrives.
    /// </summary>
    public void StartSelect() => Bus.TimeCountFinishAct.Raise(null);

    public void AgainStart()
    {
        HideToast(3);
        Dealer?.Play();
    }

    public void ClickRightLight() => BaseInteractive.Nearest(Node)?.ShowLeftGeneralTips();

    public void ClickNext()
    {
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }

    public void RightEvent() => BaseInteractive.Nearest(Node)?.ShowTipFinishState(leftTipsPos?.Parent);

    /// <summary>
    /// With three lives, the first two wrong picks leave 2 and 1 and show the retry card. The third
    /// leaves 0, and no card is shown here.
    /// </summary>
    public void WrongEvent()
    {
        if (LifeBoard is null)
            return;
        LifeBoard.RemoveLife(1);
        if (LifeBoard.CurrentLife > 0)
            ShowToast(3);
    }

    /// <summary>
    /// False puts the sheet to memorise back up, as a bought hint does; true closes it and deals,
    /// so each hint ends in a new order.
    /// </summary>
    public void HideTips(bool isHide)
    {
        if (!isHide)
        {
            ShowToast(1);
            return;
        }

        HideToast(1);
        Dealer?.Play();
    }

    public void GameProgressReset() => AgainStart();

    public void ShowToast(int index)
    {
        foreach (var (at, card) in allToast.Index())
        {
            // A shrink still running would switch off its card and the dim when it ends, so it is
            // stopped before the new card shows.
            card.KillTweens();
            if (at != index)
            {
                card.SetActive(false);
                continue;
            }

            card.SetActive(true);
            card.Scale = Vector2.Zero;
            card.TweenScale(1, ToastSeconds).WithEase(Ease.InOutBack);
        }

        toast_bg.SetActive(true);
    }

    /// <summary>
    /// Does nothing for a card that is not up. The card and the dim stay active until the shrink
    /// ends, so the card is seen to go.
    /// </summary>
    public void HideToast(int index)
    {
        if (index >= allToast.Count || !allToast[index].ActiveSelf)
            return;
        var card = allToast[index];
        card.KillTweens();
        card.TweenScale(0, ToastSeconds).WithEase(Ease.InOutBack).OnComplete(() =>
        {
            card.SetActive(false);
            toast_bg.SetActive(false);
        });
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Reached from both DestroyUI and OnDestroy; taking off a handler that is no longer there does
    /// nothing. The events are static and would otherwise keep calling a closed page.
    /// </summary>
    void Unsubscribe()
    {
        listeners.Clear();
        AnswerSheetController.successEvent -= RightEvent;
        AnswerSheetController.failedEvent -= WrongEvent;
    }
}
