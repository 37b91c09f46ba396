/*
 * Plays the sliding-tile game on two parallel grids, gridValue for the numbers and zGridUnit for
 * the objects on screen, which have to change together. InitiateGame finds the cell anchors and
 * empties the grids, then PlayGame deals the first tiles and opens input after a short delay. From
 * there OnUpdate turns drags into queued directions, and ShiftGridValue takes one at a time, lets
 * GridRules move the numbers, replays the steps on the objects, adds a tile and checks for stars
 * or an end. A move needs both gameState at inGame and canReceiveTouchInput true. When a board
 * ends, the shell is told, and its answer comes back through PauseGame, which deals the next
 * board.
 */
namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>The stars that a board has brought so far.</summary>
public enum StarState
{
    OneStarState = 0,
    TwoStarState = 1,
    /// <summary>
    /// The value before the first star. It has the highest number, so states must be compared for
    /// equality and not by size.
    /// </summary>
    Other = 2,
}

/// <summary>
/// The 4x4 board: swipes slide every tile toward one edge and equal tiles merge into their sum, and each move that changes the board
/// adds a tile. A 256 brings the first star, a 512 the second, and a 2048 the third and the end; a full board with nothing to merge is
/// over, and the chapter's shell then continues it, with the last board's top tiles, or starts again.
/// </summary>
public sealed partial class Board2048 : Component
{
    public enum GameState
    {
        mainMenu = 0,
        inGame = 1,
        progression = 2,
        paused = 3,
    }

    public enum Direction
    {
        up = 0,
        right = 1,
        down = 2,
        left = 3,
    }

    public const int ONE_STAR_NUMBER = 256;
    public const int TWO_STAR_NUMBER = 512;
    public const int MAX_MERGE_NUMBER = 2048;
    public const float INTERVAL_GAME_OVER = 2.0f;
    public const float DELAY_GAME_CONTINUE = 0.5f;

    /// <summary>The egg under which the board keeps its stars.</summary>
    public const string StarEgg = "15_3";

    const int Size = GridRules.Size;
    const float SlideSeconds = 0.2f;
    const float ClashDelay = 0.18f;
    const float MergeShowDelay = 0.2f;
    const float SettleSeconds = 0.07f;
    const float MoveLockSeconds = 0.3f;
    const float StuckSeconds = 1;
    const float KillSeconds = 0.3f;
    const float GrowSeconds = 0.3f;
    const float StarResumeSeconds = 0.2f;
    const float TrailRate = 120;
    const float DirectionSpread = 0.5f;

    public static int trophyUnlockScore = 1000;

    public int spawnValue1 = Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_1;
    public int spawnValue2 = Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_2;
    /// <summary>
    /// Holds the rules' view of the board, indexed [x, y]. GridRules.Shift updates it before the
    /// tile objects start to move.
    /// </summary>
    public int[,] gridValue = new int[Size, Size];
    public Node?[,] gridPos = new Node?[Size, Size];

    /// <summary>Makes a tile object; its root carries a <see cref="TileUnit"/>.</summary>
    public Func<Node>? tileUnit;

    /// <summary>
    /// The object standing on each cell, or null. During a merge it holds the tile that stays, not
    /// the one sliding in.
    /// </summary>
    public Node?[,] zGridUnit = new Node?[Size, Size];
    public Node? transZunitHolder;
    public GameState gameState;
    public int stepCount;
    public bool survivalMode;
    public int survivalModeSaveData;
    public int score;
    /// <summary>
    /// Needs one entry for each trophy on the shelf, as the shelf writes to it by trophy index.
    /// </summary>
    public int[] data_Trophy = new int[40];
    public Node? transSwipeFX;
    public ParticleEmitter? parSwipeFX;
    public Vector2 fingerDown;
    public Vector2 fingerUp;
    public Vector2 currentSwipe;
    /// <summary>
    /// The lock around a move. It is separate from gameState: swipes made while it is false are
    /// still queued, and wait for it to open.
    /// </summary>
    public bool canReceiveTouchInput;
    public Direction dir = Direction.up;
    /// <summary>
    /// Swipes not yet played, oldest first. OnUpdate empties it when a new board begins, so swipes
    /// from the old one are not played there.
    /// </summary>
    public List<Direction> dirList = [];
    public Node? panelMainMenu;
    public Text?[] txtCurrentScore = new Text?[2];
    public Node? panelStar;
    public Image? targetImage;
    public Sprite?[] targetSprites = new Sprite?[3];
    public StarState starState = StarState.Other;

