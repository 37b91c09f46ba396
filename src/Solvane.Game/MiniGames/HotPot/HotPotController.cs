namespace Solvane.Game.MiniGames.HotPot;

/// <summary>
/// The rules of the hot pot. A food dragged into the pot cooks while a mark crosses a bar of green (raw), red (done) and orange
/// (overdone) zones; a tap on the pot takes it out. Done, it is ticked off; any other way, or a drop beside the pot, costs a life.
/// Tripe is dipped: it comes out only on the seventh tap.
/// </summary>
public sealed class HotPotController : Component
{
    public enum State
    {
        None = 0,
        Waiting = 1,
        Playing = 2,
        Result = 3,
        Finish = 4,
        Failed = 5,
    }

    public const string ChapterKey = "6-A";
    public const string SuccessKey = "6.1";
    public const string FailKey = "6.2";
    public const int TripeClicks = 7;

    /// <summary>
    /// Points of the screen to a unit of the world in which the red zone is measured: half a unit either side of its middle is
    /// the red band as it is drawn, a third of the bar.
    /// </summary>
    public const float PointsPerWorldUnit = 160;

    const float MarkReach = 0.5f;
    const float NarrowOrange = 10;
    const float ZoneWordWidth = 40;
    const float OverlayStartWidth = 10;

    public Signal OFinishEvent { get; } = new();

    public required BasicLifeBoard LifeBoard;
    public ResultBoard? ResultBoard;
    public HotpotBoard? HotpotBoard;
    public required Node Cursor;
    public required Image CursorImage;
    public required Node Bubble;
    public List<Food> RawFoods = [];
    public List<Node> CookedFoods = [];
    public float TotalLength = 480;
    public float TotalTime = 10;
    public required Node Mark;
    public required Node StartPoint;
    public required Node EndPoint;
    public required Node GreenBar;
    public required Node RedBar;
    public required Node OrangeBar;
    public required Node MaskBar;
    public Food? CurrentFood;
    public int TripeClickCount;
    public int FinsihFoodCount;
    public AudioSource? audioSource;
    public Dictionary<string, AudioClip> AudioClips = [];

    readonly BusListeners listeners = new();
    State _gameState;

    public State GameState
    {
        get => _gameState;
        set
        {
            if (_gameState == value)
                return;
            _gameState = value;
            EnterState(value);
        }
    }

    Node RedBarRectTransform => RedBar;

    static Interactive_HotPot? Adapter => Stage.Find<Interactive_HotPot>();

    /// <summary>Whether two rectangles are close enough, by their centres, for the mark to be on a zone.</summary>
    public static bool IsOverlap(Node rect1, Node rect2) =>
        Vector2.Distance(rect1.Position, rect2.Position) / PointsPerWorldUnit < MarkReach;

    public void OnClickHotPot()
    {
        if (GameState != State.Playing || CurrentFood is not { } food)
            return;
        HotpotBoard?.OnClickChopStick();
        if (food.IsTripe)
        {
            TripeClickCount++;
            GameSound.Tap.Play();
            if (TripeClickCount < TripeClicks)
                return;
        }
        else
        {
            PlaySound("");
        }

        GameState = State.Result;
    }

    /// <summary>Starts the whole game again, also from the state that a finished game is left in.</summary>
    public void ResetController()
    {
        TotalTime = 10;
        RawFoods.ForEach(static food => food.ResetFood());
        CookedFoods.ForEach(static picture => picture.SetActive(false));
        LifeBoard.ResetBoard();
        FinsihFoodCount = 0;
        ResultBoard?.ShowHotpotResult(HotpotResultType.None);
        _gameState = State.Waiting;
        EnterState(State.Waiting);
    }

    protected override void OnStart()
    {
        audioSource ??= Get<AudioSource>() ?? Node.Add<AudioSource>();
        foreach (var food in RawFoods)
        {
            food.OnDragEvent += FoodOnDragEvent;
            food.OnDragEndEvent += FoodOnDragEndEvent;
        }

        LifeBoard.InitializeBoard();
        LifeBoard.OnGameOverEvent += LifeBoard_OnDeadEvent;
        ResetController();
        listeners.Add(Bus.GameProgressReset.Listen(this, ResetController));
    }

    protected override void OnUpdate()
    {
        if (GameState == State.Playing)
            MaskBar.Width = Math.Abs(Mark.AnchoredPosition.X - StartPoint.AnchoredPosition.X);
        else if (GameState == State.Waiting)
            Cursor.Position = Canvas.ScreenToWorld(Cursor, Input.PointerPosition);
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        Adapter.OrNull()?.Node.Destroy();
    }

    void FoodOnDragEvent(object? sender, EventArgs e)
    {
        if (sender is not Food food)
            return;
        Cursor.Position = Canvas.ScreenToWorld(Cursor, Input.PointerPosition);
        Cursor.Get<Collider>()?.SkipSweep();
        CursorImage.Enabled = true;
        CursorImage.Sprite = food.CacheFoodTexture;
        GameSound.Tap.Play();
    }

    void FoodOnDragEndEvent(object? sender, EventArgs e)
    {
        CursorImage.Enabled = false;
        if (sender is not Food food)
            return;
        if (HotpotBoard?.FoodInPot != Cursor)
        {
            GameSound.Wrong.Play();
            LifeBoard.RemoveLife(1);
            return;
        }

        if (GameState != State.Waiting)
            return;
        CurrentFood = food;
        TotalTime = food.GameTime;
        GameState = State.Playing;
    }

