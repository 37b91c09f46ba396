using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.Economy.Payment;

/// <summary>
/// Sells one recharge product for real money from any screen: bind <see cref="StartRecharge"/> to a button. It answers as the
/// recharge screen does, with a dialog of the outcome and, after a payment, the new balance.
/// </summary>
public sealed class RechargeHelperScript : Component
{
    const string SuccessPath = "Prefabs/RechargeSuccessDialog";
    const string FailurePath = "Prefabs/RechargeFailedDialog";

    public bool mIsShowRechargeSuccessDialog;
    public bool mIsShowRechargeFailDialog;

    // The component is handed a product id alone; a screen that knows the amount and diamonds may set them for the reports.
    public int mCurrentRechargePrice;
    public int mCurrentRechargeDiamondsCount;

    bool paying;

    /// <summary>Pays for a recharge product. A tap while a payment runs is ignored.</summary>
    public void StartRecharge(int pId)
    {
        if (paying)
            return;
        paying = true;
        BusinessSDK.Instance.RechargeHelper().Recharge(pId, OnResult, null);
    }

    void OnResult(RechargeResult? result)
    {
        paying = false;
        if (result is { isRechargeSuccess: true })
        {
            mIsShowRechargeSuccessDialog = true;
            RechargeGlobalData.ReportDeposit("4", mCurrentRechargePrice, mCurrentRechargeDiamondsCount);
            return;
        }

        mIsShowRechargeFailDialog = true;
        if (result is not null)
        {
            var process = result.RechargeErrorCode == RECHARGE_ERROR_CODE.CANCEL_RECHARGE ? "3" : "5";
            RechargeGlobalData.ReportDeposit(process, mCurrentRechargePrice, mCurrentRechargeDiamondsCount, result.message ?? "");
        }
    }

    protected override void OnUpdate()
    {
        if (mIsShowRechargeFailDialog)
        {
            mIsShowRechargeFailDialog = false;
            ShowDialog(FailurePath);
        }

        if (mIsShowRechargeSuccessDialog)
        {
            BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.RechargeScene, money =>
            {
                UserInfoManager.saveUserMoneyBean(money);
                Stage.Find(RechargeManage.NodeName)?.Get<RechargeManage>()?.setDiamondSum();
            }, null);
            ShowDialog(SuccessPath);
            mIsShowRechargeSuccessDialog = false;
        }
    }

    /// <summary>A tap anywhere on the dialog closes it.</summary>
    void ShowDialog(string path) => OutcomeDialog.Show(Packaged.Load<Template>(path), Node.Parent, Node);
}
