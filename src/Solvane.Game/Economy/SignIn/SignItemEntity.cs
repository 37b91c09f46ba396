/*
 * Binds one day's record to an existing node tree and redraws it as its status changes. The
 * constructor finds the child nodes, sums up the rewards, loads the picture and calls SHowStatus.
 * That method wires GoReceive only to the day that can be claimed now. A claim goes to the server
 * through BusinessShopHelper; success marks the day signed, redraws it, opens a dialog and asks
 * SignCtrl to refresh, while failure leaves the status alone.
 */
using Solvane.Game.UI.Effects;
using static Solvane.Game.Economy.SignIn.SignCtrl;

namespace Solvane.Game.Economy.SignIn;

/// <summary>One day cell of a sign-in row: its reward, its state and its claim.</summary>
public sealed class SignItemEntity
{
    const string ShinePath = "Prefabs/Business/SlideEffect";
    const string DayLabel = "第{0}天";

    readonly SignDataType dataType;
    readonly Node? go;
    readonly Image? mainImage;
    readonly Node? normalObj;
    readonly Node? maskObj;
    readonly Node? guoqi_maskObj;
    readonly Text? diamondsCount;
    readonly Node? yiling;
    readonly Button? lingqu;
    readonly Text? day_text;
    readonly Button? full_click;

    SignInfoBean? signInfo;
    int sign_day;
    bool isSignVip;
    bool claiming;

    public SignItemEntity(Node? go, SignDataType type, SignInfoBean? bean, int signDay, bool isSignVip)
    {
        (dataType, this.go, signInfo, sign_day, this.isSignVip) = (type, go, bean, signDay, isSignVip);
        // Without a node or a record the cell is hidden and its child fields stay null, so later
        // code must reach them conditionally.
        if (go is null || bean is null)
        {
            go?.SetActive(false);
            return;
        }

        rewardDes = bean.reward_desc ?? "";
        status = bean.status;
        normalObj = go.Find("normal_bg");
        mainImage = go.Find("main_img")?.Get<Image>();
        go.Find("main_img")?.GetInChildren<Text>(includeInactive: true)?.Value = rewardDes;
        maskObj = go.Find("mask_bg");
        guoqi_maskObj = go.Find("guoqi_mask_bg");
        diamondsCount = go.Find("count_bg")?.GetInChildren<Text>(includeInactive: true);
        yiling = go.Find("recievie_bg/yiling");
        lingqu = go.Find("recievie_bg/lingqu")?.Get<Button>();
        day_text = go.Find("day_text")?.Get<Text>();
        full_click = go.Find("full_click")?.Get<Button>();

        // Must run after the record and diamondsCount are set, and once only: it appends to the
        // combined texts and sum, so a second run would double them.
        SetDiamondsCount();
        LoadImg(bean.reward_img, mainImage, null);
        SHowStatus();
    }

    public int status { get; private set; }
    public string reawardCount { get; private set; } = "";
    public string productIdCombine { get; private set; } = "";
    public int rewardCountCombine { get; private set; }
    public string rewardDes { get; } = "";

    /// <summary>
    /// When false, the cell shows just its day number and takes no claim, whatever its status.
    /// </summary>
    bool IsActive => isSignVip;

    /// <summary>
    /// Refreshes the record and the status display only. The picture, the description and the
    /// combined reward keep the values from construction.
    /// </summary>
    public void UpdateItemData(SignInfoBean bean, int signDay, bool isSignVip)
    {
        (signInfo, sign_day, this.isSignVip, status) = (bean, signDay, isSignVip, bean.status);
        SHowStatus();
    }

    /// <summary>Claims the day. A tap while the claim is on its way is ignored.</summary>
    public void GoReceive()
    {
        if (claiming || signInfo is not { } day)
            return;
        claiming = true;
        // Day and source are copied before the request, so the reply is reported under the day
        // that was tapped even if UpdateItemData has swapped the record meanwhile.
        var dayText = day.day_index.ToText();
        var source = Ctrl.enterType;
        ExcuteReport(() => Reports.ReportSignClickSign(dayText, source), () => Reports.ReportSignClickSignVIP(dayText, source));
        BusinessShopHelper.Instance.SignToDo(((int)dataType).ToText(), dayText, result =>
        {
            claiming = false;
            ExcuteReport(() => Reports.ReportSignSuccess(dayText, source), () => Reports.ReportSignSuccessVIP(dayText, source, ""));
            Reports.ReportRechargeWithProductSuccess(productIdCombine, IsActive, rewardCountCombine);
            // Set before the redraw, so that SHowStatus draws the day as signed and does not
            // attach the claim handlers again.
            status = (int)SignStatusType.Signed;
            SHowStatus();
            SHowRecieveSuccessDialog(result?.reward_img);
            UpdateDiamondsCoinData();
            IsAllSign();
        }, code =>
        {
            // The status is untouched and the handlers stay attached, so the player can tap again.
            claiming = false;
            VXDebug.Log($"【Business】去领取失败。。。{code}");
            ExcuteReport(() => Reports.ReportSignFail(dayText, source), () => Reports.ReportSignFailVIP(dayText, source));
            Reports.ReportRechargeWithProductFail(productIdCombine, IsActive, rewardCountCombine, code.ToText());
        });
    }

    static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    static SignCtrl Ctrl => SignCtrl.Instance;

    /// <summary>
    /// Picks the report by row type. A type other than Normal or Week sends neither.
    /// </summary>
    void ExcuteReport(Action normalAct, Action vipAct)
    {
        if (dataType == SignDataType.Normal)
            normalAct();
        else if (dataType == SignDataType.Week)
            vipAct();
    }

