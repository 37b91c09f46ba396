namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// The shape of a game played against the step's clock, which the games share so that a fix to the flow reaches them all: a welcome
/// card, then a round that resets the clock and the star rating and starts both, then a win or a loss that stops both, plays its
/// sound and reports. A game sets its round up in <see cref="OnRound"/> and calls <see cref="Win"/> or <see cref="Lose"/>; the
/// star popup's restart plays a new round. A game that keeps no stars says so with <see cref="KeepsStars"/>, and may lose when the
/// clock runs out and <see cref="GoOn"/> with the time bought.
/// </summary>
public abstract class TimedGame : GameManager
{
    /// <summary>The step's clock; a <see cref="BusinessTimeBoard"/> offers more time when it runs out.</summary>
    public required SimpleTimeBoard TimeBoard;

    /// <summary>The card that opens the game; without one the first round starts at once.</summary>
    public BaseBoard? WelcomeBoard;

    bool goingOn;

    public bool IsPlaying => CurrentGameState == State.Playing;

    /// <summary>Whether a win is rated in stars; a game without them reports only that it was won.</summary>
    protected virtual bool KeepsStars => true;

    /// <summary>The seconds within which a win earns one, two and three stars.</summary>
    protected virtual (float One, float Two, float Three) StarSeconds => (60, 30, 15);

    /// <summary>What a win reports besides its stars, such as its heart or egg.</summary>
    protected virtual GameResult WinResult => GameResult.Win;

    /// <summary>What a loss reports, such as its heart.</summary>
    protected virtual GameResult LossResult => GameResult.Loss;

    protected TimerStarRating Rating => Node.GetOrAdd<TimerStarRating>();

    public override void ReStartGame()
    {
        base.ReStartGame();
        ForceChangeState(State.Playing);
    }

    /// <summary>Sets the round up afresh: what the player has done so far is undone, and the screen shows it.</summary>
    protected abstract void OnRound();

    protected void Win()
    {
        if (IsPlaying)
            CurrentGameState = State.Sucess;
    }

    protected void Lose()
    {
        if (IsPlaying)
            CurrentGameState = State.Fail;
    }

    /// <summary>After a loss, plays on with the round as it stands, on the clock that the time bought has already set going.</summary>
    public void GoOn()
    {
        if (CurrentGameState != State.Fail)
            return;
        goingOn = true;
        CurrentGameState = State.Playing;
        goingOn = false;
    }

    protected override void OnStart()
    {
        if (KeepsStars)
        {
            var (one, two, three) = StarSeconds;
            Rating.Init(one, two, three);
        }

        OnRound();
        if (WelcomeBoard is not { } welcome)
        {
            CurrentGameState = State.Playing;
            return;
        }

        welcome.OnHideEvent += (_, _) => CurrentGameState = State.Playing;
        welcome.Show();
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Playing when goingOn:
                break;
            case State.Playing:
                OnRound();
                TimeBoard.ResetTick();
                TimeBoard.StartTick();
                if (KeepsStars)
                    Rating.StartTimer();
                break;
            case State.Sucess:
                Stop();
                GameSound.Win.Play();
                Report(KeepsStars ? WinResult with { Stars = Rating.Stars } : WinResult);
                break;
            case State.Fail:
                Stop();
                GameSound.Lose.Play();
                Report(LossResult);
                break;
        }
    }

    void Stop()
    {
        TimeBoard.PauseTick();
        if (KeepsStars)
            Rating.StopTimer();
    }
}
