namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>How the wardrobe's price marks name their money: a diamond, or a coin for pay type "4".</summary>
static class WardrobePrices
{
    public const string Coins = "4";
    public const string Video = "3";

    /// <summary>Writes the first text of a price mark and gives its "Image" the right money.</summary>
    public static void ShowPrice(Node mark, string price, string? payType)
    {
        if (mark.GetInChildren<Text>(includeInactive: true) is { } text)
            text.Value = price;
        ShowCurrency(mark, payType);
    }

    public static void ShowCurrency(Node mark, string? payType)
    {
        if (mark.FindDeep("Image")?.Get<Image>() is { } icon)
            icon.Sprite = Art.Of(payType == Coins ? Emblem.Coin : Emblem.Diamond);
    }
}
