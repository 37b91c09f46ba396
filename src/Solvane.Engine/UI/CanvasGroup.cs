namespace Solvane.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything at and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Redraw.Change(ref field, value); } = 1;

    /// <summary>When false, controls below still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether every group at and above the node is interactable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
