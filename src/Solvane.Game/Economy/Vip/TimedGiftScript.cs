/*
 * Shows the first pack of the list with its price and a DayClock, and takes it through two steps:
 * the payment, then the shop's hand-over. The payment callback only reports and raises a flag;
 * OnUpdate picks the flag up and shows the failure or goes on to the hand-over. When the shop
 * confirms, the host's callback runs, the home screen is refreshed and the pop-up removes itself
 * after the dialog. A failure in either step turns the buy button on again.
 */
using Solvane.Game.Economy.Payment;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Economy.Vip;

/// <summary>
/// A pop-up that sells one limited-time pack, with the time it is still on sale. Its host hands it the list whose first product
/// is the pack. After a payment it has the shop hand the pack over, and says that it worked only when it did.
/// </summary>
public sealed class TimedGiftScript : Component
{
    const float DialogSeconds = 2;
    const string SuccessPath = "Prefabs/RechargeSuccessDialog";
    const string FailurePath = "Prefabs/RechargeFailedDialog";

    public required Image _CloseImage;
    public required Image _ButtonImage;
    public required Image _MainImage;
    public required Text _DayText;
    public required Text _HourText;
    public required Text _MinuteText;
    public required Text _SecondText;
    public required Text _TitleText;
    public required Text _DesText;
    public required Text _OriginPriceText;
    public required Text _PreferentialPriceText;

    public int mCurrentRechargePrice;
    public int mCurrentRechargeDiamondsCount;
    /// <summary>
    /// This flag and the next carry the payment's outcome from OnPayResult to OnUpdate, which
    /// lowers them so that one result is handled once.
    /// </summary>
    public bool mIsShowRechargeFailDialog;
    public bool mIsShowRechargeSuccessDialog;

    Action? OnCountDownFinish;
    Action? OnRechargeSuccess;
    PropsListBean? _PropsListBean;
    DayClock? clock;

    public int Days => Clock.Left.Days;
    public int Hours => Clock.Left.Hours;
    public int Minutes => Clock.Left.Minutes;
    public int Seconds => Clock.Left.Seconds;

    /// <summary>
    /// The clock asks for the callback when it ends, so the host may set it after the clock was
    /// made.
    /// </summary>
    DayClock Clock => clock ??= new(_DayText, _HourText, _MinuteText, _SecondText, () => OnCountDownFinish);

    /// <summary>
    /// Null for a missing list, an empty list and a list whose first entry is null, so callers need
    /// only this one check.
    /// </summary>
    PropsBean? Pack => _PropsListBean?.list is [{ } first, ..] ? first : null;

    Button BuyButton => _ButtonImage.Node.Require<Button>();

    /// <summary>
    /// Must be called before OnStart, which fills the texts and the clock just once. A later list
    /// would change what the button buys but not what is shown.
    /// </summary>
    public void SetPropsBean(PropsListBean? propsListBean) => _PropsListBean = propsListBean;

    public void SetOnCountDownFinishCallback(Action? action) => OnCountDownFinish = action;

    public void SetOnRechargeSuccessCallback(Action? action) => OnRechargeSuccess = action;

    protected override void OnStart()
    {
        _CloseImage.Node.Require<Button>().Clicked.Add(OnCloseClick);
        BuyButton.Clicked.Add(OnButtonClick);
        if (Pack is not null)
        {
            SetData();
            SetCountDown(Pack.endTime - _PropsListBean!.now);
            StartRoutine(PerformCountDown());
        }
        else
        {
            // Without a pack the clock shows zeros and the finish callback runs at once; the buy
            // button does nothing, as there is no coin option to pay with.
            SetNullCountDown();
        }
    }

    protected override void OnUpdate()
    {
        if (mIsShowRechargeFailDialog)
        {
            mIsShowRechargeFailDialog = false;
            BuyButton.Interactable = true;
            ShowRechargeFailedDialog();
        }

        if (mIsShowRechargeSuccessDialog)
        {
            // Asked for before the hand-over, so the money record is refreshed after a payment
            // even if the shop then refuses the pack.
            GetUserMoneyInfoByRequest();
            mIsShowRechargeSuccessDialog = false;
            GetProductWhenRechargeSuccess();
        }
    }

    public void OnCloseClick() => RemoveSelf();

    public void OnButtonClick()
    {
        // Checked before the button is turned off, because without an option no payment would
        // follow to turn it on again.
        if (Pack?.coin is not { } option)
            return;
        // Off while the purchase runs, so a second tap cannot start another payment.
        BuyButton.Interactable = false;
        BusinessSDK.Instance.RechargeHelper().Recharge(option.id, OnPayResult, null);
        TalvernController.Instance.ReportTimedGift(Pack, 3);
    }

