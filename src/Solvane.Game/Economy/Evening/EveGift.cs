/*
 * Shows the gift that EveningGiftCountDown holds and carries the claim through to its result. Init
 * copies the held texts, count and picture into the form. GetReward closes the form and starts the
 * video, whose listener is handed RequestGetReward; that sends the claim and records success in
 * the holder's state. Since the form is gone by then, everything after GetReward is static and
 * relies on static fields only.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Economy.Evening;

/// <summary>The evening gift's form: what the gift holds, and its claim, which follows a rewarded video.</summary>
public sealed class EveGift : BaseUI
{
    const string PlaceId = TTRewardVideoPlaceid.EVENING_GIFT;

    /// <summary>
    /// Static because the success tip reads it after the form has been destroyed.
    /// </summary>
    public static string rewardName { get; private set; } = "";

    public required Button closeBtn;
    public required Button getRewardBtn;
    public required Text inspirationRewardNo;
    public Text? titleText;
    public Image? productImage;
    public Text? descText;

    static bool claiming;

    static EveningGiftCountDown Holder => EveningGiftCountDown.Instance;

    protected override void OnStart() => Init();

    public void Init()
    {
        closeBtn.Clicked.Set(Node.Destroy);
        getRewardBtn.Clicked.Set(GetReward);
        inspirationRewardNo.Value = EveningGiftCountDown.RewardCount.ToText();
        // An empty title from the server leaves the text that the form was built with.
        if (Holder.GetTitle().Length > 0)
            titleText?.Value = Holder.GetTitle();
        var url = Holder.GetProductImageUrl();
        if (url.Length > 0)
        {
            // The picture may arrive after the player has closed the form, so the callback checks
            // that the image still lives before it sets the sprite.
            HttpImageLoader.Instance.LoadImg<Sprite>(ContentHost.Resolve(url), ImageLoaderType.png, (sprite, _) =>
            {
                if (sprite is not null && productImage.IsAlive())
                    productImage!.Sprite = sprite;
            });
        }

        if (Holder.GetDesc().Length > 0 && descText is not null)
        {
            descText.Value = Holder.GetDesc();
            // The description doubles as the reward's name in the success tip.
            rewardName = Holder.GetDesc();
        }
    }

    public void GetReward()
    {
        Node.Destroy();
        WatchRewardVideo();
        BusinessReportLogic.Instance.ReportClickReceiveEveningGift(EveningGiftCountDown.RewardCount);
    }

    public static void WatchRewardVideo() =>
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(PlaceId, new OnAdFecthListenerTT(PlaceId, RequestGetReward));

    /// <summary>Claims the gift. A second claim while the first is on its way is not sent.</summary>
    public static void RequestGetReward(string msg)
    {
        if (claiming)
            return;
        // The flag is static, so it also holds back a claim from a newly opened form. Both
        // callbacks must clear it, or later claims in this run would be dropped.
        claiming = true;
        BusinessShopHelper.Instance.PackMoonGiftClaim(BusinessGiftBean.GIFT_TYPE_MOON, _ =>
        {
            claiming = false;
            // State 1 makes EveGiftListener hide the home screen icon and keeps it from showing
            // again.
            Holder.state = 1;
            Stage.Find("MainScreen")?.Get<MainScreenScript>()?.GetUserinfo(false);
            Tip.Show("已成功收到礼品:" + rewardName);
            BusinessReportLogic.Instance.ReportReceiveEveningGiftSuc(EveningGiftCountDown.RewardCount);
        }, code =>
        {
            // The holder's state is left as it was, so the gift still counts as unclaimed and can
            // be claimed again.
            claiming = false;
            VXDebug.Log(Invariant.Format("****晚间礼包 领取灵感值失败 code,{0}****", code));
            BusinessReportLogic.Instance.ReportReceiveEveningGiftError(EveningGiftCountDown.RewardCount, code);
        });
    }
}
