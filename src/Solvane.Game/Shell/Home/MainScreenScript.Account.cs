/*
 * Logs the device in, brings the player's balances to the screen and decides whether to show the
 * new player's hint. BusinessInit starts the login, and its callback takes back saved progress,
 * fetches the assets, asks the phone for news and moves on to the hint. GetUserinfo can also be
 * called later, after a recharge or when a VIP card ends. Replies may arrive after the screen has
 * gone, so steps that touch nodes or start routines check for that first.
 */
using Solvane.Game.Colouring.Levels;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Evening;
using Solvane.Game.MiniGames.Framework.Business;
using Solvane.Game.Resources.ShopArt;

namespace Solvane.Game.Shell.Home;

// The login, the balances, and the hint for a player who has not begun.
public sealed partial class MainScreenScript
{
    const float NewPlayerHintDelay = 0.1f;

    /// <summary>Screens that change the balance write the new one here.</summary>
    public required Text mSumDiamondText;

    /// <summary>
    /// Set before the server is asked, so a second call while the reply is under way can't bring a
    /// second hint.
    /// </summary>
    bool isGuideHandled;

    /// <summary>Fetches the player's assets and shows them.</summary>
    public void GetUserinfo(bool rechargeSuccess) => BusinessShopHelper.Instance.GetUserAsserts(
        BusinessShopHelper.DefaultScene,
        money =>
        {
            TakeAssets(money, rechargeSuccess);
            ReportUserBehavior();
        },
        _ => ReportUserBehavior());

    /// <summary>
    /// A count of zero or less shows the default text instead of a number.
    /// </summary>
    static string DiamondsText() => UserInfoManager.GetUserDimondsCount() is > 0 and var count ? count.ToText() : DIAMONDS_DEFAULT_VALUE;

    static void FetchSublineProps() => BusinessShopHelper.Instance.GetSecondaryLineProps(
        PropsSceneEnum.SECONDARY_LINE_TYPE_VALUE,
        props =>
        {
            SecondaryLinePropsManage.savePropsBean(props);
            SecondaryLinePropsManage.savePropsCount(props.times);
            SecondaryLinePropsManage.saveDiamondBuyTipCount(props.count);
        },
        _ => VXDebug.Log("The colouring props could not be fetched."));

    static void ReportUserBehavior()
    {
        // Below progress 3 the colouring is still locked, so 0 levels are reported without asking
        // its manager.
        var colouringLevels = ChapterProgress >= SublineProgress ? ColoringLevelManager.Instance.GetCurrentUnLockLevelCount() : 0;
        Reports.ReportUserBehavior((ChapterProgress + 1).ToText(), colouringLevels.ToText(), DiamondsText());
    }

    void BusinessInit()
    {
        new AndroidLogin().initAndroidDeviceLoginData();
        if (HttpUtils.GetLoginDid().IsNullOrEmpty())
        {
            Reports.ReportLogin("1");
            return;
        }

        // The callback also leads to the guide. Offline, the guide is started at once as well, and
        // isGuideHandled lets only the first of the two through.
        BusinessSDK.Instance.LoginHelper().DeviceLogin(DeviceLoginCallback);
        if (!Util.NetAvailable)
            HandleNewPlayerGuide();
    }

    void DeviceLoginCallback(bool success, UserInfoBean? user)
    {
        RestoredSave.TakeBackProgress();
        GetUserinfo(rechargeSuccess: false);
        ControlPhoton();
        PhoneManager.Instance.RequestPhoneMessage();
        HandleNewPlayerGuide();
        EveGiftListener.GetEvenGiftInfo(1);
    }

    void TakeAssets(UserMoneyBean money, bool rechargeSuccess)
    {
        Reports.ReportLogin("2");
        UserInfoManager.saveUserMoneyBean(money);
        // The balance is saved above in any case; only the drawing needs a living screen.
        if (!IsDestroyed)
        {
            mSumDiamondText.Value = DiamondsText();
            ShowCoins();
            HandleVipUi();
        }

        // After a recharge only the balance has changed, so the props and the gift page are left
        // alone.
        if (rechargeSuccess)
            return;
        FetchSublineProps();
        UnusedProps.GiveBack(() => BuyPropManager.Instance.RefreshUserMoneyBen(null, ""));
        if (HasAgreed && IsRunning)
            StartRoutine(LoadTimedGift());
    }

    void ShowCoins() => coinBtn.Node.GetInChildren<Text>(includeInactive: true)?.Value = UserInfoManager.GetUserRewardCoinCount().ToText();

    void HandleNewPlayerGuide()
    {
        // Offline, both the start and the failed login lead here.
        if (HasAgreed || isGuideHandled)
            return;
        isGuideHandled = true;
        if (!Util.NetAvailable)
        {
            DelayNewPlayerButton(ChapterManager.Inatance.GetChapterProgress() < 1);
            return;
        }

        ChapterToServer.ReadChapterProgressFromServer(
            chapter =>
            {
                // A negative chapter from the server is stored as 0, and like 0 it counts as a new
                // player.
                Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, Math.Max(chapter, 0));
                DelayNewPlayerButton(chapter < 1);
            },
            errorAction: null);
    }

    void DelayNewPlayerButton(bool newPlayer)
    {
        if (newPlayer && IsRunning)
            After(NewPlayerHintDelay, OnNewPlayer);
    }

    /// <summary>The hint takes over the chapter button's look and its taps.</summary>
    void OnNewPlayer()
    {
        var parent = chapterBtn.Node;
        if (ResourceLoader.Instance.LoadAsset(Constant.PREFAB_EFFECT_NEW_PLAYER_HINT, isCatch: false, parent) is not { } hint)
            return;
        hint.AnchoredPosition = Constant.POS_EFFECT_NEW_PLAYER_HINT;
        parent.SiblingIndex = Constant.NEW_PLAYER_HINT_SIBLING;
        // Only the button and its image are switched off. The hint is a child of this node, so
        // deactivating the node would hide the hint too. If the hint fails to load, the return
        // above leaves the button working.
        chapterBtn.Enabled = false;
        parent.Get<Image>()?.Enabled = false;
    }
}
