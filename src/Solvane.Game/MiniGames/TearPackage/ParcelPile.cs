namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>The parcels still waiting at the side of the table: one leaves the pile as it drops, and a restart stacks them again.</summary>
public sealed class ParcelPile : Component
{
    public required TearPackageManager Manager;
    public List<Node> Waiting = [];
    public Text? Count;

    protected override void OnStart()
    {
        Manager.OnStateChangedEvent += Manager_OnStateChangedEvent;
        Show(taken: 0, opened: 0);
    }

    protected override void OnDestroy() => Manager.OnStateChangedEvent -= Manager_OnStateChangedEvent;

    // The parcel in play has left the pile, and counts as left until it is open.
    void Manager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state == GameManager.State.Playing)
            Show(taken: Manager.CurrentIndex + 1, opened: Manager.CurrentIndex);
        else if (state == GameManager.State.Sucess)
            Show(taken: Waiting.Count, opened: Waiting.Count);
    }

    void Show(int taken, int opened)
    {
        for (var index = 0; index < Waiting.Count; index++)
            Waiting[index].SetActive(index >= taken);
        Count?.Value = $"还剩 {Math.Max(0, Waiting.Count - opened)} 个";
    }
}