    /// <summary>
    /// Joins the rewards into one text, one product id and one sum. An id starting with "32" counts
    /// as it is; any other is worth its last three characters times the count. So "32001" with
    /// count 5 and "101250" with count 2 give "5+500", "32001+101250" and 505.
    /// </summary>
    void SetDiamondsCount()
    {
        foreach (var reward in signInfo?.reward_items ?? [])
        {
            // A reward without an id is passed over before the separator is added, so it leaves no
            // stray "+".
            if (reward?.reward_product_id is not { Length: > 0 } id)
                continue;
            // A non-empty text means an earlier reward was added, because each one writes at least
            // one digit, even for an amount of 0.
            if (reawardCount.Length > 0)
            {
                reawardCount += "+";
                productIdCombine += "+";
            }

            productIdCombine += id;
            // An id shorter than three characters is worth 0, which also keeps the slice from
            // going out of range.
            var amount = id.StartsWith("32", StringComparison.Ordinal)
                ? reward.reward_count
                : (id.Length >= 3 ? Invariant.ToInt(id[^3..]) : 0) * reward.reward_count;
            reawardCount += amount.ToText();
            rewardCountCombine += amount;
        }

        // With no usable reward the text already in the node is left alone.
        if (reawardCount.Length > 0)
            diamondsCount?.Value = reawardCount;
    }

    static void LoadImg(string? imgurl, Image? img, Action? success)
    {
        if (string.IsNullOrEmpty(imgurl))
            return;
        var address = ContentHost.Resolve(imgurl);
        HttpImageLoader.Instance.LoadImg<Sprite>(address, ImageLoaderType.png, (sprite, url) =>
        {
            // The picture arrives later, so it is used only if it loaded, belongs to this address
            // and its image still exists. The success action runs after these checks alone.
            if (sprite is null || url != address || !img.IsAlive())
                return;
            // The slot keeps its size: the pictures are drawn larger than any cell.
            img!.Sprite = sprite;
            success?.Invoke();
        });
    }

    void SHowStatus()
    {
        if (go is null || signInfo is not { } day)
            return;
        // Everything is switched off first, so each case below turns on only its own marks and
        // nothing remains from the previous status.
        lingqu?.Node.SetActive(false);
        yiling?.SetActive(false);
        day_text?.Node.SetActive(false);
        maskObj?.SetActive(false);
        guoqi_maskObj?.SetActive(false);

        // Both buttons lose their old handlers, or a redraw would claim the day twice.
        full_click?.Clicked.Clear();
        lingqu?.Clicked.Clear();

        if (!IsActive)
        {
            ShowDay(Invariant.Format(DayLabel, day.day_index));
            return;
        }

        switch ((SignStatusType)status)
        {
            case SignStatusType.MaySign:
                ShowDay(Invariant.Format(DayLabel, day.day_index));
                break;
            // Claimable only when the row's current day is this one. A Signing day with another
            // number matches no case and shows none of the marks.
            case SignStatusType.Signing when sign_day == day.day_index:
                lingqu?.Node.SetActive(true);
                lingqu?.Clicked.Add(GoReceive);
                // The whole cell claims as well as the button; the claiming flag keeps taps on
                // both from sending two requests.
                full_click?.Clicked.Add(GoReceive);
                SHowEffect();
                break;
            case SignStatusType.Signed:
                yiling?.SetActive(true);
                maskObj?.SetActive(true);
                break;
            case SignStatusType.UnSigned:
                guoqi_maskObj?.SetActive(true);
                ShowDay("未领取");
                break;
        }
    }

    void ShowDay(string text)
    {
        day_text?.Node.SetActive(true);
        day_text?.Value = text;
    }

    void SHowEffect()
    {
        // An existing "SlideEffect" child means the shine is already there, so redraws do not pile
        // up more.
        if (normalObj is null || normalObj.Find("SlideEffect") is not null)
            return;
        // Only the day that shines needs its picture clipped.
        normalObj.GetOrAdd<RectMask>();
        var shine = Packaged.Require<Template>(ShinePath).Instantiate<ImgSlideEffect>(normalObj);
        shine.Node.Scale = Vector2.One;
        shine.Init();
    }

    void SHowRecieveSuccessDialog(string? imgUrl)
    {
        if (AssetContainer.Instance.tip_common_img is not { } template || !Ctrl.Cavans_Overlay.IsAlive())
            return;
        var dialog = template.Build();
        // Kept inactive until its picture has loaded; the action given to LoadImg below turns it
        // on.
        dialog.SetActive(false);
        dialog.Spawn(Ctrl.Cavans_Overlay);
        // Both buttons only close the dialog, since the reward was already granted by the claim.
        foreach (var path in (string[])["bg/close", "bg/go"])
            dialog.Find(path)?.Get<Button>()?.Clicked.Add(dialog.Destroy);
        dialog.Find("bg/content")?.Get<Text>()?.Value = reawardCount + "个" + rewardDes;
        LoadImg(imgUrl, dialog.Find("bg/mainImg")?.Get<Image>(), () => dialog.SetActive(true));
    }

    static void UpdateDiamondsCoinData() => Ctrl.mainScript?.GetUserinfo(true);

    /// <summary>
    /// Makes no check of its own, whatever its name says: it asks SignCtrl to update the sign-in
    /// info after a claim.
    /// </summary>
    static void IsAllSign() => Ctrl.UpdateSignInfo(null);
}
