namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>
/// The rules of the whipped cream: every egg into the bowl, the mixer into the bowl and started, then the phone shaken until the
/// gauge is full before the clock runs out.
/// </summary>
public sealed class WhipCreamManager : GameManager
{
    public const string HeartWon = "12_4";
    public const string HeartLost = "12_4_1";

    /// <summary>Each frame that the phone moves by more than <see cref="AcceleartionDump"/> adds this much force.</summary>
    public const float ForcePerShake = 10;

    public required BaseBoard WelcomeBoard;
    public required SimpleTimeBoard SimpleTimeBoard;
    public required SimpleChargeBoard ChargeBoard;
    public required BaseBoard FinishBoard;
    public required BaseBoard FailBoard;
    public required EggController EggController;
    public required BlenderController BlenderController;

    public float AcceleartionDump = 0.3f;
    public float MinForce = 100;

    bool isTimedOut;
    bool isLostHeartGiven;

    public Vector3 LastAcceleration { get; private set; }

    public float CurrentForce { get; private set; }

    /// <summary>Whether the force has passed what fills the gauge.</summary>
    public bool CheckForce() => CurrentForce > MinForce;

    /// <summary>One frame of shaking: a move of the phone sharper than the threshold adds force, holding it still adds nothing.</summary>
    public void HandleAcceleration()
    {
        var now = Input.Acceleration;
        var change = (LastAcceleration - now).LengthSquared();
        LastAcceleration = now;
        if (change > AcceleartionDump)
            CurrentForce += ForcePerShake;
        ChargeBoard.SetData(CurrentForce);
    }

    public override void ReStartGame()
    {
        base.ReStartGame();
        isTimedOut = false;
        EggController.ResetController();
        BlenderController.ResetController();
        ChargeBoard.ResetBoard();
        WelcomeBoard.Show();
    }

    /// <summary>A give-up after the time ran out has already granted the lost game's heart.</summary>
    public override void OnClickSkipButton()
    {
        if (isLostHeartGiven)
            return;
        base.OnClickSkipButton();
    }

    protected override void OnStart()
    {
        EggController.OnEggsPutCompleteEvent += OnEggsPutCompleteEvent;
        BlenderController.OnBlenderPutCompleteEvent += OnBlenderPutEvent;
        SimpleTimeBoard.OnTickElapsedEvnet += OnTickElapsedEvnet;
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        ChargeBoard.OnChargeFilledEvent += ChargeBoard_OnChargeFilledEvent;
        ChargeBoard.InitializeBoard(0f, MinForce);
        FinishBoard.InitializeBoard(this);
        FailBoard.InitializeBoard(this);
        WelcomeBoard.Show();
    }

    // The listeners may move the game on while they hear of a state: the reaction is to the state that was entered.
    protected override void OnStateChanged()
    {
        var entered = CurrentGameState;
        base.OnStateChanged();
        switch (entered)
        {
            case State.Waiting:
                CurrentForce = 0;
                isLostHeartGiven = false;
                CurrentGameState = State.State1;
                break;
            case State.State3:
                if (!isTimedOut)
                {
                    SimpleTimeBoard.ResetTick();
                    SimpleTimeBoard.StartTick();
                }

                isTimedOut = false;
                LastAcceleration = Input.Acceleration;
                break;
        }
    }

    protected override void OnStateUpdate()
    {
        if (CurrentGameState == State.State3)
            HandleAcceleration();
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => ShowHeartBeat(HeartWon, FinishBoard.Node, FinishBoard.Node);

    protected override void HeartBeat_Fail(object? sender, EventArgs e)
    {
        isLostHeartGiven = true;
        ShowHeartBeat(HeartLost, FailBoard.Node, FailBoard.Node);
    }

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e) => ForceChangeState(State.Waiting);

    void OnEggsPutCompleteEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.State1)
            CurrentGameState = State.State2;
    }

    // Besides the start, the time bought after a time-out comes here: the shaking goes on with the force gathered so far, on the
    // clock that the purchase has already set going.
    void OnBlenderPutEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.State2 || (CurrentGameState == State.Fail && isTimedOut))
            CurrentGameState = State.State3;
    }

    void ChargeBoard_OnChargeFilledEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState != State.State3)
            return;
        SimpleTimeBoard.ResetTick();
        CurrentGameState = State.Sucess;
        Report(GameResult.Win);
    }

    void OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        if (CurrentGameState != State.State3)
            return;
        var won = CheckForce();
        isTimedOut = !won;
        CurrentGameState = won ? State.Sucess : State.Fail;
        Report(won ? GameResult.Win : GameResult.Loss);
    }
}
