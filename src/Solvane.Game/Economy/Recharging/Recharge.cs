/*
 * Loads the diamond packages, sells them and shows how each payment ended. LoadPackages starts the
 * wait, which either ShowPackages or an alarm finishes through EndLoading. A tap on a package goes
 * through Pay to BusinessRechargeHelper, and the result comes back to Conclude, which reports it
 * and picks the dialog or tip. The number of children in the grid decides whether packages count
 * as loaded.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Payment;
using static Solvane.Game.Analytics.TalvernCommonKey.RECHARGE_PROCESS;

namespace Solvane.Game.Economy.Recharging;

/// <summary>The screen that sells diamonds for real money.</summary>
public sealed class Recharge : Component
{
    public const string WeeklyLimitTip = "每周一到周日只能购买一次，本周已购买，请您下周一再来呦~";

    const string DiamondCoinType = "2";
    const float TIME_OUT_HIDE_LOADING_TIME = 20;
    const float SpinnerDegreesPerSecond = 300;

    public required Node mGridTransform;
    public required Node mLoadingDialog;
    public required Node mRechargeSuccessDialog;
    public required Node mRechargeFailedDialog;

    /// <summary>Shown in place of the packages when they do not arrive.</summary>
    public required Node unavailable;

    public required Button retryButton;

    Node? mLoadingImage;

    protected override void OnCreate()
    {
        // The spinner is looked up by the name shared with RechargeDialogs; if it is missing, the
        // wait simply shows no turning.
        mLoadingImage = mLoadingDialog.FindDeep(RechargeDialogs.SpinnerName);
        retryButton.Clicked.Add(LoadPackages);
        LoadPackages();
        RechargeManage.RefreshAssets();
        RechargeGlobalData.ReportDeposit(PROCESS_IN);
    }

    protected override void OnUpdate()
    {
        // A press anywhere dismisses either outcome dialog, so they need no button of their own.
        if (Input.PointerHeld)
        {
            mRechargeFailedDialog.SetActive(false);
            mRechargeSuccessDialog.SetActive(false);
        }

        if (mLoadingDialog.ActiveSelf)
            mLoadingImage?.Rotation -= SpinnerDegreesPerSecond * Time.Delta;
    }

    /// <summary>
    /// Diamonds may have been bought here, so the main count is refreshed on leaving.
    /// </summary>
    protected override void OnDestroy() => BuyPropManager.Instance.RefreshMainDiamondsCount();

    void LoadPackages()
    {
        unavailable.SetActive(false);
        mLoadingDialog.SetActive(true);

        // A failed request gives no answer, so the wait is bounded here.
        After(Handset.IsOnline ? TIME_OUT_HIDE_LOADING_TIME : 1, EndLoading);
        BusinessRechargeHelper.Instance.GetRechargeList(DiamondCoinType, ShowPackages);
    }

    void ShowPackages(List<ProductBean> products)
    {
        // A reply may come after the screen has closed, or a second one may follow a retry;
        // without this check the packages would be listed twice. A reply that comes after the
        // timeout is still accepted if the grid is empty.
        if (IsDestroyed || mGridTransform.ChildCount > 0)
            return;

        // OfType drops null entries from the parsed list.
        foreach (var product in products.OfType<ProductBean>())
        {
            var item = new Template(RechargeLayout.Package).Instantiate<DiamondItem>(mGridTransform);
            item.Show(product);
            item.button.Clicked.Add(() => Pay(product, item.button));
        }

        EndLoading();
    }

    void EndLoading()
    {
        // Stops the pending timeout once the packages are there, so that it cannot cut short a
        // later wait.
        CancelAlarms();
        mLoadingDialog.SetActive(false);
        // Judged by the grid and not by who called, so a timeout and a list of nothing but nulls
        // both offer the retry.
        unavailable.SetActive(mGridTransform.ChildCount == 0);
    }

    void Pay(ProductBean product, Button button)
    {
        // Blocks a second order of the same package until the first has its result; the other
        // packages stay open.
        button.Interactable = false;
        Report(PROCESS_CLICK_RECHARGE, product);
        BusinessRechargeHelper.Instance.Recharge(product.id, result =>
        {
            button.Interactable = true;
            Conclude(product, result);
        }, null);
    }

    void Conclude(ProductBean product, RechargeResult result)
    {
        if (result.isRechargeSuccess)
        {
            Report(PROCESS_RECHARGE_SUCCESS, product);
            RechargeManage.RefreshAssets();
            mRechargeSuccessDialog.SetActive(true);
        }
        else if (result.RechargeErrorCode == RECHARGE_ERROR_CODE.ONE_YUAN_IS_HAVE)
        {
            // The weekly limit gets only a tip: no dialog opens and no outcome is reported.
            Tip.Show(WeeklyLimitTip);
        }
        else
        {
            // A cancelled payment is reported apart from a failed one, though the player sees the
            // same dialog for both.
            var cancelled = result.RechargeErrorCode == RECHARGE_ERROR_CODE.CANCEL_RECHARGE;
            Report(cancelled ? PROCESS_CANCEL_RECARGE : PROCESS_RECHARGE_FAIL, product, result.message);
            mRechargeFailedDialog.SetActive(true);
        }
    }

    /// <summary>
    /// The diamonds reported include the bonus: 60 with 6 extra count as 66. An error of "0" goes
    /// with the steps that have no failure message.
    /// </summary>
    static void Report(string process, ProductBean product, string error = "0") =>
        RechargeGlobalData.ReportDeposit(process, product.price / 100, product.coinNum + product.extraGive, error);
}
