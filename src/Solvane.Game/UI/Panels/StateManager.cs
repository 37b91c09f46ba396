namespace Solvane.Game.UI.Panels;

/// <summary>Shows one at a time of the panels below it.</summary>
public sealed class StateManager : Component
{
    /// <summary>The manager that was created last, while it lives.</summary>
    public static StateManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The panels, in hierarchy order.</summary>
    public List<State> States { get; private set; } = [];

    public int CurrentIndex { get; private set; }

    /// <summary>The panel on show. Set by a layout, it names the panel that is shown first.</summary>
    public State? CurrentState { get; set; }

    /// <summary>Going to the panel that is on show leaves it and enters it again.</summary>
    public void GoToState(int index)
    {
        if (index < 0 || index >= States.Count)
            return;

        States[CurrentIndex].Node.SetActive(false);
        CurrentIndex = index;
        States[index].Node.SetActive(true);

        // Entering a panel may already have led on to another.
        CurrentState = States[CurrentIndex];
    }

    public void GoToState(State? state) => GoToState(state is null ? -1 : States.IndexOf(state));

    public void GoToPreviousState() => GoToState(CurrentIndex - 1);

    public void GoToNextState()
    {
        Log.Info("GoToNextState");
        GoToState(CurrentIndex + 1);
    }

    protected override void OnCreate()
    {
        Instance = this;
        States = Node.GetAllInChildren<State>(includeInactive: true);
        States.ForEach(state => state.Node.SetActive(false));
    }

    protected override void OnStart()
    {
        if (CurrentState is null)
        {
            GoToState(0);
            return;
        }

        Log.Info("Go to default state : " + CurrentState.Node.Name);
        GoToState(CurrentState);
    }
}
