/*
 * Drives the free throw as a loop of states: the welcome, Waiting to reset, Playing to charge and
 * throw, End to judge, then Sucess, or TempState2 for a miss and back to Waiting. The ball reports
 * charge, release and first contact, and the follower reports the end of the flight. A contact
 * only records the outcome in IsSuccessful and bends the path; the state moves on when the flight
 * ends. Handlers are attached in OnStart, before the first state is set.
 */
namespace Solvane.Game.MiniGames.Basketball;

/// <summary>
/// The rules of the free throw. Holding the ball lifts and stretches the arc that it will fly along; letting go throws it along that
/// arc. The first thing it touches decides: the goal wins as soon as the ball has dropped, a rebound throws it off its arc and costs
/// a life, and then she throws again.
/// </summary>
public sealed class BasketballManager : GameManager
{
    public const string HEART_BEAT_MINIGAME_BASKET_BALL_SUCCESS = "11_5_1";
    public const string HEART_BEAT_MINIGAME_BASKET_BALL_FAILED = "11_5";
    const float SettleSeconds = 0.7f;
    const string Sounds = "MiniGames/Basketball/Sounds/";

    public required Bezier BallCurve;
    public required WayPointFollower WayPointFollower;
    public required BasketBall BasketBall;
    public required ChargeBoard ChargeBoard;
    public required BasicLifeBoard LifeBoard;
    public required BasicGameObjectBoard WelcomeBoard;
    public BasicGameObjectBoard? FinishBoard;
    public BasicGameObjectBoard? FailBoard;
    public required Node HeightCurvePoint;
    public required Node DistanceCurvePoint;
    public required BasketController BasketController;
    public required List<Bezier> Rebounds;

    /// <summary>How far a frame of charge moves the two control points, in units of a hundred points.</summary>
    public float CurveDump = 0.05f;
    /// <summary>
    /// Stops the arc from moving once the bar is full, even while the ball is still held; cleared
    /// for each new throw.
    /// </summary>
    public bool IsChargeFilled;
    /// <summary>
    /// Stays false for a throw that touches nothing or something unknown, so such a throw counts as
    /// a miss.
    /// </summary>
    public bool IsSuccessful;
    public Vector2 HeightCurveOriginPoint;
    public Vector2 DistanceCurveOriginPoint;

    public BasketballManager() => IsActive = true;

    /// <summary>Goals since the game started or restarted.</summary>
    public int Score { get; private set; }

    /// <summary>
    /// The outcome is cleared before the state changes, as Waiting leads straight on to a new
    /// throw.
    /// </summary>
    public override void ReStartGame()
    {
        base.ReStartGame();
        Score = 0;
        LifeBoard.ResetBoard();
        (IsChargeFilled, IsSuccessful) = (false, false);
        WelcomeBoard.Hide();
        FinishBoard?.Hide();
        FailBoard?.Hide();
        if (CurrentGameState != State.Waiting)
            CurrentGameState = State.Waiting;
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) =>
        ShowHeartBeat(HEART_BEAT_MINIGAME_BASKET_BALL_SUCCESS, FinishBoard?.Node);

    protected override void HeartBeat_Fail(object? sender, EventArgs e) =>
        ShowHeartBeat(HEART_BEAT_MINIGAME_BASKET_BALL_FAILED, FailBoard?.Node);

