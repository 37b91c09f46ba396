namespace Solvane.Game.DressUp.Shop;

/// <summary>One tab of a shop's category bar; its own ground shows while it is not the chosen one.</summary>
public sealed class CategoryButton : Component
{
    public string CategoryID = "";
    public required Button Category;

    /// <summary>The tab's title, which the highlight copies.</summary>
    public string TitleImage = "";
    public Vector2 OffestPositon = new(15, 20);

    public event Action<object, string>? OnClickEvent;

    public void OnClick()
    {
        SetGround(false);
        OnClickEvent?.Invoke(this, CategoryID);
    }

    public void ResetItem()
    {
        SetGround(true);
        Category.Interactable = true;
    }

    public void SetCategory(string titleImage, string title) => (TitleImage, CategoryID) = (titleImage, title);

    protected override void OnCreate() => Category.Clicked.Add(OnClick);

    void SetGround(bool shown)
    {
        if (Category.Node.Get<Graphic>() is { } ground)
            ground.Color = ground.Color.WithAlpha(shown ? 1 : 0);
    }
}