    public void GetUserMoneyInfoByRequest() => BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.RechargeScene, money =>
    {
        UserInfoManager.saveUserMoneyBean(money);
        // The recharge screen need not be on the stage; its diamond sum is updated only if it is
        // found.
        Stage.Find(RechargeManage.NodeName)?.Get<RechargeManage>()?.setDiamondSum();
    }, null);

    public void SetCountDown(long interval) => Clock.Set(interval);

    public void SetNullCountDown() => Clock.Stop();

    public void SetCountDownData() => Clock.Show();

    public IEnumerator PerformCountDown() => Clock.Run();

    void SetData()
    {
        // Relies on the caller having checked Pack, as OnStart does.
        var pack = Pack!;
        var picture = string.IsNullOrEmpty(pack.productThumbnail) ? "" : ContentHost.Resolve(pack.productThumbnail);
        HttpImageLoader.Instance.LoadImg<Sprite>(picture, ImageLoaderType.png, (sprite, url) =>
        {
            // The picture may arrive after the pop-up is gone, so the image must still be alive,
            // and the address must be the one asked for.
            if (sprite is not null && url == picture && _MainImage.IsAlive())
                _MainImage.Sprite = sprite;
        });
        var price = pack.pay?.price ?? 0;
        // The rate is a percentage and the division drops the fraction: price 30 at rate 80 gives
        // 24, price 6 at rate 99 gives 5. A pack without pay data gives 0.
        mCurrentRechargePrice = price * (pack.pay?.rate ?? 0) / 100;
        _OriginPriceText.Value = "原价：" + price.ToText();
        _PreferentialPriceText.Value = "人民币：" + mCurrentRechargePrice.ToText() + "元";
        _TitleText.Value = pack.productName ?? "";
        _DesText.Value = pack.productDesc ?? "";
        WeekMonthVipBase.SaveShowSuccessIntoCache(_PropsListBean!.now);
    }

    void OnPayResult(RechargeResult? result)
    {
        if (result is null)
        {
            // With no result there is no error code or message to report, so only the dialog
            // follows.
            mIsShowRechargeFailDialog = true;
            return;
        }

        if (result.isRechargeSuccess)
        {
            mIsShowRechargeSuccessDialog = true;
            RechargeGlobalData.ReportDeposit("4", mCurrentRechargePrice);
            TalvernController.Instance.ReportTimedGift(Pack, 4);
            return;
        }

        mIsShowRechargeFailDialog = true;
        var process = result.RechargeErrorCode == RECHARGE_ERROR_CODE.CANCEL_RECHARGE ? "3" : "5";
        RechargeGlobalData.ReportDeposit(process, mCurrentRechargePrice, 0, result.message ?? "");
    }

    void ShowRechargeFailedDialog()
    {
        // RemoveSelf clears the parent, so a refusal from the shop that arrives after the player
        // closed the pop-up shows nothing.
        if (Node.Parent is not null)
            OutcomeDialog.Show(Packaged.Load<Template>(FailurePath), Stage.Find("Canvas"), Node, DialogSeconds);
    }

    /// <summary>
    /// The pack is bought whether or not a dialog can be shown, and success is shown only once the shop has handed it over; a
    /// purchase that fails is shown as a failure, and the pop-up stays for another try.
    /// </summary>
    void GetProductWhenRechargeSuccess()
    {
        if (Pack?.productId is not { } productId)
            return;
        BusinessShopHelper.Instance.StartShopPay(productId, _ =>
        {
            OnRechargeSuccess?.Invoke();
            // The home screen is looked up through the parents, so this has to come before
            // RemoveSelf detaches the node.
            if (Node.GetInParent<MainScreenScript>() is { } home)
                home.GetUserinfo(true);
            StartRoutine(ShowSuccess());
        }, _ =>
        {
            BuyButton.Interactable = true;
            ShowRechargeFailedDialog();
        });
    }

    // The pop-up leaves with the dialog, which goes with it.
    IEnumerator ShowSuccess()
    {
        // If no dialog could be shown there is nothing to wait for, and the pop-up leaves at once.
        if (OutcomeDialog.Show(Packaged.Load<Template>(SuccessPath), Stage.Find("Canvas"), Node) is not null)
            yield return Wait.Seconds(DialogSeconds);
        RemoveSelf();
    }

    void RemoveSelf()
    {
        Node.SetParent(null);
        Node.Destroy();
    }
}
