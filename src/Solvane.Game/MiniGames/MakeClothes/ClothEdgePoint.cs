namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>A checkpoint of the outline. Its place among its siblings is its turn in the trace.</summary>
public sealed class ClothEdgePoint : Component
{
    public int Index;

    public event EventHandler? OnCursorEnterEvent;

    protected override void OnStart()
    {
        Index = Node.SiblingIndex;
        Require<Collider>().Entered.Add(_ => OnCursorEnterEvent?.Invoke(this, EventArgs.Empty));
    }
}
