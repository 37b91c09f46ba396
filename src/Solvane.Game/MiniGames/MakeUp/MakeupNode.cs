/*
 * Turns a tap on a product into a finished step: OnClick starts the animation, whose end signal
 * calls OnFinish to notify the graph. The node itself does not check whether it is the step's
 * turn.
 */
namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>A step of the routine, finished when its product's animation ends. Its buttons are live all game.</summary>
public sealed class MakeupNode : ProceduralNode
{
    public readonly MakeupDataProxy? dataProxy;

    public MakeupNode(INodeGraph graph, string nodeID, MakeupDataProxy? data)
        : base(graph, nodeID)
    {
        dataProxy = data;
        foreach (var button in data?.ButtonTriggers ?? [])
            button.Clicked.Add(OnClick);
    }

    public void OnClick()
    {
        if (dataProxy is not { animation: var animation })
            return;
        // Removing first keeps one handler after repeated taps, so the end notifies the graph
        // once.
        animation.OnEndAnimation.Remove(OnFinish);
        animation.OnEndAnimation.Add(OnFinish);
        animation.ShowAnimation();
    }

    public void OnFinish()
    {
        IsFinished = true;
        Graph?.Notify(this);
    }

    public override void Execute(params object?[] paras) { }

    public override void Reset() => dataProxy?.Reset();
}
