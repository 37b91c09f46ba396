namespace Solvane.Game.DressUp.Shop;

/// <summary>The item area of a shop, which shows the items of the category that the shop's bar chose.</summary>
public class ItemView : Component
{
    public Node? ItemRoot;

    public virtual void UpdateView(string category) { }

    public virtual void ClearAll() => ItemRoot?.DestroyChildren();
}
