using Solvane.Game.MiniGames.SelectBreakfast.Steps;

namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>
/// Breakfast for someone who cannot say what he wants: the menu drops in, a set is chosen, the view moves in on the table and the
/// set is carried in. Every choice is worth its own heart; only the set at index 3 is the right one.
/// </summary>
public sealed class SelectBreakfastController : NodeGraphsController
{
    /// <summary>The set that wins.</summary>
    public const int RightSet = 3;

    public required OrderWaiter OrderWaiter;
    public required VirtualCamera GameCamera;
    public required FoodRunner FoodRunner;

    bool isDecided;

    public int SelectItem { get; set; }

    public override void InitializeController()
    {
        isDecided = false;
        GameCamera.ResetCamera();
        OrderWaiter.ResetMenu();
        FoodRunner.ResetFoodRunner();
        OrderWaiter.OnSelectSetEvent.Add(OnSelectItem);
        StartNodeGraph(LoadGraph());
        base.InitializeController();
    }

    public override NodeGraph LoadGraph(params object?[] paras)
    {
        var graph = new NodeGraph();
        graph.Nodes.Add(new OrderNode(graph, "Order", OrderWaiter));
        graph.Nodes.Add(new DeliveryNode(graph, "Delivery", this, GameCamera, FoodRunner));
        return graph;
    }

    public void OnSelectItem(int index) => SelectItem = index;

    protected override void NodeGraph_OnGraphCompleteEvent(object? sender, EventArgs e)
    {
        if (isDecided)
            return;
        isDecided = true;
        if (SelectItem == RightSet)
            RaiseFinish();
        else
            RaiseInterrupt();
    }

    protected override void NodeGraph_OnNodeNotifyEvent(object? sender, EventArgs e) { }
}
