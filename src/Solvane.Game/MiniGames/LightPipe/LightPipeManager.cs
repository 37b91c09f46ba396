using Solvane.Game.MiniGames.LightPipe.Wiring;

namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>Mending the cheering board: turn the wires of each circuit until every bulb is lit. The last circuit earns the stars.</summary>
public sealed class LightPipeManager : GameManager
{
    public const State LevelSolved = State.TempState;
    public const State ChangingLevel = State.TempState2;

    const string EggId = "11_1";
    const int RatedLevel = 3;
    const float LevelSeconds = 30;
    const float RatedLevelSeconds = 40;

    /// <summary>In playing order, each on a hidden node of its own.</summary>
    public required IReadOnlyList<TileMap> Levels;

    /// <summary>By name: every piece but the batteries, lit and unlit.</summary>
    public required IReadOnlyDictionary<string, Sprite> TileSpriteCache;

    /// <summary>A <see cref="BusinessTimeBoard"/> counts the step's remote limit for every level, and never lets the game fail.</summary>
    public required SimpleTimeBoard TimeBoard;
    public required BaseBoard GuideBoard;
    public BaseBoard? FailBoard;
    public BaseBoard? FinishBoard;
    public BaseInteractive? currentInteractive;

    /// <summary>Raised with the index of the next level when any but the last is solved.</summary>
    public event EventHandler<int>? OnLevelFinishEvent;

    /// <summary>Raised for a tap on any tile, with its piece if that has turned.</summary>
    public event EventHandler<Wire?>? OnTapEvent;

    /// <summary>Raised whenever the current has been worked out.</summary>
    public event EventHandler<LightPipeLevel>? OnFlowEvent;

    public int CurrentLevelIndex { get; private set; }

    public LightPipeLevel? CurrentLevel { get; private set; }

    TimerStarRating timer => Node.GetOrAdd<TimerStarRating>();

    public void GoToNextLevel()
    {
        if (CurrentGameState == LevelSolved)
            CurrentGameState = ChangingLevel;
    }

    /// <summary>Raised when the game starts again from the first level.</summary>
    public event EventHandler? Restarted;

    public override void ReStartGame()
    {
        FailBoard?.Hide();
        GuideBoard.Hide();
        FinishBoard?.Hide();
        CurrentLevelIndex = 0;
        ForceChangeState(State.Playing);
        timer.ResetTimer();
        Restarted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A press at a point of the screen.</summary>
    public void HandleMouseClick(Vector2 point)
    {
        if (CurrentGameState != State.Playing || CurrentLevel is not { CurrentTilemap: var map } level || currentInteractive is { tipShow: true })
            return;

        var cell = map.CellAt(Canvas.ScreenToWorld(map.Node, point));
        if (map[cell] is null)
            return;

        var turned = level.GetWire(cell) is { IsFixed: false } wire ? wire : null;
        turned?.Rotate();
        CalculateWireConnection(level);
        OnTapEvent?.Invoke(this, turned);
    }

    /// <summary>Leaving counts as a loss, unless the game has had its result already.</summary>
    public void GiveUp()
    {
        if (CurrentGameState is State.Sucess or State.Fail or State.End)
            return;
        CurrentGameState = State.End;
        OnClickSkipButton();
    }

    protected override void OnStart()
    {
        timer.Init(oneStarTime: 60, twoStarTime: 45, threeStarTime: 30);

        // The star clock does not run before the last level, and a time-out until then must not show an earlier game's stars.
        GameResult.ForgetStars();

        GuideBoard.OnHideEvent += (_, _) => Move(from: State.Waiting, to: State.Playing);
        GuideBoard.Show();
        TimeBoard.OnTickElapsedEvnet += (_, _) => Move(from: State.Playing, to: State.Fail);
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Waiting:
                IsActive = false;
                break;
            case State.Playing:
                StartLevel(Levels[CurrentLevelIndex]);
                break;
            case LevelSolved:
                FinishLevel();
                break;
            case ChangingLevel:
                if (CurrentLevelIndex == RatedLevel)
                    timer.StartTimer();
                CurrentGameState = State.Playing;
                break;
            case State.Sucess:
                IsActive = false;
                timer.StopTimer();
                Report(GameResult.Win with { Stars = timer.Stars, StarEgg = EggId });
                break;
            case State.Fail:
                IsActive = false;
                FailBoard?.Show();
                Report(GameResult.Loss);
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => ShowHeartBeat(Constant.HEART_BEAT_MINIGAME_REPAIR_LIGHT_SUCCESS);

    protected override void HeartBeat_Fail(object? sender, EventArgs e) => ShowHeartBeat(Constant.HEART_BEAT_MINIGAME_REPAIR_LIGHT_FAILED);

    void Move(State from, State to)
    {
        if (CurrentGameState == from)
            CurrentGameState = to;
    }

    void StartLevel(TileMap tilemap)
    {
        CurrentLevel?.ResetAllTileTextures();
        CurrentLevel?.CurrentTilemap.Node.SetActive(false);
        CurrentLevel = new LightPipeLevel(tilemap);
        tilemap.Node.SetActive(true);

        TimeBoard.ResetTick();
        TimeBoard.StartTick();
        IsActive = true;
        CalculateWireConnection(CurrentLevel);
    }

    void CalculateWireConnection(LightPipeLevel level)
    {
        level.CalculateWireConnection();
        level.Draw(TileSpriteCache);
        OnFlowEvent?.Invoke(this, level);
        if (level.LitBlubCount == level.LightBlubCount)
            CurrentGameState = LevelSolved;
    }

    void FinishLevel()
    {
        TimeBoard.PauseTick();
        if (++CurrentLevelIndex >= Levels.Count)
        {
            CurrentGameState = State.Sucess;
            return;
        }

        TimeBoard.MaxGameTime = CurrentLevelIndex == RatedLevel ? RatedLevelSeconds : LevelSeconds;
        OnLevelFinishEvent?.Invoke(this, CurrentLevelIndex);
    }
}
