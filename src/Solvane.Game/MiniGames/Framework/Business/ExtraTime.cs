using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>The sale of extra seconds, as every time-out dialog makes it.</summary>
public sealed class ExtraTime(Component owner)
{
    public const string LimitSection = "chapter_limit_time";
    public const string PaySection = "chapter_limit_time_pay";
    public const string AdvertSection = "chapter_limit_time_advert";
    public const string Caption = "加时";

    const int DefaultSeconds = 15;

    public PropPurchase Purchase { get; } = PropPurchase.ForTime();

    /// <summary>The seconds that a remote section gives the current step.</summary>
    public static int Seconds(string section) => Util_Common.GetCloneTimeBySection(section, DefaultSeconds);

    public static string WithSeconds(string caption, int seconds) => $"{caption}<size=25>{seconds}s</size>";

    public static void ShowRechargeDialog(Node? parent) =>
        RechargePrompt.Show(parent, ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN_CHAPTER_TIME_RETRY);

    /// <summary>Shows one of the dialog's two video buttons, as the server says, and starts the cool-down's clock if need be.</summary>
    public void CheckVideo(Node? coolDownButton, Node? videoButton) =>
        Purchase.CheckVideo((isReady, endTime, now) =>
        {
            if (!coolDownButton.IsAlive())
                return;
            coolDownButton.SetActive(!isReady);
            videoButton?.SetActive(isReady);
            if (!isReady)
                Bus.StartTimeCountLengQ.RaiseFrom(owner, endTime - now);
        });

    /// <summary>Buys and uses the prop, taking no taps meanwhile, and explains a failure under <paramref name="parent"/>.</summary>
    /// <param name="granted">Gets the pay type that bought the time.</param>
    public void Buy(SecondaryLinePropsBean? prop, string payType, string? productId, Node parent, Action<string> granted)
    {
        if (prop is null || Purchase.IsRunning || !owner.IsAlive())
            return;

        var waiting = DialogLayouts.Waiting().Spawn(parent);
        Purchase.Buy(waiting, new(prop.item_id.ToText(), payType, productId, prop.price), (outcome, paidWith) =>
        {
            waiting.DestroyNow();
            if (!owner.IsAlive())
                return;

            if (outcome == PropPurchase.Outcome.Used)
                granted(paidWith);
            else if (outcome == PropPurchase.Outcome.NotUsed)
                Tip.Show(PropPurchase.NotUsedMessage);
            else if (outcome == PropPurchase.Outcome.NotReached)
                PurchaseFailure.ShowNetworkFailed(parent, () => Buy(prop, payType, productId, parent, granted));
            else
                ShowRechargeDialog(parent);
        });
    }
}
