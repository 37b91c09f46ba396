/*
 * Runs the sewing game as a chain of states: Waiting, State1 for tracing, State2 for cutting,
 * State3 for the machine, then Sucess. Events from the tools, the checkpoints and the machine ask
 * for the next state, and each handler first checks that the current state allows it.
 * OnStateChanged does the work of entering a state, such as clearing the line, swapping hints or
 * starting the machine. Tracing and cutting share the same checkpoints and the counter
 * CurrentIndex, which is reset for each.
 */
namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>
/// The rules of making a piece of clothing: trace the pattern with the pen, cut it out along the same line with the scissors, and
/// watch the machine sew it. It cannot be lost.
/// </summary>
public sealed class MakeClothesManager : GameManager
{
    public const int Chapter = 7;
    public const string Heart = "7_6";
    const string Inverse = "Inverse";

    public required ClothLineRenderer ClothLineRenderer;
    /// <summary>
    /// Must be in tracing order, with each point's Index equal to its place here; the count decides
    /// when a trace is complete.
    /// </summary>
    public List<ClothEdgePoint> ClothEdgePoints = [];
    public List<SewToolItem> SewTools = [];
    public required Node State1Hint;
    public Color State1Color = Color.White;
    public required Node State2Hint;
    public Color State2Color = new(0, 1, 0, 1);
    public required Node State3Object;
    public SewingMachine? SewingMachine;
    public required Node SucessObject;
    public required Image ClothImage;
    /// <summary>
    /// The checkpoint that must be touched next. At -1 no checkpoint matches, so nothing is drawn
    /// before the pen is taken.
    /// </summary>
    public int CurrentIndex = -1;
    public bool CurrentStateIsCompleted;
    public AudioSource? audioSource;

    public void OnClikToolItemEvent(object? sender, EventArgs e)
    {
        if (sender is not SewToolItem tool)
            return;
        if (tool.ID == SewToolItem.Pen && CurrentGameState == State.Waiting)
        {
            tool.Hide();
            CurrentGameState = State.State1;
        }
        else if (tool.ID == SewToolItem.Scissor && CurrentGameState == State.State1 && CurrentStateIsCompleted)
        {
            tool.Hide();
            CurrentGameState = State.State2;
        }
    }

    public void OnCursorEnterEvent(object? sender, EventArgs e)
    {
        // Touching a checkpoint out of turn changes nothing, so the player can wander off the line
        // and come back to the one expected.
        if (sender is not ClothEdgePoint point
            || !(CurrentGameState == State.State1 || (CurrentGameState == State.State2 && !CurrentStateIsCompleted))
            || point.Index != CurrentIndex)
            return;

        // A part is drawn on reaching its end: checkpoint 0 asks for part -1, which is ignored,
        // checkpoint 1 draws part 0, and checkpoint 9 draws part 8, which also holds the closing
        // point.
        ClothLineRenderer.ShowPart(point.Index - 1);
        CurrentIndex++;
        if (CurrentIndex != ClothEdgePoints.Count || CurrentStateIsCompleted)
            return;

        CurrentStateIsCompleted = true;
        audioSource?.Play();
        if (CurrentGameState == State.State1)
        {
            State1Hint.Get<Animator>()?.SetTrigger(Inverse);
            return;
        }

        State2Hint.Get<Animator>()?.SetTrigger(Inverse);
        CurrentGameState = State.State3;
    }

    public void OnEndDragEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.State3)
            SewingMachine?.CheckTool();
    }

    public void OnFiishedPreparingSewingMachine(object? sender, EventArgs e)
    {
        // A finish that arrives after the table has gone back to Waiting is ignored.
        if (CurrentGameState == State.State3)
            CurrentGameState = State.Sucess;
    }

    public override void ReStartGame()
    {
        base.ReStartGame();
        BackToTheTable();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Cleared before the switch so that a completed outline doesn't make the cutting count as
        // complete too.
        CurrentStateIsCompleted = false;
        switch (CurrentGameState)
        {
            case State.State1:
                ClothLineRenderer.SetColor(State1Color);
                State1Hint.SetActive(true);
                CurrentIndex = 0;
                ClothLineRenderer.ClearRender();
                break;
            case State.State2:
                ClothLineRenderer.SetColor(State2Color);
                ClothLineRenderer.ClearRender();
                State1Hint.SetActive(false);
                State2Hint.SetActive(true);
                CurrentIndex = 0;
                break;
            case State.State3:
                ClothLineRenderer.ClearRender();
                State2Hint.SetActive(false);
                State3Object.SetActive(true);
                SewingMachine ??= State3Object.GetInChildren<SewingMachine>();
                // Begin restores the sprite, position and loaders that the machine recorded in its
                // OnCreate, so the machine must be created by this point.
                SewingMachine?.Begin();
                break;
            case State.Sucess:
                Report(GameResult.Win);
                SucessObject.SetActive(true);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e)
    {
        if (GameResult.Chapter == Chapter)
            Report(new GameResult { Heart = Heart, HeartNear = SucessObject });
        BackToTheTable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The blouse is invisible from the start, until the machine raises this value.
        ClothImage.Material?[SewingMachine.Process] = 0;
    }

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>();
        foreach (var point in ClothEdgePoints)
            point.OnCursorEnterEvent += OnCursorEnterEvent;
        // Inactive tools are included because the spool and needle sit in the hidden sewing group.
        // Their taps reach the handler too, but their ids match neither branch.
        foreach (var tool in Node.GetAllInChildren<SewToolItem>(includeInactive: true))
        {
            tool.OnClikToolItemEvent += OnClikToolItemEvent;
            tool.OnEndDragEvent += OnEndDragEvent;
        }

        SewingMachine ??= State3Object.GetInChildren<SewingMachine>(includeInactive: true);
        SewingMachine?.OnFiishedPreparingMachine += OnFiishedPreparingSewingMachine;
        CurrentGameState = State.Waiting;
    }

    /// <summary>The table as before the pen: the line gone, the hints hidden and the tools back.</summary>
    void BackToTheTable()
    {
        ClothLineRenderer.ClearRender();
        CurrentIndex = -1;
        State1Hint.SetActive(false);
        State2Hint.SetActive(false);
        // Only the pen and scissors come back here; the machine's Begin puts back its own loaders.
        SewTools.ForEach(static tool => tool.Node.SetActive(true));
        CurrentGameState = State.Waiting;
    }
}
