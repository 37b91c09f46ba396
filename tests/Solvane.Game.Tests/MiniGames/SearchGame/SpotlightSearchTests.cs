/*
 * Builds a small search page in code and plays it with real drags and taps, or with direct clicks
 * where the light does not matter. Open wires the light, the tap handler, the controller, the
 * clock and the manager together, waits until play has begun and hands the parts back in one
 * record. Sounds from the handler and the controller run into one list, which shows how each tap
 * was judged.
 */
using Solvane.Game.MiniGames.SearchGame;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.SearchGame;

/// <summary>The spotlight search on a page of its own: three things in the dark, the light to drag over them, and a fly-out for each.</summary>
public sealed class SpotlightSearchTests
{
    /// <summary>
    /// The light rests here at the start, and the things' places are counted from it: thing 0 at
    /// (-200, 300) is at (175, 967) on the screen.
    /// </summary>
    static readonly Vector2 Middle = new(375, 667);

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    sealed record Search(SearchGameManager Manager, SearchItemController Controller, SpotLightItemHandler Handler, SpotLightController Torch, SearchItem[] Things);

    /// <summary>Places on the page, from its middle.</summary>
    static readonly Vector2[] Places = [new(-200, 300), new(-160, 300), new(220, -300)];

    static Node Thing(string name, Vector2 place) =>
        Ui.Picture(name, "Art/Avatars/cat").Sized(90).At(place.X, place.Y).Tappable().With(new SearchItem());

    Search Open()
    {
        Ui.MainCamera().Spawn();
        var things = Places.Select((place, index) => Thing($"Thing{index}", place)).ToList();
        var page = Ui.Scenery("Page", "Art/Places/garden_night",
            Ui.Group("Things", things),
            Ui.Layer("Dark", Ui.Group("Centre").As(out var centre), Ui.TapHint().Hidden().Pick(out Image hint))
                .With(new Image(), out var mask)
                .With(new SpotLightController { SpotLightMask = mask, HintImage = hint, CenterRect = centre }, out var torch),
            Ui.Group("Target").With(new SearchEffectMoveToCenter(), out var effect),
            Ui.Group("Clock").With(new SimpleTimeBoard { MaxGameTime = 30 }, out var clock));
        var items = things.Select(thing => thing.Get<SearchItem>()!).ToArray();
        // Only the first two things are handed over. The tests still expect three to remain, so
        // the controller has to take in the third from the page by itself.
        var controller = new SearchItemController { SearchItems = [.. items.Take(2)], EffectController = torch, SearchItemEffect = effect };
        // A thing counts as lit within 200 of the light, and as hit within 40 of the tap.
        page.With(controller)
            .With(new SpotLightItemHandler { SpotLightController = torch, SearchItemController = controller, MinDistance = 200, ClickDistance = 40 }, out var handler)
            .With(new SearchGameManager { Controller = controller, TimeBoard = clock }, out var manager);
        controller.NotifyPlayAudioEvent += (_, e) => heard.Add(((BasicAudioEventArgs)e).AudioClipName);
        handler.NotifyPlayAudioEvent += (_, e) => heard.Add(((BasicAudioEventArgs)e).AudioClipName);
        Ui.SceneCanvas(page).Spawn();
        // Clicks belong to a running game, so no test gets the page before the manager is playing.
        WaitUntil(() => manager.CurrentGameState == State.Playing, within: 4);
        return new Search(manager, controller, handler, torch, items);
    }

    static Vector2 OnScreen(int thing) => Middle + Places[thing];

    [GameFact]
    public void OnlyAThingLitWhenTheLightWasPutDownAndNearTheTapIsFoundAndAnyOtherTapSoundsEmpty()
    {
        var search = Open();
        Assert.Equal(3, search.Controller.RemainCount);

        // The light is still in the middle, about 361 from thing 0 and so beyond its 200.
        TapAt(OnScreen(0));
        Assert.Equal(["Notification5"], heard);

        // Thing 2 is now lit at a distance of 150, but the next tap lands 60 beside it, past the
        // 40 allowed. The tap after that is exact, yet thing 0 lies far outside the light.
        Drag(Middle, OnScreen(2) + new Vector2(0, 150));
        TapAt(OnScreen(2) + new Vector2(60, 0));
        TapAt(OnScreen(0));
        Assert.Equal(["Notification5", "Notification5", "Notification5"], heard);
        Assert.Empty(search.Controller.FoundItems);

        // The drag must begin where the light was last put down. Things 0 and 1 are then both lit,
        // each 20 away; the tap is 10 from thing 0 and about 41 from thing 1, so only thing 0 is
        // found.
        Drag(OnScreen(2) + new Vector2(0, 150), OnScreen(0) + new Vector2(20, 0));
        TapAt(OnScreen(0) + new Vector2(0, 10));
        Assert.Equal([search.Things[0]], search.Controller.FoundItems);
        Assert.Equal("Notification3", heard[^1]);

        // A direct click passes by the light and the distance checks, so even a thing in the dark
        // is found.
        search.Things[2].OnClick();
        Assert.Equal([search.Things[0], search.Things[2]], search.Controller.FoundItems);
    }

    [GameFact]
    public void TheClockStandsStillWhileAFoundThingFliesAndTheLastOneWinsWhenItsFlightEndsBeforeTheEndIsAnnounced()
    {
        var search = Open();
        var events = new List<string>();
        search.Manager.OnFinsihEvent += (_, _) => events.Add("won");
        search.Controller.OnEffectEndEvent += (_, _) => events.Add("flown");
        search.Things[0].OnClick();
        search.Things[1].OnClick();
        // Long enough for the flight to end, so the clock is running again when its time is noted.
        WaitFor(4.2);
        var clock = search.Manager.TimeBoard!;
        var gone = clock.CurrentGameTime;
        search.Things[2].OnClick();
        Assert.False(clock.IsTicking);
        // A flight lasts between 4 and 4.2 seconds: no win yet after 4, and the win is there 0.2
        // later.
        WaitFor(4);
        Assert.DoesNotContain("won", events);
        WaitFor(0.2);
        // The first flight was cut short by the second, found in the same frame.
        Assert.Equal(["flown", "won", "flown"], events);
        // The time equals the one noted before the last click, so the clock did not move during
        // the flight or after the win.
        Assert.Equal((State.Sucess, gone, false), (search.Manager.CurrentGameState, clock.CurrentGameTime, clock.IsTicking));
    }

    [GameFact]
    public void ARestartPutsEveryThingBackAndStartsTheClockAgain()
    {
        var search = Open();
        search.Things[2].OnClick();
        // Outlasts the flight, so the restart meets a thing that is already gone.
        WaitFor(5);
        search.Manager.ReStartGame();
        Assert.All(search.Things, thing => Assert.True(thing.Node.ActiveSelf));
        Assert.Equal((3, 0f, true), (search.Controller.RemainCount, search.Manager.TimeBoard!.CurrentGameTime, search.Manager.TimeBoard.IsTicking));
        search.Things[2].OnClick();
        // One entry, not two, shows that the restart also emptied the list of found things.
        Assert.Single(search.Controller.FoundItems);
    }
}
