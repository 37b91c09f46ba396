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
        Show(0);
    }

    protected override void OnDestroy() => Manager.OnStateChangedEvent -= Manager_OnStateChangedEvent;

    void Manager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state is GameManager.State.Playing or GameManager.State.Sucess)
            Show(state == GameManager.State.Sucess ? Waiting.Count : Manager.CurrentIndex + 1);
    }

    void Show(int gone)
    {
        for (var index = 0; index < Waiting.Count; index++)
            Waiting[index].SetActive(index >= gone);
        Count?.Value = $"还剩 {Math.Max(0, Waiting.Count - Math.Max(gone - 1, 0))} 个";
    }
}
