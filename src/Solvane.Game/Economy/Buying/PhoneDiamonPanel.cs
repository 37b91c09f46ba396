/*
 * Looks up a phone-call product by id, shows its rated price and starts the purchase when the
 * button is pressed. A press does nothing before the lookup has delivered a product, while a
 * purchase is running, or when the stage has no CVCanvas.
 */
namespace Solvane.Game.Economy.Buying;

/// <summary>A small stand-alone button that sells a phone call for diamonds, on a screen that has a "CVCanvas".</summary>
public sealed class PhoneDiamonPanel : Component
{
    public required Text textGo;

    PropsBean? product;
    Action? callback;
    bool isPaying;

    public void SetProductId(string productId) =>
        BusinessShopHelper.Instance.FindProduct(BusinessShopHelper.TYPE_PHONE_CALL, productId, found =>
        {
            product = found;
            if (found.pay is { } pay)
                textGo.Value = pay.RatedPrice().ToText();
        });

    public void AddPaySuccessCallback(Action? action) => callback = action;

    protected override void OnStart() => Require<Button>().Clicked.Add(Buy);

    void Buy()
    {
        if (isPaying || product is not { productId: var productId } || Stage.Find("CVCanvas") is not { } canvas)
            return;

        isPaying = true;
        BuyPropManager.Instance.setBuyPropTalvernBean(BuyPropTalvernBean.For(product, TalvernCommonKey.DRESS_SHOP.SCENE_PHONE_CALL));
        BuyPropManager.Instance.StartPayProduct(productId, canvas, result =>
        {
            // Cleared whatever the result, so a result other than the product id leaves the button
            // ready for another press.
            isPaying = false;
            if (result == productId)
            {
                callback?.Invoke();
                Node.Destroy();
            }
        });
    }
}
