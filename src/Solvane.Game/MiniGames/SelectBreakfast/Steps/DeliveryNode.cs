namespace Solvane.Game.MiniGames.SelectBreakfast.Steps;

/// <summary>The view moves in on the table, the choice's heart is granted, and the set is carried in.</summary>
public sealed class DeliveryNode(INodeGraph graph, string nodeID, SelectBreakfastController controller, VirtualCamera virtualCamera, FoodRunner foodRunner)
    : ProceduralNode(graph, nodeID)
{
    public VirtualCamera virtualCamera = virtualCamera;
    public FoodRunner FoodRunner = foodRunner;
    public Vector2 ZoomScale = new(1.3f, 1.3f);
    public Vector2 ZoomPosition = new(0, 150);

    public override void Execute(params object?[] paras) => virtualCamera.ZoomInAnchor(ZoomScale, ZoomPosition, 1.5f, OnZoomComplete);

    public void OnZoomComplete()
    {
        GameResult.Report(controller, new GameResult { ChapterHeart = controller.SelectItem.ToText() });
        FoodRunner.DeliverySet(controller.SelectItem, 1.2f, 1, OnFoodDelivered);
    }

    public void OnFoodDelivered() => Finish();
}
