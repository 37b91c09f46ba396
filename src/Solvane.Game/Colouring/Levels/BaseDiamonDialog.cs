using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.Colouring.Levels;

/// <summary>
/// The dialog over a timed colouring picture that sells more time, for diamonds or a video. While it shows, the count-down is
/// paused; a bought prop is spent at once and adds its seconds.
/// </summary>
public sealed class BaseDiamonDialog : Component
{
    const string TimerPath = "TopPanel/ColorTimePanel";
    const byte ColourTimeScene = (byte)ENUM_RECHARGE_LOAD_SCENE.SCENE_SUBLINE_COLOR_TIME;

    /// <summary>Why the dialog is shown.</summary>
    public enum EnterType
    {
        TIME_OVER = 0,
        TIME_PAUSE = 1,
        TIME_ADD = 2,
    }

    public string m_placeId = "";
    public string m_sceneid = "";

    public required Image bgImage;
    public required AdButtonSript adButtonScript;
    public required Button diamonButton;
    public required Button closeButton;
    public required Text titleText;
    public required Text contentText;
    public required Text diamonText;

    EnterType _enterType = EnterType.TIME_ADD;
    SecondaryLinePropsBean? currentPropsBean;
    Action? _closeBtnCallback;
    bool buying;

    static readonly Dictionary<EnterType, (bool Title, string Message, string Background, string Button)> Modes = new()
    {
        [EnterType.TIME_OVER] = (true, "小可爱，你的挑战失败了是否要继续游戏", "UI/Business/bg_color_time_done_dialog", "{0}继续"),
        [EnterType.TIME_PAUSE] = (false, "时间已暂停，重新点击按钮可以继续挑战哟~", "UI/Business/bg_color_time_add_dialog", "{0}加时"),
        [EnterType.TIME_ADD] = (false, "成功路上有一些小技巧恭喜你已经掌握了", "UI/Business/bg_color_time_add_dialog", "{0}加时"),
    };

    public PropsSceneEnum GetPropsType() => PropsSceneEnum.SUBLINE_COLOR_TIME_TYPE;

    public void AddCloseCallback(Action? action) => _closeBtnCallback = action;

    protected override void OnCreate()
    {
        adButtonScript.AddClickCallback(OnClickAdButton);
        adButtonScript.AddPlayAdCallback(OnAdPlayCallback);
        diamonButton.Clicked.Add(OnClickDiamonButton);
        closeButton.Clicked.Add(OnClickCloseButton);
    }

    public void SetEnterType(EnterType type)
    {
        ColorTimeScript.timeState = ColorTimeScript.PAUSE;
        _enterType = type;
        if (Modes.TryGetValue(type, out var mode))
        {
            titleText.Node.SetActive(mode.Title);
            if (mode.Title)
                titleText.Value = "时间到了";
            contentText.Value = mode.Message;
            bgImage.Sprite = Art.Sprite(mode.Background);
        }

        RequestProps();
        adButtonScript.SetData(m_sceneid, m_placeId);
    }

    public void RequestProps() => BusinessShopHelper.Instance.GetSecondaryLineProps(GetPropsType(), ShowPropsInfo, null);

    public void ShowPropsInfo(SecondaryLinePropsBean bean)
    {
        currentPropsBean = bean;
        if (Modes.TryGetValue(_enterType, out var mode))
            diamonText.Value = Invariant.Format(mode.Button, bean.price);
    }

    public void OnClickAdButton()
    {
        ReportBusiness(isAd: true, 0, 1, "");
        ColorTimeScript.timeState = ColorTimeScript.PAUSE;
    }

    public void OnAdPlayCallback(bool showSuccess)
    {
        DestroySelf(needClose: false);
        if (showSuccess && currentPropsBean is { } props)
            BuyPropsByAd(props.item_id.ToText());
    }

    public void OnClickDiamonButton()
    {
        if (currentPropsBean is not { } props)
            return;
        ReportBusiness(isAd: false, props.price, 1, "");
        BuyPropsByDiamon(props.item_id.ToText());
    }

    public void BuyPropsByAd(string itemId) => BuyPropsByRequest(m_sceneid, AdSettingManager.GetPosidByPlaceid(m_placeId), itemId, "1");

    public void BuyPropsByDiamon(string itemId) => BuyPropsByRequest(m_sceneid, AdSettingManager.GetPosidByPlaceid(m_placeId), itemId, "2");

    /// <summary>Buys one prop; a tap while a purchase is on its way is ignored.</summary>
    public void BuyPropsByRequest(string sceneId, string posid, string itemId, string payType)
    {
        if (buying)
            return;
        buying = true;
        var isAd = payType == "1";
        var price = currentPropsBean?.price ?? 0;
        BusinessShopHelper.Instance.PaySecondaryLineProps(sceneId, posid, itemId, payType, _ =>
        {
            buying = false;
            DestroySelf(needClose: false);
            UseProps(itemId, isAd, price);
        }, code =>
        {
            buying = false;
            DestroySelf(needClose: false);
            ReportBusiness(isAd, price, 4, "购买失败_" + code.ToText());
            PurchaseFailure.Show(Node.Parent, code, () => BuyPropsByRequest(sceneId, posid, itemId, payType), () => ShowRechargeDialog(Node.Parent));
        });
    }

    public void UseProps(string itemId, bool isAd, int price) =>
        BusinessShopHelper.Instance.UseSecondaryLineProps(itemId, "1", _ =>
        {
            if (Node.Parent?.Find(TimerPath)?.Get<ColorTimeScript>() is { } timer)
            {
                ShowTip(Invariant.Format("加时{0}秒", timer.GetAddTimeSecond(isAd)));
                ReportBusiness(isAd, price, 3, "");
                ColorTimeScript.timeState = ColorTimeScript.RUNNING;
                timer.AddTime(isAd);
            }
        }, code =>
        {
            ReportBusiness(isAd, price, 4, "使用失败_" + code.ToText());
            ShowTip("加时失败");
            ColorTimeScript.timeState = ColorTimeScript.RUNNING;
        });

    public void OnClickCloseButton()
    {
        var over = _enterType == EnterType.TIME_OVER;
        DestroySelf(needClose: over);
        if (currentPropsBean is { } props)
            ReportBusiness(isAd: false, props.price, 2, "", cancel: true);
        if (over)
            _closeBtnCallback?.Invoke();
    }

    public void DestroySelf(bool needClose)
    {
        if (needClose)
        {
            ColorTimeScript.timeState = ColorTimeScript.STOP;
            Node.SetParent(null);
            Node.Destroy();
        }
        else
        {
            ColorTimeScript.timeState = ColorTimeScript.RUNNING;
            Node.SetActive(false);
        }
    }

    public static void ShowRechargeDialog(Node? parent) =>
        RechargePrompt.Show(parent, ENUM_RECHARGE_LOAD_SCENE.SCENE_SUBLINE_COLOR_TIME);

    public static void ShowTip(string msg) => Tip.Show(msg);

    public void ReportBusiness(bool isAd, int price, byte action, string error, bool cancel = false) =>
        BusinessReportLogic.Instance.ReportDressShop(
            ColoringControl.CurrentPageName, ColourTimeScene, price, cancel ? (byte)0 : isAd ? (byte)2 : (byte)1, 1, action, error);
}
