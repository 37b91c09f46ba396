namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>A line of the list, named as its piece is; its tick shows once the piece is found.</summary>
public sealed class ClothingShopInventoryItem : Component
{
    public required Image FinishImage;

    public void Finish(bool isShow)
    {
        FinishImage.Enabled = isShow;
        if (isShow)
            FinishImage.Node.PunchScale(new Vector2(0.3f), Theme.FadeSeconds);
    }
}
