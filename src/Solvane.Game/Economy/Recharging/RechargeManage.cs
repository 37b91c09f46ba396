using Solvane.Game.Colouring.Levels;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Web;
using Solvane.Game.UI.Widgets;

namespace Solvane.Game.Economy.Recharging;

/// <summary>The recharge screen's top bar: the way back, and a diamond counter that runs to each new balance.</summary>
public sealed class RechargeManage : Component, ISystemClickBack
{
    public const string NodeName = "RechargeTop";

    const int CountingStep = 159;
    const float CountingPause = 0.01f;

    public required Button mBackBtn;
    public required Text mDiamondSunText;
    public required DynamedText dynamedTextScript;

    Routine? counting;
    ISystemClickBack? opener;

    /// <summary>Fetches and stores the player's assets after a real-money purchase, and shows the balance when the top bar is there.</summary>
    public static void RefreshAssets() => BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.RechargeScene, money =>
    {
        UserInfoManager.saveUserMoneyBean(money);
        Stage.Find(NodeName)?.Get<RechargeManage>()?.setDiamondSum();
        BuyPropManager.Instance.RefreshMainDiamondsCount();
    }, null);

    /// <summary>Acts on the home screen, when it is there.</summary>
    public static void Do(Action<MainScreenScript>? action)
    {
        if (Stage.Find("MainScreen")?.Get<MainScreenScript>() is { } home)
            action?.Invoke(home);
    }

    /// <summary>Shows the balance of the current money record.</summary>
    public void setDiamondSum() => SetDiamondSum(UserInfoManager.GetUserDimondsCount(null));

    public void SetDiamondSum(int diamondSum)
    {
        counting?.Stop();
        if (diamondSum == 0)
        {
            mDiamondSunText.Value = "0";
            return;
        }

        dynamedTextScript.SetCurCoinInfo(CoinType.Diamond, diamondSum);
        counting = StartRoutine(Change(dynamedTextScript.GetOldCoinInfo(CoinType.Diamond), diamondSum));
    }

    public void OnClickSystemBack()
    {
        LoadTopWebView.isRechagreClosed = true;
        Stage.Unload(Node.Scene!);
        if (RechargeGlobalData.LoadRechargeFromScene == ENUM_RECHARGE_LOAD_SCENE.SCENE_SUBLINE_COLOR_TIME)
            ColorTimeScript.timeState = ColorTimeScript.RUNNING;
    }

    protected override void OnCreate()
    {
        var balance = UserInfoManager.GetUserDimondsCount(null);
        dynamedTextScript.SetOldCoinInfo(CoinType.Diamond, balance);
        dynamedTextScript.SetCurCoinInfo(CoinType.Diamond, balance);
        mBackBtn.Clicked.Add(OnClickSystemBack);
        setDiamondSum();
    }

    protected override void OnEnable()
    {
        opener = SysBackPageManager.GetInstance().GetHandle();
        SysBackPageManager.GetInstance().SetHandle(this);
    }

    protected override void OnDisable()
    {
        SysBackPageManager.GetInstance().ClearHandle();
        // The opener stayed enabled beneath this screen, so it will not claim the back key again by itself.
        if (opener is Component { IsRunning: true })
            SysBackPageManager.GetInstance().SetHandle(opener);
    }

    IEnumerator Change(int from, int to)
    {
        var direction = Math.Sign(to - from);
        for (var shown = from; (to - shown) * direction > 0; shown += direction * CountingStep)
        {
            mDiamondSunText.Value = shown.ToText();
            yield return Wait.Seconds(CountingPause);
        }

        dynamedTextScript.SetOldCoinInfo(CoinType.Diamond, to);
        mDiamondSunText.Value = to.ToText();
    }
}
