/*
 * Covers the dialog that opens when a drill's time is over, and the ways out of it: diamonds, a
 * video, a retry once the network is back, or giving up. The setups play a drill under the dialog
 * shell; TimedOut waits for the dialog through RunOut, and CoolingDown goes on to a watched video.
 * Purchases are compared with the balance read before them, 10 diamonds for 15 more seconds. The
 * last test uses the time limit on a bare backdrop, without a drill.
 */
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Economy;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class TimeOutTests
{
    const string Title = Drill.Title;

    [Setup("minigame-count-in")]
    static void CountingIn() => Drill.Play(new Drill.WithDialog());

    [Setup("minigame-time-out")]
    static void TimedOut() => RunOut(Drill.Play(new Drill.WithDialog()));

    [Setup("minigame-cool-down")]
    static void CoolingDown()
    {
        TimedOut();
        Tap("guanggao_play");
        Shopper.WatchVideo();
        Sees("0:15");
        WaitUntil(() => IsShown("guangao_lq"));
    }

    [Setup("minigame-no-network")]
    static void Offline()
    {
        Drill.Play(new Drill.WithDialog());
        // The network is cut after Play, which needs it to log in and to give the diamonds.
        World.Offline = true;
        WaitUntil(() => IsShown("没有网络，请联网后重试"));
    }

    [GameFact]
    public void TheContentStandsOnAPlateThatGoesWithIt()
    {
        TimedOut();
        Assert.True(IsShown("ContentPlate"));
        // An empty content hides the plate along with the text; the next raise, with content, must
        // bring both back.
        Bus.SetGenerateTipText.Raise("获得奖励", "");
        Assert.False(IsShown("ContentPlate"));
        Bus.SetGenerateTipText.Raise(Title, "现在结束吗");
        // The path requires the text to be a child of the plate.
        Sees("ContentPlate/ContentText");
    }

    [GameFact]
    public void TheClockRunsOutAndDiamondsBuyMoreOfIt()
    {
        var game = Drill.Play(new Drill.WithDialog());
        var (rows, before) = (new ReportedRows(), Drill.Diamonds());
        // The dialog must come between 17.5 and 18.5 seconds after entry: 15 are the drill's time,
        // which leaves about three for the count-in.
        WaitFor(17.5);
        Assert.False(IsShown(Title));
        Sees(Title, within: 1);

        Tap("10加时15s");
        DoesNotSee(Title);
        Sees("0:15");
        Assert.Equal(before - 10, Drill.Diamonds());
        Assert.Equal(["1", "3"], rows.Column(TalvernConstants.DEPOSIT_SECONDARY, "purchase_process"));
        // The bought time has to run out in its turn and bring the dialog back.
        RunOut(game);
    }

    [GameFact]
    public void AStepTakesItsThreeTimesFromTheRemoteConfiguration()
    {
        const string Step = "4.1.0";
        Startup.Skip();
        var shell = new Drill.WithDialog();
        // The step id replaces Make's "drill" before a frame has run, so the limits are looked up
        // for the real step.
        Drill.Make(shell).Require<ReportForScene>().reportSenceId = Step;
        WaitFor(3.5);

        Assert.Equal(
            (Served(ExtraTime.LimitSection), Served(ExtraTime.AdvertSection), Served(ExtraTime.PaySection)),
            (shell.defulatTime, shell.advertAddTime, shell.payAddTime));
        Sees(Util_Common.SecondsToMinutes(shell.defulatTime));

        // Expected times come from the configuration files themselves, so the test follows a
        // changed value. A section without this step throws for the missing key.
        static int Served(string section) =>
            Json.Parse<Dictionary<string, int>>(File.ReadAllText($"{BuiltContent.Server}/config/{section}.json"))[Step];
    }

    [GameFact]
    public void AVideoBuysTimeAndThenCoolsDown()
    {
        CoolingDown();
        Assert.False(IsShown("guanggao_play"));

        var starts = 0;
        EventDispatcher.AddListener<int>(EventHandlerType.GeneralStartGame, _ => starts++);
        // Raised by hand with a short count, so the test need not sit out the cool-down. The video
        // button must return without a game start being announced.
        Bus.StartTimeCountLengQ.Raise(2);
        Sees("guanggao_play");
        Assert.Equal((false, 0), (IsShown("guangao_lq"), starts));
    }

    [GameTheory]
    [InlineData("/item/use", false, "使用 失败")]
    [InlineData("/item/use", true, "使用 失败")]
    [InlineData("/item/purchase", true, "网络连接失败")]
    [InlineData("/item/purchase", false, "网络连接失败")]
    public void ABrokenPurchaseIsChargedOnce(string call, bool reachesServer, string message)
    {
        TimedOut();
        var before = Drill.Diamonds();
        // With replies dropped the backend has already acted when the game sees a failure; with
        // requests dropped it has not. In both cases the second tap must bring the total charge to
        // 10, not 0 or 20.
        using (reachesServer ? World.DropReplies(call) : World.DropRequests(call))
        {
            Tap("pay");
            Sees(message);
        }

        // Leaves the failure message, so that the pay button can be tapped again.
        Back();
        Tap("pay");
        Sees("0:15");
        Assert.Equal(before - 10, Drill.Diamonds());
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuysTheTime()
    {
        TimedOut();
        var before = Drill.Diamonds();
        Shopper.BuysOnRetryOnceTheBackendIsBack("/item/purchase", () => Tap("pay"), "0:15");
        Assert.Equal(before - 10, Drill.Diamonds());
    }

    [GameFact]
    public void TimePaidForAndNeverUsedIsGivenBackAtTheNextStart()
    {
        TimedOut();
        Shopper.APaidPropNeverUsedIsGivenBackAtTheNextStart(Shopper.WithTheUseLost(() => Tap("pay")));
    }

    [GameFact]
    public void WithoutANetworkTheDialogIsAskedForAgain()
    {
        Offline();
        Tap("重 试");

        // The retry must have failed before the network comes back, or it would go through.
        WaitFor(1);
        Sees("重 试");
        World.Offline = false;
        Tap("重 试");
        Sees(Title);
    }

    [GameFact]
    public void GivingUpEndsThePageAndFailsThisGameButNotTheNext()
    {
        var game = Drill.Play(new Drill.WithDialog());
        // A second page exists, hidden, while the first is given up. Its GiveUps stays 0 only if
        // the failure reaches just the game it belongs to.
        var next = Drill.Make(new Drill.WithDialog());
        next.Node.SetActive(false);
        game.Require<MiniGame>().exitEvent += () => next.Node.SetActive(true);
        RunOut(game);

        Tap("CloseButton");
        WaitFor(4);

        Assert.Equal((1, 1, true), (game.Exits, game.GiveUps, game.IsDestroyed));
        Assert.Equal((0, false), (next.GiveUps, IsShown(Title)));
        // The second game's clock must still run its full course after the first has gone.
        RunOut(next);
    }

    [GameFact]
    public void AGameWithoutAnAdapterBuysTimeOrTriesAgain()
    {
        Drill.LogIn(diamonds: 100);
        var limit = Shopper.Backdrop().With(new ReportForScene { reportSenceId = "drill" }).Add<TimeCountEnter>();
        limit.Enabled = false;
        // Switching the limit off and on at once must still leave one working clock.
        limit.Enabled = true;
        Sees("温屿的衣服要做不完啦~", within: 19);
        Tap("10加时15s");
        Sees("0:15");

        List<object?> handedBack = [];
        // Copied while the event is handled, so a later change to the sender's list cannot alter
        // what is compared.
        EventDispatcher.AddListener<object?>(EventHandlerType.FindTimeCountReset, found => handedBack = [.. (List<object?>)found!]);
        Bus.FindeObj.Raise("scarf");
        // With this set, the end of the time asks for another try instead of selling seconds, and
        // the reset shows 0:30 rather than the 0:15 of a purchase.
        limit.isChaterNew = true;
        Sees("要不要再试一次呀", within: 16);
        Tap("btnReset");
        Sees("0:30", within: 4);
        Assert.Equal(["scarf"], handedBack);
    }

    /// <summary>
    /// The 19 seconds cover count-in and time. The dialog must also lie within the given game's
    /// node, which tells two games apart.
    /// </summary>
    static void RunOut(Drill game)
    {
        Sees(Title, within: 19);
        Assert.True(ShownNode(Title).IsWithin(game.Node));
    }
}
