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
    /// Leaves the page, granting the step's heart however the page ends (out of time, skipped or finished) unless the last piece
    /// already did. The easter egg is for a finished picture only. Both are granted while this is still the current step, so that
    /// they belong to it and not to the next.
    /// </summary>
    public void ClickNext()
    {
        var board = Node.GetInChildren<PicturePuzzleManager>(includeInactive: true);
        GameResult.Report(this, new GameResult { Egg = board is { IsComplete: true }, StepHeart = board?.TakeHeart() ?? true });
        exitEvent?.Invoke();
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        closing?.Stop();
    }
}
