/*
 * Pins down the rules of the game's message systems: EventDispatcher and the typed Bus events on
 * top of it, Messenger, MessageCenter and GameEventMgr. They differ in how they match arguments,
 * in how long a listener lives and in what happens when nobody takes a message. Tests register
 * listeners that write to heard or count in an Ear, raise events, and compare the result, so order
 * and number of calls both matter. Several tests also destroy a component or load a scene in
 * between, to see which listeners end with it.
 */
namespace Solvane.Game.Tests.Core;

public class EventBusTests
{
    const EventHandlerType Event = EventHandlerType.HideTips;

    /// <summary>
    /// xUnit creates the class anew for each test, so this list starts empty without being cleared.
    /// </summary>
    readonly List<string> heard = [];

    [GameFact]
    public void ListenersHearNewestFirstAndAFailingOneStopsNobody()
    {
        // Announced before the dispatch, since the listener's exception is expected as a logged
        // error and must not come out of Dispatch.
        ExpectError("boom");
        EventDispatcher.AddListener(Event, () => heard.Add("oldest"));
        EventDispatcher.AddListener(Event, () => throw new InvalidOperationException("boom"));
        EventDispatcher.AddListener(Event, () =>
        {
            heard.Add("newest");
            // Added while the event is being dispatched, so it must not be heard in this round;
            // the expected list has no entry for it.
            EventDispatcher.AddListener(Event, () => heard.Add("added meanwhile"));
        });
        EventDispatcher.Dispatch(Event);
        Assert.Equal(["newest", "oldest"], heard);
    }

    [GameFact]
    public void ARaiseReachesOnlyListenersOfExactlyItsArgumentTypes()
    {
        EventDispatcher.AddListener(Event, () => heard.Add("none"));
        EventDispatcher.AddListener<object>(Event, _ => heard.Add("object"));
        EventDispatcher.AddListener<string>(Event, _ => heard.Add("string"));
        EventDispatcher.AddListener<string, int>(Event, (text, number) => heard.Add(text + number));
        EventDispatcher.Dispatch(Event, "text");
        // The type argument decides, not the value: the same text reaches the object listener here
        // and the string listener above. The bool raised next matches nobody and passes silently.
        EventDispatcher.Dispatch<object>(Event, "text");
        EventDispatcher.Dispatch(Event, true);
        EventDispatcher.Dispatch(Event, "pair", 2);
        Assert.Equal(["string", "object", "pair2"], heard);
    }

    [GameFact]
    public void RemovalTakesOneEntryAndADestroyedListenerIsSkipped()
    {
        var (twice, gone) = (Node.Create("twice").Add<Ear>(), Node.Create("gone").Add<Ear>());
        EventDispatcher.AddListener(Event, gone.Hear);
        EventDispatcher.AddListener(Event, twice.Hear);
        EventDispatcher.AddListener(Event, twice.Hear);
        EventDispatcher.RemoveListener(Event, twice.Hear);
        // Destroyed without removing its listener. The dispatcher has to notice that itself, so
        // gone stays at 0, while twice hears once because one of its two entries was removed.
        gone.Node.DestroyNow();
        EventDispatcher.Dispatch(Event);
        Assert.Equal((1, 0), (twice.Times, gone.Times));
    }

    [GameFact]
    public void AListenerOfAComponentEndsWithItAndStopsAloneWithoutItsTwin()
    {
        var (ear, other) = (Node.Create("ear").Add<Ear>(), Node.Create("other").Add<Ear>());
        var first = Bus.HideTips.Listen(ear, _ => ear.Hear());
        Bus.HideTips.Listen(ear, _ => ear.Hear());
        Bus.HideTips.Listen(other, _ => other.Hear());
        // Stops one of two identical registrations. The first raise then reaches ear once and
        // other once; after ear is destroyed, two more raises reach other alone, which gives 1 and
        // 3.
        first.Stop();
        Bus.HideTips.Raise(true);
        ear.Node.DestroyNow();
        Bus.HideTips.Raise(false);
        // Listening for a component that is already destroyed registers nothing, so a single
        // method is left for the event: that of other.
        Bus.HideTips.Listen(ear, _ => heard.Add("after its end"));
        Bus.HideTips.Raise(true);
        Assert.Equal((1, 3), (ear.Times, other.Times));
        Assert.Single(EventDispatcher.GetMethods(Event)!);
        Assert.Empty(heard);
    }

