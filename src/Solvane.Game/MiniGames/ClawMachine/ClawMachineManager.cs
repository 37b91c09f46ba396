namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The rules of the claw machine with one prize: each press is one drop, and each drop without the prize costs a life.</summary>
public sealed class ClawMachineManager : Component
{
    const float ResetDelay = 0.4f;

    public required ClawBehaviour CurrentClaw;
    public required ClawMachineResult ResultPanel;
    public BasicLifeBoard? LifeBoard;

    /// <summary>The chance that a caught prize stays in the claw.</summary>
    public float Probility = 0.7f;

    /// <summary>A drop is under way, or the game is over: the button does nothing.</summary>
    public bool IsActing;
    public bool IsSucess;

    public Signal OnScucessEvent { get; } = new();

    public Signal OnFailedEvent { get; } = new();

    public void OnClickActionButon()
    {
        if (IsActing || LifeBoard is { CurrentLife: <= 0 })
            return;
        IsActing = true;
        ResultPanel.Hide();
        CurrentClaw.Claw();
    }

    /// <summary>The claw is back at the top, with or without the prize.</summary>
    public void OnNotify(bool isClawed)
    {
        IsSucess = isClawed;
        ResultPanel.ShowResult(isClawed);
        if (isClawed)
        {
            HeartBeat_Fininsh();
            BaseInteractive.Nearest(Node)?.ShowTipFinishState(Node);
            return;
        }

        LifeBoard?.RemoveLife(1);
        if (LifeBoard is { CurrentLife: > 0 })
            Tween.Delay(ResetDelay, GameProgressReset).Unscaled().WithTarget(this);
    }

    public void OnClickResultButon()
    {
        if (!ResultPanel.IsActive)
            return;

        if (IsSucess)
        {
            OnScucessEvent.Raise();
            HeartBeat_Fininsh();
            IsSucess = false;
            return;
        }

        OnFailedEvent.Raise();
        StartOver();
    }

    public void GameProgressReset()
    {
        this.KillTweens();
        CurrentClaw.ResetState();
        IsSucess = IsActing = false;
    }

    public void HeartBeat_Fininsh()
    {
        GameResult.Report(this, new GameResult { Heart = Constant.HEART_BEAT_MINIGAME_RAGDOLL_CATCH_FININSHED });
        OnScucessEvent.Remove(HeartBeat_Fininsh);
    }

    public bool CalculateProbility() => IsSucess = Probility >= Rng.Value;

    protected override void OnCreate()
    {
        OnScucessEvent.Add(HeartBeat_Fininsh);
        LifeBoard?.InitializeBoard();
        Bus.GameProgressReset.Listen(this, StartOver);
    }

    void StartOver()
    {
        ResultPanel.Hide();
        GameProgressReset();
    }
}
