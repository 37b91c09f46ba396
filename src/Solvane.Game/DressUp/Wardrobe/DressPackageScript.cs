namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The panel of suits on sale for a limited time; its close button hides it.</summary>
public sealed class DressPackageScript : Component
{
    public required Button mCloseButton;

    protected override void OnStart() => mCloseButton.Clicked.Add(() => Node.SetActive(false));
}
