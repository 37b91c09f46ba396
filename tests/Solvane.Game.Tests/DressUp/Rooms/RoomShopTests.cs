/*
 * Buys furniture from the room's tool box with diamonds, coins or a video, and checks the balance,
 * the messages and what ends up placed. Money and cards are given through Network before the
 * purchase, and the room is opened and its tools tapped with the helpers of RoomTests. Most
 * expectations follow from the prices shown in the pay dialog.
 */
using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Net.Beans.Wallet;
using static Solvane.Game.Tests.DressUp.Rooms.RoomTests;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class RoomShopTests
{
    const string Card = "00003002";

    /// <summary>
    /// Reads the card from the last pay request recorded. Last throws when no such request was
    /// sent, so call it only after a purchase.
    /// </summary>
    static string? CardSent(IReadOnlyCollection<Network.SentRequest> sent) =>
        (string?)sent.Last(call => call.Path.EndsWith("/product/pay", StringComparison.Ordinal)).Fields["discount_id"];

    [GameFact]
    public void DiamondsWithTheRoomCardBuyAPieceThatIsPlacedOnceItsPictureHasCome()
    {
        Startup.Home();
        Network.Give(Network.Diamonds, 100);
        Network.Give(Card);
        OpenRoom();
        // Recording starts before the purchase so that the pay request, with its card, is among
        // the calls kept.
        var sent = Network.Record();
        Tap("床");
        Tool(PinkBed);
        Sees("折扣卡为您节省16钻石,原价为80钻石");
        Sees("64");
        Tap("购买");
        Sees("购买成功");
        Sees("买好啦，这就替你摆进房间");
        WaitUntil(() => Placed.Contains(PinkBed));
        // The card takes 16 off 80, and 100 - 64 leaves 36.
        Assert.Equal(36, Diamonds);
        Assert.Contains("已拥有", Button(PinkBed).LabelText.Value);
        Assert.False(string.IsNullOrEmpty(CardSent(sent)));
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuysThePiece()
    {
        Startup.Home();
        Network.Give(Network.Diamonds, 100);
        OpenRoom();
        Tap("床");
        Tool(PinkBed);
        BuysOnRetryOnceTheBackendIsBack("/product/pay", () => Tap("购买"), "购买成功");
        WaitUntil(() => Placed.Contains(PinkBed));
        // No card was given here, so the full price applies: 100 - 80 = 20. A failed first attempt
        // that was charged as well would show up in this balance.
        Assert.Equal(20, Diamonds);
    }

    [GameFact]
    public void CoinsBuyAndAShortageOffersTheTasksWhileACardForDiamondsDoesNotApply()
    {
        Startup.Home();
        Network.Give(Card);
        OpenRoom();
        Tap("床");
        Tool(MintBed);
        Sees("500");
        // The card in hand is not applied to a price of 500 coins.
        DoesNotSee("折扣卡为您节省");
        Tap("购买");
        Sees("金币不足");
        Tap("bg/close");

        Network.Give(Network.Coins, 600);
        Tool(MintBed);
        Tap("购买");
        Sees("购买成功");
        WaitUntil(() => Placed.Contains(MintBed));
        // 600 coins less the price of 500.
        Assert.Equal(100, UserInfoManager.GetUserRewardCoinCount());
    }

    [GameFact]
    public void AVideoBuysAPieceThatTheNextTapPlaces()
    {
        FromHome();
        Tap("床");
        Assert.True(Button(WoodBed).AdUnlock!.ActiveSelf);
        Tool(WoodBed);
        WatchVideo();
        Sees("购买成功");
        // A piece paid for with a video is only unlocked at first; placing it takes another tap on
        // its tool, unlike a diamond or coin purchase.
        Sees("已经搬进房间啦，再点一下就能摆上");
        TapAt(new Vector2(375, 200));
        Assert.DoesNotContain(WoodBed, Placed);
        Sees("已拥有");
        Tool(WoodBed);
        WaitUntil(() => Placed.Contains(WoodBed));
    }

    [GameFact]
    public void APieceThatCostsMoreDiamondsThanHeldOffersTheRechargeAndPlacesNothing()
    {
        Startup.Home();
        Network.Give(Network.Diamonds, 10);
        OpenRoom();
        Tap("床");
        Tool(PinkBed);
        Tap("购买");
        Sees("钻石不足");
        Sees("去充值");
        DoesNotSee("购买成功");
        Assert.DoesNotContain(PinkBed, Placed);
        Assert.Equal(10, Diamonds);
    }

    [GameFact]
    public void ASpentCardThatStaysChosenIsNotApplied()
    {
        Startup.Home();
        Network.Give(Network.Diamonds, 100);
        Network.Give(Card);
        OpenRoom();
        // The choice is set after the room has opened, so it is in force when the pay dialog looks
        // for a card. The dialog must still show the 16 diamonds saved by the card given above,
        // not the chosen card's discount of 0.
        DiscountCardDataLoader.SelectCardBean = new DiscountCardBean { id = "spent", productId = Card, discount = 0 };
        Tap("床");
        Tool(PinkBed);
        Sees("折扣卡为您节省16钻石,原价为80钻石");
        DoesNotSee(" x 1");
    }
}
