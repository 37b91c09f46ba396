using Solvane.Game.Economy.Vip;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// The seven-day sign-in: fetches the server's table of the two rows, decides whether the panel opens, and opens it over the home
/// screen. The members' row sells the week card, whose holders may claim it.
/// </summary>
public sealed class SignCtrl : SingleTon<SignCtrl>
{
    public const string signVipId = GoBuyHelp.signVipId;
    public const string EnterAutomatic = "1";
    public const string EnterButton = "2";

    /// <summary>Told to a player who tapped 签到 when the sign-in or the week card's price cannot be had.</summary>
    public const string UnavailableMessage = "签到信息暂时拿不到，请检查网络后再点一次签到";

    const string NormalRowPath = "Content/sign/sign_reward";
    const string MemberRowPath = "Content/sign/week_reward";
    const string ClosePath = "Content/sign/sign_reward/close";

    /// <summary>The status of a day of a row, as the server sends it.</summary>
    public enum SignStatusType
    {
        MaySign = 0,
        Signing = 1,
        Signed = 2,
        UnSigned = 3,
    }

    /// <summary>The rows; the number is also the row's type in a claim.</summary>
    public enum SignDataType
    {
        Normal = 1,
        Week = 2,
        Month = 3,
    }

    readonly ShownToday shownToday = new();

    // A tap's wait, shown at once and ended by the answer; a player who leaves it is answered by nothing.
    bool holding;
    bool left;

    public MainScreenScript? mainScript { get; private set; }
    public Node? Cavans_Overlay { get; private set; }
    public string enterType { get; private set; } = EnterAutomatic;
    public Node? signGO { get; private set; }
    public SignInfo? currentSignInfo { get; private set; }
    public bool isSignVip { get; private set; }

    public bool isSignInPanelShowedOnce
    {
        get => shownToday.Value;
        set => shownToday.Value = value;
    }

    static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    public void ReqSignData(MainScreenScript? main, string enterType)
    {
        mainScript = main;
        Cavans_Overlay = main?.Cavans_Overlay;
        this.enterType = enterType;
        if (enterType == EnterButton)
            Hold();
        UpdateSignInfo(() => GoBuyHelp.Instance.GetPropsList(SHowSign, TellUnavailable));
    }

    void Hold()
    {
        (holding, left) = (true, false);
        UIManager.Instance.OpenUI<Loading>(UIDefines.Loading)?.ShowLoading(() => (holding, left) = (false, true));
    }

    /// <summary>Ends the tap's wait; false when the player left it, and the answer is no longer wanted.</summary>
    bool Release()
    {
        if (holding)
            UIManager.Instance.CloseUI(UIDefines.Loading);
        var wanted = !left;
        (holding, left) = (false, false);
        return wanted;
    }

    public void UpdateSignInfo(Action? action) => BusinessShopHelper.Instance.GetSignInfoList(info =>
    {
        currentSignInfo = info;
        UpdateSignVipInfo();
        if (enterType != EnterButton && IsAllSign())
            return;
        action?.Invoke();
    }, code =>
    {
        VXDebug.Log($"【Business】签到列表请求失败。。。{code}");
        TellUnavailable();
    });

    // Only a player who asked is told; the automatic opening stays silent.
    void TellUnavailable()
    {
        if (Release() && enterType == EnterButton)
            Tip.Show(UnavailableMessage);
    }

    public bool IsAllSign()
    {
        if (currentSignInfo is not { } info)
            return false;
        var normal = IsSigned(info.normal_items, info.normal_day);
        return isSignVip ? normal && IsSigned(info.vip_items, info.vip_day) : normal;
    }

    void UpdateSignVipInfo() => isSignVip = UserInfoManager.getUserMoneyBean()?.assertList?.Exists(asset => asset?.id == signVipId) == true;

    static bool IsSigned(List<SignInfoBean>? days, int current) =>
        days?.Exists(day => day?.day_index == current && day.status == (int)SignStatusType.Signed) == true;

    void SHowSign()
    {
        // The answer may come after the player has left the home screen, whose canvas then is gone.
        if (!Release() || AssetContainer.Instance.signPanelMode is not { } template || currentSignInfo is not { } info
            || !Cavans_Overlay.IsAlive())
            return;
        var dayCount = info.normal_day.ToText() + "|" + info.vip_day.ToText();
        if (!signGO.IsAlive())
        {
            RegReportEvent();
            Reports.ReportSignDialogShow(dayCount, enterType);
            signGO = template.Instantiate(Cavans_Overlay);
            isSignInPanelShowedOnce = true;
        }

        var panel = signGO!;
        var close = panel.Require<Button>(ClosePath);
        close.Clicked.Clear();
        close.Clicked.Add(() =>
        {
            Reports.ReportSignClickClose(dayCount, enterType);
            panel.Destroy();
        });
        panel.Require<SignDataEntity>(NormalRowPath).Init(info.normal_items, info.normal_day, isSignVip, null);
        panel.Require<SignDataEntity>(MemberRowPath).Init(info.vip_items, info.vip_day, isSignVip, GoBuy);
    }

    void RegReportEvent()
    {
        var helper = GoBuyHelp.Instance;
        helper.reportRechargeShow -= Reports.SignRechargeShow;
        helper.reportRechargeShow += Reports.SignRechargeShow;
        helper.reportRechargeSuccess -= Reports.SignRechargeSuccess;
        helper.reportRechargeSuccess += Reports.SignRechargeSuccess;
        helper.reportRechargeFail -= Reports.SignRechargeFail;
        helper.reportRechargeFail += Reports.SignRechargeFail;
        helper.reportRechargeCancel -= Reports.SignRechargeCancel;
        helper.reportRechargeCancel += Reports.SignRechargeCancel;
    }

    void GoBuy()
    {
        Reports.SignRechargeClickBuy(GoBuyHelp.Instance.currentPrice.ToText());
        GoBuyHelp.Instance.Pay(Cavans_Overlay, null, () => UpdateSignInfo(() => GoBuyHelp.Instance.GetPropsList(SHowSign)));
    }
}