    /// <summary>What leans toward each move that merges: the board's frame.</summary>
    public Node? animCameraController;

    public AudioSource? aSource;
    public AudioClip? sfxStartGame;
    public AudioClip? sfxMovingTile;
    public AudioClip? sfxCombineTile;
    public AudioClip? sfxUnlock;
    public AudioClip? sfxGameOver;
    public AudioClip? sfxSpawnGrid;
    public bool DebugMode;
    public Text?[,] textMesh_GridValue = new Text?[Size, Size];
    public Puzzle2048Analyst mAnalyst = null!;
    /// <summary>
    /// False on a continued board, which changes how AddNewGridValue picks the opening tiles.
    /// </summary>
    public bool isRestartGame = true;
    /// <summary>
    /// Counts the tiles AddNewGridValue has placed since PlayGame set it to 0; the survival player
    /// is not counted.
    /// </summary>
    public int blockGenerateCount = -1;
    public bool isClickAgainOrContiune;
    /// <summary>
    /// Negative infinity lets the first game over through, because no time is earlier than it plus
    /// two seconds.
    /// </summary>
    public float lastGameOverTime = float.NegativeInfinity;

    BusListening? pausing;

    public int[,] GridValue => gridValue;

    public int StepCount => stepCount;

    /// <summary>
    /// True on a continued board only until PlayGame has dealt its opening tiles and raised
    /// stepCount to 1.
    /// </summary>
    public bool IsRestartOnFirstTurn => !isRestartGame && stepCount == 0;

    public int TopMergeNum => mAnalyst.highTile;

    public void OnRestartGameClicked()
    {
        // The order matters: RestartGame sets stepCount to 0, without which PlayGame deals
        // nothing, and InitiateGame finds the anchors on which the dealt tiles are placed.
        RestartGame();
        InitiateGame();
        PlayGame(false);
    }

    public void InitiateGame()
    {
        gameState = GameState.mainMenu;
        if (!Prefs.Has("SurvivalMode"))
            Prefs.SetInt("SurvivalMode", 0);
        survivalModeSaveData = Prefs.GetInt("SurvivalMode");
        foreach (var (x, y) in GridRules.Cells())
        {
            // Anchors are found by name, such as tm0-3 for x 0 and y 3. Place and Show both allow
            // for a missing one.
            gridPos[x, y] = Node.FindDeep($"tm{x}-{y}");
            zGridUnit[x, y] = null;
        }

        ResetGrid();
    }

    public void PlayGame(bool _survivalMode)
    {
        // The state turns to inGame half a second from now, so the opening tiles are dealt before
        // a swipe can be read.
        DelayPuzzleStateChange(true);
        blockGenerateCount = 0;
        survivalMode = _survivalMode;
        Play(sfxStartGame, 1);
        Prefs.SetInt("SurvivalMode", survivalMode ? 1 : 0);
        // Only a board at step 0 is dealt tiles; ContinueGame on a board under way keeps what lies
        // there.
        if (stepCount < 1)
        {
            AddNewGridValue();
            AddNewGridValue();
            if (survivalMode)
                AddPlayer();
        }

        // Raised after the deal, because AddNewGridValue takes stepCount 0 as the sign of an
        // opening tile.
        stepCount++;
        Prefs.SetInt("StepCount", stepCount);
        SaveGrid();
        StartRoutine(PlayGameCoroutine());
    }

    public void ContinueGame() => PlayGame(survivalMode);

    public void RestartGame()
    {
        stepCount = 0;
        Prefs.SetInt("StepCount", 0);
        score = 0;
        Prefs.SetInt("Score", 0);
        ShowScore();
        ResetGrid();
        gameState = GameState.mainMenu;
    }

    /// <summary>Ends the board with a game over; a second call within two seconds of the last is dropped.</summary>
    public void GameOver()
    {
        if (IsGameOverRepeated())
            return;
        lastGameOverTime = Time.Now;
        if (gameState != GameState.inGame)
            return;

        // Recorded while the grid still holds its tiles, since ResetGrid empties it a few lines
        // below.
        mAnalyst.RecordHighTile();
        gameState = GameState.progression;
        stepCount = 0;
        Prefs.SetInt("StepCount", 0);
        ResetGrid();
        Shell()?.ShowTipFinishState(panelMainMenu?.Parent);
    }

