/*
 * Covers the offer of a hint to a player who is stuck: when it comes and goes, where it is placed
 * and what buying it costs. Offered plays a drill with lives, taps its stuck button and waits for
 * the offer; Bought goes on from there by paying. Several tests start from Offered as well, and
 * compare the balance before and after a purchase of 5 diamonds.
 */
using Solvane.Game.Tests.Economy;
using Solvane.Game.Tests.MiniGames.Kitchen;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class HintTests
{
    const string Offer = "5 提示";

    [Setup("minigame-hint-offer")]
    static void Offered()
    {
        Drill.Play(new Drill.WithLives());
        Tap("Stuck");
        Sees(Offer, within: 6);
        WaitFor(1);
    }

    [Setup("minigame-hint")]
    static void Bought()
    {
        Offered();
        Tap(Offer);
        Sees("小提示");
    }

    [Setup("minigame-hint-dialog")]
    static void Dialog()
    {
        Drill.Play(new Drill.WithLives());
        UIManager.Instance.OpenUI(UIDefines.LeftTips_);
        Sees(Offer);
    }

    [GameFact]
    public void AnOfferLeavesByItselfAndNoneComesWhileAHintIsOpen()
    {
        Offered();
        // With the second already waited in Offered, the offer has been up for a little over six
        // seconds by now.
        WaitFor(5.2);
        Assert.False(IsShown(Offer));

        Tap("Stuck");
        // This offer takes longer than the first, which Offered sees within 6 seconds: at 7.5
        // there is none, and after 8.7 the free one can be tapped.
        WaitFor(7.5);
        Assert.False(IsShown(Offer));
        WaitFor(1.2);
        Tap("免费提示");
        Shopper.WatchVideo();
        Sees("小提示");

        // The hint is a dialog over the game, so the game is stuck again beneath it without a tap.
        ShownNode("Stuck").Require<Button>().Click();
        // An offer counts here when it is shown and also stands at X 0; a button elsewhere does
        // not fail the test.
        Assert.False(Happens(() => IsShown("DiamondTipButton") && ShownNode("DiamondTipButton").X == 0, within: 10));
    }

    /// <summary>At the sandwich table the offers' own places lie on a bubble that asks the player to ask, and on each other.</summary>
    [GameFact]
    public void TheOffersComeInWhereTheyCoverNoTextNoControlAndNoOtherOffer()
    {
        GameStep.Enter("4.1.0", diamonds: 50);
        SandwichPlayer.AwaitStart();
        SandwichPlayer.Put("酸黄瓜", seat: 0);
        Sees("DiamondTipButton", within: 8);
        WaitFor(1);

        var offers = Stage.FindAll<HintOffer>().Select(static offer => offer.Node).ToList();
        // Without this count, an empty list would pass the loop below with nothing checked.
        Assert.Equal(2, offers.Count);
        foreach (var offer in offers)
            Assert.DoesNotContain(Occupied.Behind(offer), other => other.Intersect(offer.WorldRect) is { IsEmpty: false });
    }

    [GameFact]
    public void AnOfferShownTwiceSellsOneHint()
    {
        Offered();
        var (before, sold) = (Drill.Diamonds(), 0);
        // Asks for the same offer again with another callback. The sale goes to this later one:
        // sold becomes 1, and the hint dialog of the first request stays closed.
        InteractiveTipControl.Instance.ShowInteractiveTip(ShownNode("Drill"), _ => sold++, Assert.Fail, "drill");
        WaitFor(1);

        // The point is taken once, so the second tap lands on the same place even if the offer can
        // no longer be found by its text.
        var offer = PointOf(Offer);
        TapAt(offer);
        TapAt(offer);
        WaitFor(1);

        Assert.Equal((1, before - 5, false), (sold, Drill.Diamonds(), IsShown("小提示")));
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuysTheHint()
    {
        Offered();
        var before = Drill.Diamonds();
        Shopper.BuysOnRetryOnceTheBackendIsBack("/item/purchase", () => Tap(Offer), "小提示");
        Assert.Equal(before - 5, Drill.Diamonds());
    }

    [GameFact]
    public void AHintPaidForAndNeverUsedIsGivenBackAtTheNextStart()
    {
        Offered();
        Shopper.APaidPropNeverUsedIsGivenBackAtTheNextStart(Shopper.WithTheUseLost(() => Tap(Offer)));
    }

    [GameFact]
    public void ALostLifeBringsAnOfferWithoutStartingATimedEgg()
    {
        Drill.LogIn(diamonds: 0);
        var starts = 0;
        // Listens before the component is added, so that a start raised in its first step would be
        // counted too.
        EventDispatcher.AddListener<int>(EventHandlerType.GeneralStartGame, _ => starts++);
        Shopper.Backdrop().Add<StartHotPotTimeCount>();
        Step();

        Bus.FindeObjLife.Raise(0);
        WaitFor(4);
        Bus.FindeObjLife.Raise(1);
        Sees(Offer, within: 5);
        Assert.Equal(0, starts);
    }
}