    [GameFact]
    public void APageThatOpensLeavesTheOtherListenersOfItsEndInPlace()
    {
        var shell = Node.Create("shell").Add<Ear>();
        Bus.ClosePanelFindEnd.Listen(shell, shell.Hear);
        var page = Node.Create("page").Add<MiniGame>();
        var exits = 0;
        page.exitEvent = () => exits++;
        page.Enter();
        // Entering twice must not register twice, so the first raise exits once. The second comes
        // after the page is destroyed and reaches the shell alone, giving 1 exit and 2 calls.
        page.Enter();
        Bus.ClosePanelFindEnd.Raise();
        page.Node.DestroyNow();
        Bus.ClosePanelFindEnd.Raise();
        Assert.Equal((1, 2), (exits, shell.Times));
    }

    [GameFact]
    public void MessengerKeepsOneShapeForANameAndForgetsItAtTheNextScene()
    {
        Messenger.AddListener<string>("say", heard.Add);
        Messenger.AddListener<string>("say", text => heard.Add(text + "!"));
        Messenger.AddListener("kept", () => heard.Add("kept"));
        Messenger.MarkAsPermanent("kept");
        // The name already has listeners for a string, so one for an int is refused with an
        // exception. Broadcasting an int under that name, below, is merely ignored.
        Assert.Throws<Messenger.ListenerException>(() => Messenger.AddListener<int>("say", _ => heard.Add("number")));
        Messenger.Broadcast("say", "hi");
        Messenger.Broadcast("say", 1);

        // Loading a scene drops the listeners of "say" but spares "kept", which was marked as
        // permanent.
        Stage.Load(NavigationTests.First);
        Step();
        Messenger.Broadcast("say", "again");
        Messenger.Broadcast("kept");
        Assert.Equal(["hi", "hi!", "kept"], heard);
    }

    [GameFact]
    public void MessageCenterCombinesListenersUntilOneResetsThem()
    {
        MessageCenter.AddListener("go", n => heard.Add($"a{n}"));
        MessageCenter.AddListener("go", n => heard.Add($"b{n}"));
        MessageCenter.Dispatch("go", 1);
        // Replaces both earlier listeners with this one, so the second dispatch gives c2 alone.
        // The float sent afterwards does not fit the listener and is dropped.
        MessageCenter.ResetAddListener("go", n => heard.Add($"c{n}"));
        MessageCenter.Dispatch("go", 2);
        MessageCenter.Dispatch("go", 3f);
        Assert.Equal(["a1", "b1", "c2"], heard);
    }

    [GameFact]
    public void AGameEventThatNobodyHandlesIsAnErrorUnlessItIsTheServers()
    {
        ExpectError("消息未处理，类型：UIMsg");
        var (manager, ear) = (GameEventMgr.GetInstance(), new Ear());
        // UIMsg is named twice but may register once: one call for it and one for ServerMsg make
        // the 2 below. Ear reports both as unhandled, and the error expected above is for UIMsg
        // alone.
        manager.RegisterHandler(ear, EventType.UIMsg, EventType.UIMsg, EventType.ServerMsg);
        manager.DispatchEvent("open", EventType.UIMsg);
        manager.DispatchEvent("sync", EventType.ServerMsg, 1, 2);
        Assert.Equal(2, ear.Times);
    }

    /// <summary>
    /// Counts calls for both kinds of system: as a component it can own listeners and be destroyed,
    /// and as an IEventHandler it can be registered with GameEventMgr.
    /// </summary>
    sealed class Ear : Component, IEventHandler
    {
        public int Times { get; private set; }

        public void Hear() => Times++;

        public bool HandleMessage(GameEvent evt)
        {
            Hear();
            // Answers that the event was not handled, which is what provokes the error the game
            // event test expects.
            return false;
        }

        public bool IsHasHandler(GameEvent evt) => false;
    }
}
