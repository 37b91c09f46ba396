namespace Solvane.Game.UI.Effects;

/// <summary>Takes away the panel of a page-in animation when it has ended.</summary>
public sealed class PageInAnimScript : Component
{
    public required Node AnimPanel;

    public void AnimationEnd() => AnimPanel.SetActive(false);
}
