/*
 * Runs the star-tracing game as a chain of states, with the work of each entry done in
 * OnStateChanged. OnStart enters State1, which places Orion; when that figure reports its finish,
 * CurrentStateFinish offers NextButton, and ChangeToState2 swaps in the second figure. Finishing
 * that one leads to Sucess, which offers FinishButton, whose click reports the win. Both figures
 * feed the same LineRenderer, so it is cleared between them.
 */
namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>The rules of the constellations: trace Orion, then the Great Bear, and tap the finish.</summary>
public sealed class StarConnectionGameManager : GameManager
{
    public const string Heart = "8_6";
    const float PhaseEndSeconds = 3;

    public required StarLineRenderer LineRenderer;
    public required Func<Node> UrsaMajor;
    public required Func<Node> Orion;
    public required Node NextButton;
    public required Node FinishButton;
    public TimerStarRating? timer;
    public required Node RootCanvas;

    /// <summary>What to do, which goes once both figures are traced.</summary>
    public Node? Goal;
    public int TemplatePlace;
    public Node? UrsaMajorIntheScene;
    public Node? OrionIntheScene;

    public void ChangeToState2() => CurrentGameState = State.State2;

    public void OnClickFinishButton() => Report(GameResult.Win);

    /// <summary>
    /// Runs PhaseEndSeconds after a figure's finish event, so the traced line stays up for 3
    /// seconds. The first figure then waits for a tap on NextButton, while the second moves on to
    /// Sucess by itself.
    /// </summary>
    public void CurrentStateFinish()
    {
        LineRenderer.ClearRender();
        if (CurrentGameState == State.State1)
            NextButton.SetActive(true);
        else if (CurrentGameState == State.State2)
            CurrentGameState = State.Sucess;
    }

    public void OnStarConnectionEvent(object? sender, Node star) => LineRenderer.AddPointByTransform(star);

    public override void ReStartGame()
    {
        base.ReStartGame();
        UrsaMajorIntheScene.OrNull()?.DestroyNow();
        // Forced because the state may already be State1, and Orion has to be placed afresh even
        // then. Entering State1 also destroys the old Orion, which is why only the second figure
        // is destroyed above.
        ForceChangeState(State.State1);
        timer?.ResetTimer();
    }

    protected override void OnStateChanged()
    {
        switch (CurrentGameState)
        {
            case State.State1:
                OrionIntheScene.OrNull()?.DestroyNow();
                LineRenderer.ClearRender();
                Goal?.SetActive(true);
                OrionIntheScene = Place(Orion());
                break;
            case State.State2:
                NextButton.SetActive(false);
                UrsaMajorIntheScene.OrNull()?.DestroyNow();
                OrionIntheScene.OrNull()?.SetActive(false);
                LineRenderer.ClearRender();
                UrsaMajorIntheScene = Place(UrsaMajor());
                break;
            case State.Sucess:
                timer?.StopTimer();
                Goal?.SetActive(false);
                FinishButton.SetActive(true);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => ShowHeartBeat(Heart);

    protected override void OnStart()
    {
        timer ??= Get<TimerStarRating>() ?? Node.Add<TimerStarRating>();
        timer.Init(oneStarTime: 60, twoStarTime: 28, threeStarTime: 25);
        timer.StartTimer();
        CurrentGameState = State.State1;
    }

    Node Place(Node copy)
    {
        var placed = copy.Spawn(RootCanvas);
        placed.SiblingIndex = TemplatePlace;
        placed.SetActive(true);
        // The handlers go on the placed node's own component, so each newly placed figure has to
        // be wired here.
        var constellation = placed.Require<Constellation>();
        constellation.OnFinishConnectionEvent += (_, _) => After(PhaseEndSeconds, CurrentStateFinish);
        constellation.OnStarConnectionEvent += OnStarConnectionEvent;
        return placed;
    }
}
