/*
 * Turns a button's call into a move of the shared manager, by the set kind, an index or a panel;
 * with no manager found, the call logs and moves nothing.
 */
namespace Solvane.Game.UI.Panels;

/// <summary>Lets a button move between the panels of the current <see cref="StateManager"/>.</summary>
public sealed class StateTransfer : Component
{
    /// <summary>Where a transfer leads.</summary>
    public enum TransferStateType
    {
        Index,
        Previous,
        Next,
    }

    static StateManager? manager;

    public TransferStateType Type;
    /// <summary>
    /// Read for Index alone; the manager ignores a value outside its list, so with three panels 3
    /// does nothing.
    /// </summary>
    public int TransferIndex;

    public void TransferState() => TransferState(Type);

    public void TransferState(TransferStateType type)
    {
        switch (type)
        {
            case TransferStateType.Index:
                TransferState(TransferIndex);
                break;
            case TransferStateType.Previous:
                TransferToPreviousState();
                break;
            case TransferStateType.Next:
                TransferToNextState();
                break;
        }
    }

    public void TransferState(int index) => CheckManager()?.GoToState(index);

    /// <summary>
    /// Null or a panel the manager does not list becomes index -1, which it ignores.
    /// </summary>
    public void TransferState(State? state) => CheckManager()?.GoToState(state);

    public void TransferToNextState() => CheckManager()?.GoToNextState();

    public void TransferToPreviousState() => CheckManager()?.GoToPreviousState();

    public void SetIndex(int index) => TransferIndex = index;

    protected override void OnStart() => CheckManager();

    static StateManager? CheckManager()
    {
        // The cached manager stays in use while it lives, even after a newer one has become
        // Instance.
        manager = manager.OrNull() ?? StateManager.Instance;
        if (manager is null)
            Log.Info("Null StateManager found");
        return manager;
    }
}