    /// <summary>Brings the stars that the tiles have earned, one at a time; true when a 2048 has ended the board.</summary>
    public bool CheckSuccessBy1024()
    {
        foreach (var (x, y) in GridRules.Cells())
        {
            var value = gridValue[x, y];
            // Each star needs the state left by the one before, so a 256 that stays on the board
            // is not rewarded twice. A continued board keeps starState, and so does not bring the
            // first star again either.
            if (value is >= ONE_STAR_NUMBER and < TWO_STAR_NUMBER && starState == StarState.Other)
                GainStar(1, StarState.OneStarState);
            else if (value is >= TWO_STAR_NUMBER and < MAX_MERGE_NUMBER && starState == StarState.OneStarState)
                GainStar(2, StarState.TwoStarState);
            else if (value >= MAX_MERGE_NUMBER)
            {
                GameResult.Report(this, new GameResult { Stars = 3, StarEgg = StarEgg });
                GameSuccess();
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Only gameState needs restoring after a star, as ShiftGridValue opens the input lock before
    /// it looks for stars.
    /// </summary>
    public void PanelStarContiune() =>
        Tween.Delay(StarResumeSeconds, () => gameState = GameState.inGame).Unscaled().WithTarget(this);

    public void SetPuzzleInputEnabled(bool enabled)
    {
        // Closing takes effect at once, while opening waits half a second through the timer.
        if (enabled)
        {
            DelayPuzzleStateChange(true);
            return;
        }

        canReceiveTouchInput = false;
        gameState = GameState.paused;
    }

    public void SetPuzzleInputEnabledImmediate(bool enabled)
    {
        canReceiveTouchInput = enabled;
        gameState = enabled ? GameState.inGame : GameState.paused;
    }

    public void DelayPuzzleStateChange(bool enabled) =>
        TimeHelper.SetTimer(
            () =>
            {
                // The timer can fire after the board is gone, so it checks before touching the
                // state.
                if (!IsDestroyed)
                    SetPuzzleInputEnabledImmediate(enabled);
            },
            DELAY_GAME_CONTINUE,
            isIgnoreTimeScale: true);

    public bool IsGameOverRepeated() => Time.Now < lastGameOverTime + INTERVAL_GAME_OVER;

    public IEnumerator PlayGameCoroutine()
    {
        yield return Wait.Seconds(1);
        canReceiveTouchInput = true;
    }

    /// <summary>The shell pauses the board while its result shows, and deals the next board on a continue or a restart.</summary>
    public void PauseGame(bool isPause, bool _isRestartGame)
    {
        // Set before the deal further down, because AddNewGridValue reads it to choose the opening
        // values.
        isRestartGame = _isRestartGame;
        if (isPause)
        {
            gameState = GameState.paused;
            return;
        }

        isClickAgainOrContiune = true;
        // A restart drops the stars, the analyst and the spawn values. A continue skips this block
        // and keeps them all. Either way this comes before OnRestartGameClicked, which deals tiles
        // from those values.
        if (_isRestartGame)
        {
            starState = StarState.Other;
            SetTarget(1);
            mAnalyst = Puzzle2048Analyst.New(this);
            (spawnValue1, spawnValue2) = (Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_1, Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_2);
            GameResult.ForgetStars();
        }

        OnRestartGameClicked();
    }

    protected override void OnCreate()
    {
        Screen.StaysAwake = true;
        // With the lock shut and the state paused, no swipe is read until PlayGame or one of the
        // input methods opens the board.
        canReceiveTouchInput = false;
        gameState = GameState.paused;
    }

    protected override void OnStart()
    {
        pausing = Bus.GeneralCountDownPause.Listen(this, PauseGame);
        SetTarget(1);
        // The analyst is null until here, so GameOver and a continued deal must not come before
        // OnStart.
        mAnalyst = Puzzle2048Analyst.New(this);
        (spawnValue1, spawnValue2) = (Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_1, Puzzle2048Analyst.PUZZLE_2048_SPAWN_VALUE_2);
        GameResult.ForgetStars();
        ShowScore();
    }

    protected override void OnUpdate()
    {
        if (gameState == GameState.inGame)
        {
            ReadSwipe();
            // Runs after ReadSwipe, so a swipe released in this same frame is cleared along with
            // the older ones.
            if (isClickAgainOrContiune)
            {
                dirList.Clear();
                isClickAgainOrContiune = false;
            }

            if (dirList.Count > 0 && canReceiveTouchInput)
                StartRoutine(ShiftGridValue());
        }

        // Comes after ReadSwipe and so overrides it: a finger held down during a move leaves no
        // trail.
        if (!canReceiveTouchInput)
            Trail(on: false);
    }

    protected override void OnDestroy()
    {
        // Ends the subscription made in OnStart, so PauseGame is not called on a destroyed board.
        pausing?.Stop();
    }

    void ReadSwipe()
    {
        if (Input.PointerPressed)
        {
            fingerDown = Input.PointerPosition;
            return;
        }

        if (Input.PointerHeld)
        {
            if (transSwipeFX?.Parent is { } layer)
                transSwipeFX.AnchoredPosition = Canvas.ScreenToLocal(layer, Input.PointerPosition);
            Trail(on: true);
            return;
        }

        if (!Input.PointerReleased)
            return;
        fingerUp = Input.PointerPosition;
        currentSwipe = fingerUp - fingerDown;
        // A zero vector cannot be normalised, as dividing by its length of 0 gives NaN, so a tap
        // without movement stays at zero.
        currentSwipe = currentSwipe == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(currentSwipe);
        Trail(on: false);
        dir = DirectionOf(currentSwipe, dir);
        // Each release queues a move, so a tap plays the previous direction once more.
        dirList.Add(dir);
    }

    /// <summary>The direction of a drag, normalised; a tap or a drag near a diagonal keeps the last one.</summary>
    public static Direction DirectionOf(Vector2 swipe, Direction last)
    {
        var (sx, sy) = (swipe.X, swipe.Y);
        // For a unit vector, a part below 0.5 means the drag is within 30 degrees of the other
        // axis. (0.3, 0.95) gives up, while (0.6, 0.8) is too slanted and returns the last
        // direction. The two flags cannot both hold for a unit vector; for a zero one they do, but
        // the sign tests below then fail.
        var across = sx is > -DirectionSpread and < DirectionSpread;
        var along = sy is > -DirectionSpread and < DirectionSpread;
        var found = last;
        if (sy > 0 && across)
            found = Direction.up;
        if (sy < 0 && across)
            found = Direction.down;
        if (sx < 0 && along)
            found = Direction.left;
        if (sx > 0 && along)
            found = Direction.right;
        return found;
    }

    /// <summary>
    /// One move. Queued swipes run one after another, oldest first, each in its own direction; input stays locked until the tiles
    /// have settled, and a board left full with nothing to merge ends a second later.
    /// </summary>
    IEnumerator ShiftGridValue()
    {
        // Repeats the test from OnUpdate, so a routine that finds the lock shut or the queue empty
        // takes no swipe.
        if (gameState != GameState.inGame || dirList.Count == 0 || !canReceiveTouchInput)
            yield break;

        canReceiveTouchInput = false;
        var move = dirList[0];
        dirList.RemoveAt(0);
        var steps = new List<TileStep>();
        // The numbers reach their final cells at once. The steps record the way there, and Show
        // needs both.
        var result = GridRules.Shift(gridValue, move, steps);
        Show(steps, move);
        RefreshDebugTexts();
        SaveGrid();
        if (result.Moved)
            Play(sfxMovingTile, 1);
        // The new tile waits 0.07 seconds, and the lock holds 0.3 more, so input is shut for about
        // 0.37 seconds a move.
        yield return Wait.Seconds(SettleSeconds);

        var isSuccess = false;
        if (result.Moved)
        {
            if (result.Merged)
            {
                Lean(move);
                Play(sfxCombineTile, result.Pitch);
            }

            if (survivalMode)
                StartRoutine(KillEnemy());
            AddNewGridValue();
            yield return Wait.Seconds(MoveLockSeconds);
            // Opened before the star check, which pauses through gameState instead and would
            // otherwise leave the lock shut after the star panel.
            canReceiveTouchInput = true;
            isSuccess = CheckSuccessBy1024();
        }
        else
        {
            yield return Wait.Seconds(MoveLockSeconds);
            canReceiveTouchInput = true;
        }

        // Checked after the new tile is in, since that tile may fill the last cell. It also runs
        // when nothing moved, which catches a board that is already stuck.
        if (!GridRules.HasEmpty(gridValue) && !isSuccess && !GridRules.HasMergeablePair(gridValue))
        {
            yield return Wait.Seconds(StuckSeconds);
            // Input is open during the wait, so another stuck move may get here as well; GameOver
            // drops the repeat.
            GameOver();
            // Stores 0 when GameOver ended the board, or the unchanged count when it dropped the
            // call. Leaving here skips the increment below.
            Prefs.SetInt("StepCount", stepCount);
            yield break;
        }

        stepCount++;
        Prefs.SetInt("StepCount", stepCount);
    }

    /// <summary>Moves the tile objects as the rules moved their values, with the bump, the merge and the score.</summary>
    void Show(List<TileStep> steps, Direction move)
    {
        // The list order has to be kept: each step changes zGridUnit, and a merge looks there for
        // the tile it joins.
        foreach (var step in steps)
        {
            var tile = zGridUnit[step.FromX, step.FromY];
            zGridUnit[step.FromX, step.FromY] = null;
            if (tile is null)
                continue;
            var anchor = gridPos[step.ToX, step.ToY];
            if (anchor is not null)
            {
                // Stops an earlier slide, so that two tweens do not pull the tile to different
                // places.
                tile.KillTweens();
                tile.TweenAnchored(anchor.AnchoredPosition, SlideSeconds);
            }

            if (!step.Merge)
            {
                zGridUnit[step.ToX, step.ToY] = tile;
                if (step.Clash)
                    tile.Get<TileUnit>()?.ShowHitEfx(move, ClashDelay);
                continue;
            }

            // The grid already holds the merged number, so two 8s read 16 here and add 16 to the
            // score.
            var value = gridValue[step.ToX, step.ToY];
            score += value;
            Prefs.SetInt("Score", score);
            ShowScore();
            if (zGridUnit[step.ToX, step.ToY]?.Get<TileUnit>() is { } merged)
            {
                merged.SetUnitValue(value, MergeShowDelay);
                merged.ShowMergeEfx(ClashDelay);
                if (step.Clash)
                    merged.ShowHitEfx(move, ClashDelay);
            }

            // The tile that slid in goes after 0.18 seconds, just before the staying tile shows
            // its new number at 0.2.
            tile.Destroy(ClashDelay);
        }
    }

    void GainStar(int stars, StarState reached)
    {
        gameState = GameState.paused;
        starState = reached;
        if (panelStar is not null)
        {
            panelStar.SetActive(true);
            panelStar.Get<StarToast>()?.SetStarNum(stars);
        }

        // The first star moves the target on to sprite 2, and the second to sprite 3.
        SetTarget(stars + 1);
        Bus.TimeCountPause.RaiseFrom(this, true);
        GameResult.Report(this, new GameResult { Stars = stars, StarEgg = StarEgg });
    }

    void GameSuccess()
    {
        // Keeps a board that is paused or already over from being ended again.
        if (gameState != GameState.inGame)
            return;
        gameState = GameState.progression;
        stepCount = 0;
        Prefs.SetInt("StepCount", 0);
        ResetGrid();
        Shell()?.ShowTipFinishState(panelMainMenu?.Parent);
        GameResult.Report(this, new GameResult { Egg = true });
    }

    /// <summary>
    /// Gives null when the nearest shell is of another kind, so callers use a null check.
    /// </summary>
    BaseInteractive? Shell() => BaseInteractive.Nearest(Node) as Interactive_2048;

    /// <summary>Adds a tile to a random empty cell. A continued board opens with the last board's top tiles.</summary>
    void AddNewGridValue()
    {
        if (!isRestartGame)
        {
            mAnalyst.RecoverHighTile();
            mAnalyst.SetNewTileNumberSmall();
        }

        var empty = GridRules.Cells().Where(cell => gridValue[cell.X, cell.Y] == GridRules.Empty).ToList();
        // A full board adds nothing and leaves blockGenerateCount as it was.
        if (empty.Count == 0)
            return;
        var roll = Rng.Range(0, 100);
        var (x, y) = Rng.Pick(empty);
        int value;
        if (isRestartGame || stepCount != 0)
        {
            // In survival mode a roll of 95 places an enemy, 60 gives spawnValue1 and 20 gives
            // spawnValue2. Otherwise rolls below 50 give spawnValue1 and the rest spawnValue2.
            value = survivalMode
                ? roll >= 91 ? GridRules.Enemy : roll >= 41 ? spawnValue1 : spawnValue2
                : roll < 50 ? spawnValue1 : spawnValue2;
        }
        else
        {
            // The opening of a continued board is not random: spawnValue2 comes first and
            // spawnValue1 after it.
            value = blockGenerateCount == 0 ? spawnValue2 : spawnValue1;
        }

        Place(x, y, value);
        blockGenerateCount++;
        RefreshDebugTexts();
    }

    /// <summary>Puts the player in a random empty cell.</summary>
    void AddPlayer()
    {
        var empty = GridRules.Cells().Where(cell => gridValue[cell.X, cell.Y] == GridRules.Empty).ToList();
        if (empty.Count == 0)
            return;
        var (x, y) = Rng.Pick(empty);
        Place(x, y, GridRules.Player);
    }

    internal void Place(int x, int y, int value)
    {
        gridValue[x, y] = value;
        // The number is already set, so the rules work even when there is nothing to draw the tile
        // with.
        if (tileUnit is null || transZunitHolder is null)
            return;
        var tile = tileUnit().Spawn(transZunitHolder);
        if (gridPos[x, y] is { } anchor)
        {
            tile.AnchoredPosition = anchor.AnchoredPosition;
            tile.Rotation = anchor.Rotation;
        }

        zGridUnit[x, y] = tile;
        tile.Get<TileUnit>()?.SetUnitValue(value, 0);
        // The tile starts at nothing and grows to full size in 0.3 seconds.
        tile.Scale = Vector2.Zero;
        tile.TweenScale(1, GrowSeconds).WithEase(Ease.InOutExpo);
    }

    /// <summary>After a survival move, the player removes each enemy beside it, one every 0.3 seconds.</summary>
    IEnumerator KillEnemy()
    {
        foreach (var (x, y) in GridRules.Cells())
        {
            if (gridValue[x, y] != GridRules.Player)
                continue;
            foreach (var (nx, ny) in ((int, int)[])[(x, y + 1), (x, y - 1), (x + 1, y), (x - 1, y)])
            {
                // Bounds are tested before the grid is read, so a player at (0, 0) looks only at
                // (0, 1) and (1, 0).
                if (nx is < 0 or >= Size || ny is < 0 or >= Size || gridValue[nx, ny] != GridRules.Enemy)
                    continue;
                gridValue[nx, ny] = GridRules.Empty;
                if (zGridUnit[nx, ny] is { } enemy)
                {
                    enemy.Get<TileUnit>()?.ShowHitEfx();
                    enemy.Destroy();
                }

                zGridUnit[nx, ny] = null;
                yield return Wait.Seconds(KillSeconds);
            }
        }
    }

    void ResetGrid()
    {
        foreach (var (x, y) in GridRules.Cells())
        {
            gridValue[x, y] = GridRules.Empty;
            Prefs.SetInt($"GridValue{x}{y}", 0);
            // Cleared along with the numbers, so no later step reaches for an object destroyed
            // below.
            zGridUnit[x, y] = null;
        }

        transZunitHolder?.DestroyChildren();
    }

    void SaveGrid()
    {
        // One key for each cell, such as GridValue12 for x 1 and y 2; ResetGrid writes 0 to the
        // same keys.
        foreach (var (x, y) in GridRules.Cells())
            Prefs.SetInt($"GridValue{x}{y}", gridValue[x, y]);
    }

    void ShowScore()
    {
        foreach (var label in txtCurrentScore)
            label?.Value = $"SCORE:{score}";
    }

    /// <summary>The target image shows the tile that brings the next star.</summary>
    void SetTarget(int n)
    {
        // A number outside the sprite list leaves the picture as it is.
        if (targetImage is not null && n >= 1 && n <= targetSprites.Length)
            targetImage.Sprite = targetSprites[n - 1];
    }

    void RefreshDebugTexts()
    {
        if (!DebugMode)
            return;
        // Values below 1 are shown as blank.
        foreach (var (x, y) in GridRules.Cells())
            textMesh_GridValue[x, y]?.Value = gridValue[x, y] < 1 ? "" : gridValue[x, y].ToText();
    }

    void Play(AudioClip? clip, float pitch)
    {
        if (aSource is null || clip is null || !PrefsHelper.IsOpenSoundEffect())
            return;
        // The source is shared, so each sound sets its own pitch and a merge's pitch does not
        // carry over to the next.
        aSource.Pitch = pitch;
        aSource.Play(clip);
    }

    void Trail(bool on)
    {
        if (parSwipeFX is not null)
            parSwipeFX.Rate = on ? TrailRate : 0;
    }

    /// <summary>The frame leans a little toward a move that merged.</summary>
    void Lean(Direction move)
    {
        if (animCameraController is not { } frame)
            return;
        var toward = move switch
        {
            Direction.up => new Vector2(0, 1),
            Direction.down => new Vector2(0, -1),
            Direction.left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        // Completing the earlier punch first puts the frame back at rest; cutting it off midway
        // would let the frame drift with each merge.
        frame.KillTweens(complete: true);
        frame.PunchPosition(toward * 10, 0.25f, vibrato: 3);
    }
}
