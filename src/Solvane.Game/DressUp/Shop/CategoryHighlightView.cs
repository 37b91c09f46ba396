namespace Solvane.Game.DressUp.Shop;

/// <summary>The mark over the chosen tab of a category bar, which follows the tab while the bar scrolls.</summary>
public sealed class CategoryHighlightView : Component
{
    public CanvasGroup? CanvasGroup;
    public required Text TitleImage;

    public void SetTitle(string title, Vector2 size)
    {
        TitleImage.Value = title;
        Node.Size = size;
    }

    public void MoveToPosition(Vector2 position, Vector2 offset) => Node.AnchoredPosition = position + offset;

    public void Show() => Group.Alpha = 1;

    public void Hide() => Group.Alpha = 0;

    CanvasGroup Group => CanvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    protected override void OnStart() => CanvasGroup ??= Node.GetOrAdd<CanvasGroup>();
}
