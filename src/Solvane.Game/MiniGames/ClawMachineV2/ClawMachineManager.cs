namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// The rules of a claw machine full of prizes: the welcome card, then the claw is made ready, the player drops it, and the drop
/// ends the game, won when the claw comes back up holding a prize. A restart makes the claw ready for the next drop.
/// </summary>
public sealed class ClawMachineManager : GameManager
{
    /// <summary>The claw in use; the first one among the manager's descendants when the scene leaves it empty.</summary>
    public BaseClaw? CurrentClaw;

    /// <summary>The chance that a caught prize stays in the claw.</summary>
    public float Probility = 0.7f;

    /// <summary>How the last roll went.</summary>
    public bool IsSucess;

    public BaseBoard? WelcomeBoard;
    public BaseBoard? FinishBoard;
    public BaseBoard? FailBoard;

    /// <summary>The action button: drops the claw while the game is played.</summary>
    public void OnClickActionButon()
    {
        if (CurrentGameState == State.Playing)
            CurrentClaw?.Claw();
    }

    public override void ReStartGame()
    {
        base.ReStartGame();
        CurrentGameState = State.Playing;
    }

    /// <summary>One roll of the dice: won when the draw from 0 to 1 is at most <see cref="Probility"/>.</summary>
    public bool CalculateProbility() => IsSucess = Probility >= Rng.Value;

    public void WelcomeBoard_OnHideEvent(object? sender, EventArgs args) => CurrentGameState = State.Waiting;

    public void ClawPreparedEvent(object? sender, EventArgs args)
    {
        if (CurrentGameState == State.Waiting)
            CurrentGameState = State.Playing;
    }

    /// <summary>
    /// The claw's result. Only a drop of the game under way ends it, so a report that comes again, or after the end, changes
    /// nothing: the game is won or lost once.
    /// </summary>
    public void OnNotify(object? sender, EventArgs args)
    {
        if (args is ClawEventArgs result && CurrentGameState == State.Playing)
            CurrentGameState = result.IsClawed ? State.Sucess : State.Fail;
    }

    protected override void OnStart()
    {
        CurrentClaw ??= Node.GetInChildren<BaseClaw>(includeInactive: true);
        FinishBoard?.InitializeBoard();
        FailBoard?.InitializeBoard();
        if (WelcomeBoard is { } welcome)
        {
            welcome.InitializeBoard();
            welcome.Show();
            welcome.OnHideEvent += WelcomeBoard_OnHideEvent;
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Waiting when CurrentClaw is { } claw:
                claw.OnClawResultEvent += OnNotify;
                claw.OnPreparedEvent += ClawPreparedEvent;
                claw.Prepare(this);
                break;
            case State.Playing when CurrentClaw is { } claw:
                claw.ResetState();
                claw.ResetClawObjects();
                break;
            case State.Sucess:
                RaiseFinish();
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }
}