    protected override void OnStart()
    {
        // Taken before any charge has moved the points, so that Ready can put the arc back to its
        // first shape.
        HeightCurveOriginPoint = HeightCurvePoint.Position;
        DistanceCurveOriginPoint = DistanceCurvePoint.Position;
        WayPointFollower.OnTaskFinishEvnent += OnFlightEnd;
        ChargeBoard.OnChargeFilledEvent += (_, _) => IsChargeFilled = true;
        BasketBall.OnThrowBeignEvent += OnThrowBegin;
        BasketBall.OnThrowEndEvent += OnThrowEnd;
        BasketBall.OnChargeEvent += OnCharge;
        WelcomeBoard.OnHideEvent += OnWelcomeHidden;
        LifeBoard.InitializeBoard();
        ChargeBoard.InitializeBoard();
        Score = 0;
        // Comes last, because showing the welcome relies on the handlers and boards set up above.
        CurrentGameState = State.TempState3;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.TempState3:
                WelcomeBoard.Show();
                break;
            case State.Waiting:
                Ready();
                // Moves on only if nothing called by Ready has changed the state; otherwise that
                // newer state would be overwritten.
                if (CurrentGameState == State.Waiting)
                    CurrentGameState = State.Playing;
                break;
            case State.Playing:
                // ResetBall has left the ball inactive, so it ignores presses until here.
                BasketBall.IsActive = true;
                break;
            case State.End:
                CurrentGameState = IsSuccessful ? State.Sucess : State.TempState2;
                break;
            case State.TempState2:
                Missed();
                // Losing a life can lead to another state, such as the end of the game, which a
                // new throw must not replace.
                if (CurrentGameState == State.TempState2)
                    CurrentGameState = State.Waiting;
                break;
            case State.Sucess:
                GameSounds.Play(Sounds + "cheer");
                Report(GameResult.Win);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    // A miss once no life is left is ignored: the lives board has no icon past its last.
    void Missed()
    {
        if (LifeBoard.CurrentLife > 0)
            LifeBoard.RemoveLife(1);
    }

    void Ready()
    {
        HeightCurvePoint.Position = HeightCurveOriginPoint;
        DistanceCurvePoint.Position = DistanceCurveOriginPoint;
        BasketBall.ResetBall();
        ChargeBoard.ResetBoard();
        WayPointFollower.Stop();
        IsChargeFilled = false;
    }

    void OnWelcomeHidden(object? sender, EventArgs e)
    {
        // Only the first hiding starts the round this way; later a restart hides the board and
        // sets the state itself.
        WelcomeBoard.OnHideEvent -= OnWelcomeHidden;
        CurrentGameState = State.Waiting;
    }

    /// <summary>
    /// At power 1 and the layout's CurveDump of 0.015625, one frame lifts the height point by 2.5 *
    /// 0.015625 * 100, about 3.9 points, and moves the distance point about 1.6 to the left.
    /// </summary>
    void OnCharge(object? sender, float power)
    {
        if (IsChargeFilled)
            return;
        ChargeBoard.SetData(power);
        HeightCurvePoint.Position += new Vector2(0, power * 2.5f * CurveDump) * BasketballLayout.PointsPerWorldUnit;
        DistanceCurvePoint.Position += new Vector2(-power * CurveDump, 0) * BasketballLayout.PointsPerWorldUnit;
    }

    void OnThrowBegin(object? sender, EventArgs e)
    {
        GameSounds.Play(Sounds + "throw");
        // The path is taken at release, with the arc as it was last charged. The points are
        // appended, so those of an earlier throw must be gone by now.
        WayPointFollower.WayPoints.AddRange(BallCurve.Path);
        WayPointFollower.Follower = BasketBall.Node;
        WayPointFollower.StartFollow();
        BasketBall.Get<Collider>()?.SkipSweep();
    }

    void OnThrowEnd(object? sender, int code)
    {
        switch (code)
        {
            case BasketBall.GoalCode:
                Score++;
                BasketController.TriggerGoal();
                IsSuccessful = true;
                GameSounds.Play(Sounds + "swish");
                break;
            case >= 0 and < BasketBall.GoalCode:
                // The follower is paused while its list changes. With CurrentIndex at 20, points 0
                // to 20 stay, so the index remains valid, and the rebound's path begins at 21. The
                // flight then ends through OnFlightEnd like any other.
                WayPointFollower.Pause(isPause: true);
                WayPointFollower.RemvoeAllWayPointsFrom(WayPointFollower.CurrentIndex + 1);
                WayPointFollower.WayPoints.AddRange(Rebounds[code].Path);
                WayPointFollower.Pause(isPause: false);
                IsSuccessful = false;
                GameSounds.Play(Sounds + (code == 0 ? "board" : "rim"));
                break;
        }

        BasketBall.ChangeScale(1, SettleSeconds);
    }

    /// <summary>
    /// A goal is judged here too, so the win comes after the ball has finished its fall, not when
    /// it touches the goal.
    /// </summary>
    void OnFlightEnd(object? sender, EventArgs e) => CurrentGameState = State.End;
}
