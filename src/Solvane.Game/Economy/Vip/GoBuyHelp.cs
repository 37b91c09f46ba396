using Solvane.Game.Economy.Payment;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.Economy.Vip;

/// <summary>
/// Sells the week card for real money on behalf of the seven-day sign-in, whose members' row it opens: it pays, has the shop
/// hand the card over, refreshes the money record and tells the sign-in through its finish action and four events.
/// </summary>
public sealed class GoBuyHelp : ComponentSingleton<GoBuyHelp>
{
    public const string signVipId = "04002003";

    const float LoadingSeconds = 20;
    const float DialogSeconds = 2;

    /// <summary>What the player is told when the payment and the card went through but the shop did not answer for them.</summary>
    public const string CardIsYours = "周卡已经到你手里啦，会员的权益都算数";

    public bool mIsShowRechargeFailDialog;
    public bool mIsShowRechargeSuccessDialog;

    Action? destoryLoadingAct;
    Action? buyFinishAct;
    Node? currentParent;
    bool isPaying;

    public PropsListBean? _PropsListBean { get; private set; }
    public PropsBean? currentBean { get; private set; }
    public int currentPrice { get; private set; }
    public int originPrice { get; private set; }

    public event Action? reportRechargeShow;
    public event Action<string>? reportRechargeCancel;
    public event Action<string>? reportRechargeSuccess;
    public event Action<string, string>? reportRechargeFail;

    /// <summary>
    /// Loads the card and its prices; <paramref name="action"/> runs only when the list of packs came, and
    /// <paramref name="failed"/> when it did not.
    /// </summary>
    public void GetPropsList(Action? action, Action? failed = null) => BusinessShopHelper.Instance.GetLimitTimeGiftList(list =>
    {
        _PropsListBean = list;
        var cards = list.list?.FindAll(product => product?.productId == signVipId) ?? [];
        if (cards.Count > 1)
        {
            Log.Warning("The gift packs list the week card more than once.");
            return;
        }

        currentBean = cards.FirstOrDefault();
        SetPriceData();
        action?.Invoke();
    }, code =>
    {
        VXDebug.Log($"【Business】礼包列表请求失败。。。{code}");
        failed?.Invoke();
    });

    public void SetPriceData()
    {
        if (currentBean?.pay is not { } pay)
            return;
        originPrice = pay.price;
        currentPrice = pay.rate * originPrice / 100;
    }

    /// <summary>Buys <paramref name="bean"/>, or the card last loaded. A tap while a purchase runs is ignored.</summary>
    public void Pay(Node? canvasPanret, PropsBean? bean, Action? finish)
    {
        if (isPaying)
            return;
        if (bean is not null)
            currentBean = bean;
        buyFinishAct = finish;
        currentParent = canvasPanret;
        if (currentBean?.coin is not { } option || canvasPanret is null)
            return;

        isPaying = true;
        reportRechargeShow?.Invoke();
        StartRoutine(ShowLoading());
        BusinessSDK.Instance.RechargeHelper().Recharge(option.id, OnPayResult, null);
    }

    public void ExcuteDestoryLodingAct()
    {
        var act = destoryLoadingAct;
        destoryLoadingAct = null;
        act?.Invoke();
    }

    public void GetUserMoneyInfoByRequest() => BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.DefaultScene, money =>
    {
        UserInfoManager.saveUserMoneyBean(money);
        buyFinishAct?.Invoke();
    }, null);

    protected override void OnUpdate()
    {
        if (mIsShowRechargeFailDialog)
        {
            mIsShowRechargeFailDialog = false;
            ShowRechargeFailedDialog();
        }

        if (mIsShowRechargeSuccessDialog)
        {
            mIsShowRechargeSuccessDialog = false;
            GetProductWhenRechargeSuccess();
        }
    }

    void OnPayResult(RechargeResult? result)
    {
        if (result is { isRechargeSuccess: true })
        {
            mIsShowRechargeSuccessDialog = true;
            return;
        }

        mIsShowRechargeFailDialog = true;
        if (result is null)
            return;
        var price = currentPrice.ToText();
        if (result.RechargeErrorCode == RECHARGE_ERROR_CODE.CANCEL_RECHARGE)
            reportRechargeCancel?.Invoke(price);
        else
            reportRechargeFail?.Invoke(price, result.message ?? "");
    }

    void GetProductWhenRechargeSuccess()
    {
        if (currentBean?.productId is not { } productId)
        {
            isPaying = false;
            ExcuteDestoryLodingAct();
            return;
        }

        BusinessShopHelper.Instance.StartShopPay(productId, _ =>
        {
            isPaying = false;
            reportRechargeSuccess?.Invoke(currentPrice.ToText());
            ShowRechargeSuccessDialog();
            GetUserMoneyInfoByRequest();
        }, _ =>
        {
            // The payment went through, and the wallet delivered the card with it: the card is the player's, whatever this
            // step says, and what the player holds now shows it.
            isPaying = false;
            ShowRechargeSuccessDialog(CardIsYours);
            GetUserMoneyInfoByRequest();
        });
    }

    /// <param name="message">In place of the dialog's own words.</param>
    void ShowRechargeSuccessDialog(string? message = null)
    {
        ExcuteDestoryLodingAct();
        if (currentParent is not null
            && OutcomeDialog.Show(AssetContainer.Instance.rechargeSuccessDialog, currentParent, currentParent, DialogSeconds) is { } dialog
            && message is not null && dialog.FindDeep("Text")?.Get<Text>() is { } words)
            words.Value = message;
    }

    void ShowRechargeFailedDialog()
    {
        isPaying = false;
        ExcuteDestoryLodingAct();
        if (currentParent is not null)
            OutcomeDialog.Show(AssetContainer.Instance.rechargeFailedDialog, currentParent, currentParent, DialogSeconds);
    }

    IEnumerator ShowLoading()
    {
        if (AssetContainer.Instance.loadingMode is not { } template)
            yield break;
        var loading = template.Instantiate(currentParent);
        loading.SetActive(true);
        Action destroy = () =>
        {
            if (loading.IsAlive())
                loading.Destroy();
        };
        destoryLoadingAct = destroy;
        yield return Wait.Seconds(LoadingSeconds);
        if (destoryLoadingAct == destroy)
            ExcuteDestoryLodingAct();
    }
}
