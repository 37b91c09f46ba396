namespace Solvane.Game.MiniGames.GuessTreasure;

/// <summary>
/// Guess which item hides the treasure, as often as it takes: a wrong pick hides the items behind its result until the player
/// comes back, and the right one ends the game and shows the next button, which grants the step's heart once.
/// </summary>
public sealed class GuessTreasureController : Component
{
    public enum State
    {
        None = 0,
        Waiting = 1,
        Result = 2,
        Success = 3,
        Fail = 4,
    }

    State gameState;

    public Signal OnFailEvent { get; } = new();

    public Signal OnSuccessEvent { get; } = new();

    public List<TreasureItem> Treasures = [];
    public required CanvasGroup TreasureCanvasGroup;
    public required Node NextButton;

    public State GameState
    {
        get => gameState;
        set
        {
            if (value == gameState)
                return;
            gameState = value;
            OnStateEntered(value);
        }
    }

    /// <summary>
    /// A pick hides the items and shows how it went. Once the treasure has been found the game is over, and a later pick, which the
    /// items behind the success still receive, changes nothing.
    /// </summary>
    public void OnTreasureClick(object? sender, EventArgs args)
    {
        if (GameState == State.Success || sender is not TreasureItem item)
            return;
        TreasureCanvasGroup.Alpha = 0;
        GameState = item.IsTreasue ? State.Success : State.Result;
    }

    /// <summary>The result's button: back to guessing.</summary>
    public void OnResultClick() => GameState = State.Waiting;

    /// <summary>The next button: grants the step's heart, once.</summary>
    public void OnFininsh()
    {
        GameResult.Report(this, new GameResult { StepHeart = true });
        NextButton.Get<Button>()?.Clicked.Remove(OnFininsh);
    }

    protected override void OnCreate()
    {
        foreach (var item in Treasures)
            item.OnClickEvent += OnTreasureClick;
        GameState = State.Waiting;
        NextButton.Get<Button>()?.Clicked.Add(OnFininsh);
    }

    protected override void OnDestroy()
    {
        foreach (var item in Treasures)
            item.OnClickEvent -= OnTreasureClick;
    }

    void OnStateEntered(State state)
    {
        switch (state)
        {
            case State.Waiting:
                TreasureCanvasGroup.Alpha = 1;
                break;
            case State.Success:
                NextButton.SetActive(true);
                OnSuccessEvent.Raise();
                break;
            case State.Fail:
                OnFailEvent.Raise();
                break;
        }
    }
}
