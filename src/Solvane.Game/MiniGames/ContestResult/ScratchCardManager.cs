namespace Solvane.Game.MiniGames.ContestResult;

/// <summary>The silver cover over the registration form's result, and what it says of how much has been rubbed away.</summary>
public sealed class ScratchCardManager : Component
{
    /// <summary>The cover itself, on a node of its own beneath this one.</summary>
    public required ScratchCard Card;

    /// <summary>The share of the cover that is gone, from 0 to 1. A hidden card reports nothing.</summary>
    public event Action<float>? OnProgress;

    public Node ImageCard => Card.Node;

    protected override void OnCreate() => Card.ProgressChanged += Report;

    void Report(float progress)
    {
        if (Node.ActiveInHierarchy && ImageCard.ActiveInHierarchy)
            OnProgress?.Invoke(progress);
    }
}
