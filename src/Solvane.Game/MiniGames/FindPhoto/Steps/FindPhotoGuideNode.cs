namespace Solvane.Game.MiniGames.FindPhoto.Steps;

/// <summary>Waits for her to walk into the guide point, and then lets the timed part begin.</summary>
public sealed class FindPhotoGuideNode(INodeGraph graph, string nodeID) : ProceduralNode(graph, nodeID)
{
    public required FindPhotoGuideIndicator? GuideIndicator { get; init; }

    public override void Execute(params object?[] paras)
    {
        if (GuideIndicator is not { } guide)
            return;
        guide.ShowGuide(reset: true);
        guide.OnTouchGuidePoint.Add(OnTouchGuidePoint);
    }

    public override void Dispose()
    {
        GuideIndicator?.OnTouchGuidePoint.Remove(OnTouchGuidePoint);
        GuideIndicator?.HideGuide();
    }

    public void OnTouchGuidePoint()
    {
        Dispose();
        Finish();
    }
}
