/*
 * Carries one shop item from PropsResourceManage.LoadPropBeans to the screens; it holds values
 * only and checks none of them. LoadPropBeans fills the id, price, description, both picture
 * addresses and the thumbnail, and leaves the rest at their defaults. The shop's own list uses
 * another class of the same name, which PropsResourceManage calls ShopItem.
 */
namespace Solvane.Game.DressUp;

/// <summary>An item of the wardrobe or the room as the screens show it, made from the shop's list by a catalogue.</summary>
public sealed class PropsBean
{
    /// <summary>
    /// LoadPropBeans sets only the thumbnail's sprite; the large picture stays null there, with its
    /// address in imageUrl.
    /// </summary>
    Sprite? propImage;
    Sprite? thumbnaImage;
    string? productId;
    string? imageUrl;
    string? thumbnaImageUrl;
    int price;
    string? productDesc;

    public int endTime { get; set; }
    public int serverTime { get; set; }
    public ProposPayBean? pay { get; set; }
    public ProductExtraBean? productExtra { get; set; }
    public string? productName { get; set; }
    public PayState payState { get; set; }
    public string? payType { get; set; }

    public Sprite? getPropImage() => propImage;

    public void setPropImage(Sprite? value) => propImage = value;

    public Sprite? getThumbnaImage() => thumbnaImage;

    public void setThumbnaImage(Sprite? value) => thumbnaImage = value;

    public string? getProductId() => productId;

    public void setProductId(string? value) => productId = value;

    public string? getImageUrl() => imageUrl;

    public void setImagUrl(string? value) => imageUrl = value;

    public string? getThumbnaImageUrl() => thumbnaImageUrl;

    public void setThumbnaImageUrl(string? value) => thumbnaImageUrl = value;

    public int getPrice() => price;

    public void setPrice(int value) => price = value;

    public string? getProductDesc() => productDesc;

    public void setProductDesc(string? value) => productDesc = value;
}
