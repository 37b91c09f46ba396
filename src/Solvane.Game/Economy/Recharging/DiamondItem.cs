/*
 * Fills one package's texts, bonus badge and icon from a product.
 */
namespace Solvane.Game.Economy.Recharging;

/// <summary>One package of diamonds on the recharge screen.</summary>
public sealed class DiamondItem : Component
{
    public required Text price;
    public required Text count;
    public required Text caption;
    public required Text bonus;
    public required Node bonusBadge;
    public required Image icon;
    public required Button button;

    public void Show(ProductBean product)
    {
        // The price comes in hundredths of a yuan: 600 shows as ￥6 and 650 as ￥6.5.
        price.Value = $"￥{product.price / 100m:0.##}";
        count.Value = product.coinNum.ToText();
        caption.Value = product.name ?? "";
        bonus.Value = $"加赠 {product.extraGive}";
        bonusBadge.SetActive(product.extraGive > 0);
        // Without an icon address the image keeps its present picture.
        if (!string.IsNullOrEmpty(product.icon))
            NetworkManager.Instance.LoadImg(ContentHost.Resolve(product.icon), icon);
    }
}
