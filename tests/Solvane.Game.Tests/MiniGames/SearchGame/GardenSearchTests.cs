using Solvane.Game.MiniGames.SearchGame;
using static Solvane.Game.Tests.MiniGames.SearchGame.GardenSearchPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.SearchGame;

/// <summary>The torchlight search of the garden, on its own page: what the light shows can be found, and the clock decides the rest.</summary>
public sealed class GardenSearchTests
{
    [Setup("garden-search-start")]
    static void Open() => GameStep.Enter("30.2.0");

    [Setup("garden-search-ready")]
    static void Ready()
    {
        Open();
        Start();
    }

    [Setup("garden-search-playing")]
    static void Playing()
    {
        Open();
        Start();
        Find("Bell");
        Drag(Light, CenterOf(Thing("Paw")) + new Vector2(90, 60));
    }

    [Setup("garden-search-flying")]
    static void Flying()
    {
        Open();
        Start();
        Drag(Light, CenterOf(Thing("Fish")));
        TapAt(CenterOf(Thing("Fish")));
        WaitFor(1.2);
    }

    [Setup("garden-search-won")]
    static void Won()
    {
        Open();
        Start();
        FindAll();
        Sees("找齐了！");
    }

    [Setup("garden-search-lost")]
    static void Lost()
    {
        Open();
        Manager.TimeBoard!.MaxGameTime = 2;
        Start();
        Find("Yarn");
        WaitFor(2.5);
        Sees("天太黑了");
    }

    static int Ticks => Stage.Find("Inventory")!.GetAllInChildren<Image>().Count(image => image.Node is { Name: "Tick", ActiveSelf: true });

    [GameFact]
    public void APointerAloneFindsAllFiveByTheLightWithinTheServedClockAndWinsOnce()
    {
        Open();
        var ends = new List<string>();
        Manager.OnFinsihEvent += (_, _) => ends.Add("won");
        Manager.OnFailEvent += (_, _) => ends.Add("lost");
        Start();
        var clock = Manager.TimeBoard!;
        FindAll();
        Sees("找齐了！");
        Assert.Equal((State.Sucess, 5, 0), (Manager.CurrentGameState, Ticks, Rules.RemainCount));
        // The clock stands still while a found thing flies.
        Assert.InRange(clock.CurrentGameTime, 0.5f, clock.MaxGameTime * 0.5f);

        // A thing tapped again, and the clock's end, change nothing once it is won.
        Rules.OnClickItem(Thing("Bell"));
        WaitFor(clock.MaxGameTime - clock.CurrentGameTime + 1);
        Assert.Equal(["won"], ends);
    }

    /// <summary>Each found thing's copy flies turned as the thing lay in the grass, all the way to the middle.</summary>
    [GameFact]
    public void AFoundThingsCopyKeepsItsTurnAsItFlies()
    {
        Open();
        Start();
        foreach (var thing in GardenSearchLayout.Things)
        {
            var place = CenterOf(Thing(thing.Id));
            Drag(Light, place + new Vector2(30, 20));
            TapAt(place);
            var flight = (SearchEffectMoveToCenter)Rules.SearchItemEffect!;
            var copy = flight.CacheItem!;
            Assert.Equal(thing.Degrees, copy.WorldRotation, 2);
            WaitFor(1.5);
            Assert.Equal(thing.Degrees, copy.WorldRotation, 2);
            WaitUntil(() => flight.CacheItem is null, within: 5);
        }
    }

    [GameFact]
    public void ATapOutsideTheLightOrBesideAThingFindsNothing()
    {
        Open();
        Start();
        var sounds = new List<string>();
        Stage.Find<SpotLightItemHandler>()!.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);

        // Nothing lies in the light where it starts, and the bell in the far corner is dark.
        Assert.All(Rules.SearchItems, item => Assert.True(Vector2.Distance(item.GetWorldPositon(), Torch.CenterRect.Position) > GardenSearchLayout.LightRadius, item.ID));
        TapAt(CenterOf(Thing("Bell")));
        var paw = CenterOf(Thing("Paw"));
        Drag(Light, paw);
        TapAt(paw + Canvas.LocalToScreen(Thing("Paw"), new Vector2(GardenSearchLayout.ReachOfATap + 12, 0)) - Canvas.LocalToScreen(Thing("Paw"), Vector2.Zero));
        Assert.Equal(["Notification5", "Notification5"], sounds);
        Assert.Empty(Rules.FoundItems);

        TapAt(paw);
        Assert.Equal(["Paw"], Rules.FoundItems.Select(item => item.ID));
    }

    [GameFact]
    public void TheClockRunningOutLosesOnceAndTheRetryPutsEverythingBack()
    {
        Open();
        var ends = new List<string>();
        Manager.OnFinsihEvent += (_, _) => ends.Add("won");
        Manager.OnFailEvent += (_, _) => ends.Add("lost");
        Manager.TimeBoard!.MaxGameTime = 2;
        Start();
        Find("Yarn");
        WaitFor(2.5);
        Sees("天太黑了");

        // What is still tapped after the loss does not win.
        foreach (var thing in Rules.SearchItems.ToList())
            thing.ForceClick();
        WaitFor(4.5);
        Assert.Equal(State.Fail, Manager.CurrentGameState);
        Assert.Equal(["lost"], ends);

        // The light fades in again while the new clock already runs.
        Manager.TimeBoard.MaxGameTime = 30;
        Tap("再试一次");
        Assert.Equal((5, 0), (Rules.RemainCount, Ticks));
        Assert.InRange(Manager.TimeBoard.CurrentGameTime, 0, 0.1f);
        Assert.All(Rules.SearchItems, item => Assert.True(item.Node.ActiveSelf));
        WaitUntil(() => Torch.IsActive, within: 4);
        Find("Yarn");
        Assert.Equal(["Yarn"], Rules.FoundItems.Select(item => item.ID));
    }
}
