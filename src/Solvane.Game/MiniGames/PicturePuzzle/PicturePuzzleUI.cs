namespace Solvane.Game.MiniGames.PicturePuzzle;

/// <summary>The picture puzzle's page: a card that tells what happened, then the board.</summary>
public class PicturePuzzleUI : InteractionUI
{
    public required Node startUI;
    public required Button startButton;
    public required Node operateUI;
    public required Button nextButton;

    /// <summary>Gives the board the pictures of its step, by the step's id, before it starts.</summary>
    public Action<string?>? dressForStep;

    BusListening? closing;

    static BaseInteractive? Shell => Stage.Find<BaseInteractive>();

    public override void InitUI()
    {
        base.InitUI();
        startUI.SetActive(true);
        operateUI.SetActive(false);
        startButton.Clicked.Add(GotoPinTu);
        nextButton.Clicked.Add(ClickNext);
    }

    // The page is made while the step before it still plays, whose end must not end this one too.
    public override void Enter()
    {
        base.Enter();
        closing?.Stop();
        closing = Bus.ClosePanelFindEnd.Listen(this, ClickNext);
        dressForStep?.Invoke(Util_Common.GetCurrentInteractiveId());
    }

    public virtual void GotoPinTu()
    {
        startUI.SetActive(false);
        operateUI.SetActive(true);
        Shell?.ShowTimeAndGeneralTips(Node);
    }

    /// <summary>
    /// Leaves the page. The easter egg is for a finished picture only, and is granted while this is still the current step, so
    /// that it belongs to it and not to the next; the heart was granted when the last piece went in.
    /// </summary>
    public void ClickNext()
    {
        if (Node.GetInChildren<PicturePuzzleManager>(includeInactive: true) is { IsComplete: true })
            GameResult.Report(this, new GameResult { Egg = true });
        exitEvent?.Invoke();
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        closing?.Stop();
    }
}
