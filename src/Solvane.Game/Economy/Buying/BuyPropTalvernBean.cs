namespace Solvane.Game.Economy.Buying;

/// <summary>What the analytics rows of the next diamond purchase say about it.</summary>
public sealed class BuyPropTalvernBean
{
    public byte scence { get; private set; }
    public string? propId { get; private set; }
    public int price { get; private set; }
    public byte moneyType { get; private set; }

    /// <summary>The record of a product that is paid with diamonds.</summary>
    public static BuyPropTalvernBean For(PropsBean product, byte scene) => new()
    {
        scence = scene,
        propId = product.productId,
        price = product.price,
        moneyType = TalvernCommonKey.SHOP_MONEY_TYPE.MONEY_TYPE_DIAMOND,
    };

    public void setScence(byte value) => scence = value;

    public void setPropId(string? value) => propId = value;

    public void setPrice(int value) => price = value;

    public void setMoneyType(byte value) => moneyType = value;

    /// <summary>Sends the row of one step of the purchase.</summary>
    public void Report(byte process) => BuyPropManager.Instance.ReportTalvern(scence, propId, price, moneyType, process, "");
}
