namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>A piece of clothing on the shelves that is on the list: tapping it takes it down.</summary>
public sealed class ClothingShopItem : SimpleButtonItem
{
    public event EventHandler? OnClickItemEvent;

    public override void OnClick() => OnClickItemEvent?.Invoke(this, EventArgs.Empty);

    public void Hide() => Node.SetActive(false);
}
