namespace Solvane.Game.MiniGames.SelectBreakfast.Steps;

/// <summary>The menu comes down, and the step ends with the choice.</summary>
public sealed class OrderNode : ProceduralNode
{
    public OrderWaiter setSelection;

    public OrderNode(INodeGraph graph, string nodeID, OrderWaiter waiter) : base(graph, nodeID)
    {
        setSelection = waiter;
        setSelection.OnSelectSetEvent.Add(OnSelectItem);
    }

    public override void Execute(params object?[] paras) => setSelection.ShowMenu();

    public void OnSelectItem(int index) => Finish();
}