    void LifeBoard_OnDeadEvent(object? sender, EventArgs e) => GameState = State.Failed;

    void EnterState(State state)
    {
        switch (state)
        {
            case State.Waiting:
                Bubble.SetActive(false);
                if (FinsihFoodCount == CookedFoods.Count)
                {
                    FinishGame();
                    break;
                }

                RawFoods.ForEach(static food => food.SetFoodActive(true));
                MaskBar.Width = OverlayStartWidth;
                TripeClickCount = 0;
                (GreenBar.Width, RedBar.Width, OrangeBar.Width) = (TotalLength / 3, TotalLength / 3, TotalLength / 3);
                ShowZoneWords();
                CurrentFood = null;
                RawFoods.ForEach(static food => food.StateReset());
                break;
            case State.Playing:
                Cook();
                break;
            case State.Result:
                HandleResult();
                break;
            case State.Finish:
                FinishGame();
                break;
            case State.Failed:
                Bubble.SetActive(false);
                RawFoods.ForEach(static food => food.SetFoodActive(false));
                ShowHeartBeat(FailKey);
                break;
        }
    }

    void Cook()
    {
        if (CurrentFood is not { } food)
            return;
        PlaySound("BoilingVFX", loop: true);
        Bubble.SetActive(true);
        HotpotBoard?.ShowFood(food);
        food.ShowHint();
        ResultBoard?.ShowHotpotResult(HotpotResultType.None);
        RawFoods.ForEach(static each => each.SetFoodActive(false));

        GreenBar.Width = TotalLength * food.CookTime / 10 - 40;
        if (food.IsTripe)
            OrangeBar.Width = NarrowOrange;

        // The last zone ends with the bar, so that its word is never cut by the bar's end, and a zone too narrow for its word shows none.
        OrangeBar.Width = Math.Clamp(TotalLength - GreenBar.Width - RedBar.Width, 0, OrangeBar.Width);
        ShowZoneWords();

        // The mark runs as far as the zones are drawn, which is short of the bar's end where they do not fill it.
        var drawn = Math.Min(1, (GreenBar.Width + RedBar.Width + OrangeBar.Width) / TotalLength);
        var end = Vector2.Lerp(StartPoint.AnchoredPosition, EndPoint.AnchoredPosition, drawn);
        Mark.KillTweens();
        Mark.SetActive(true);
        Mark.AnchoredPosition = StartPoint.AnchoredPosition;
        Mark.TweenAnchored(end, TotalTime).WithEase(Ease.Linear).OnComplete(OnTickElapse);
    }

    void ShowZoneWords()
    {
        foreach (var zone in (Node[])[GreenBar, RedBar, OrangeBar])
            zone.Find("Word")?.SetActive(zone.Width >= ZoneWordWidth);
    }

    void OnTickElapse()
    {
        if (GameState != State.Playing)
            return;
        PlaySound("TimeUpVFX");
        GameState = State.Result;
    }

    void HandleResult()
    {
        if (GameState != State.Result || CurrentFood is not { } food)
            return;
        Mark.KillTweens();
        if (IsOverlap(Mark, RedBarRectTransform))
        {
            Adapter?.ClearResk();
            food.Finsih();
            PlaySound("SuccessVFX");
            var place = RawFoods.IndexOf(food);
            if (place >= 0 && place < CookedFoods.Count)
                CookedFoods[place].SetActive(true);
            FinsihFoodCount++;
            GameState = State.Waiting;
        }
        else
        {
            PlaySound("");
            var result = Miss(food);
            ResultBoard?.ShowHotpotResult(result);
            LifeBoard.RemoveLife(1);
            if (GameState != State.Failed)
                GameState = State.Waiting;
        }

        CurrentFood = null;
        Mark.SetActive(false);
        HotpotBoard?.HideFood();
    }

    /// <summary>Which picture a miss shows, by the zone that the mark is drawn over.</summary>
    HotpotResultType Miss(Food food) =>
        (IsOver(Mark, GreenBar), IsOver(Mark, OrangeBar)) switch
        {
            (true, _) => food.IsTripe ? HotpotResultType.MoreClick : HotpotResultType.LessTime,
            (_, true) => food.IsTripe && TripeClickCount < TripeClicks ? HotpotResultType.LessClick : HotpotResultType.OverTime,
            _ => HotpotResultType.None,
        };

    static bool IsOver(Node mark, Node zone) =>
        zone.WorldRect is var drawn && mark.Position.X >= drawn.X && mark.Position.X <= drawn.X + drawn.Width;

    void FinishGame()
    {
        RawFoods.ForEach(static food => food.SetFoodActive(false));
        OFinishEvent.Raise();
        Adapter?.ShowTipFinishState(LifeBoard.Node.Parent);
        ShowHeartBeat(SuccessKey);
    }

    void ShowHeartBeat(string key) => GameResult.Report(this, new GameResult { ChapterHeart = key, HeartChapter = ChapterKey });

    /// <summary>A blank name stops the pot's sound; a name that the pot does not have plays nothing.</summary>
    void PlaySound(string name, bool loop = false)
    {
        if (audioSource is null)
            return;
        if (name.Length == 0)
        {
            audioSource.Stop();
            return;
        }

        if (!AudioClips.TryGetValue(name, out var clip) || !PrefsHelper.IsOpenSoundEffect())
            return;
        audioSource.Play(clip, loop);
    }
}
