/*
 * Tests the search of the hall cabinet for five things, with a key to be dragged to the lock of
 * drawer 23. PhonePlayer does the pointer work, while some tests call the rules' handlers
 * directly, to set an exact distance or to repeat a find that a tap might not deliver. The rules
 * keep the found things and the drawers, and the manager keeps the clock and the outcome, so many
 * checks compare the two. Play has to be under way before anything is tapped, which Playing waits
 * for.
 */
using Solvane.Game.MiniGames.FindPhone;
using static Solvane.Game.Tests.MiniGames.FindPhone.PhonePlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.FindPhone;

public sealed class FindPhoneTests
{
    [Setup("phone-start")]
    static void Start() => GameStep.Enter("26.2.0");

    /// <summary>
    /// Ends in the middle of a drag: the button is never let go, so the key hangs between its place
    /// and the lock.
    /// </summary>
    [Setup("phone-key")]
    static void KeyFound()
    {
        Playing();
        FindInSight();
        Tap(Rules.LowerDrawerTrigger.Node);
        Press(CenterOf(Rules.Key.Node));
        MoveTo(CenterOf(Rules.Key.Node) + new Vector2(60, -120));
        MoveTo(CenterOf(Rules.Key.Node) + new Vector2(120, -240));
    }

    [Setup("phone-open")]
    static void Opened()
    {
        Playing();
        FindInSight();
        OpenDrawer23();
        TapAt(200, 420);
        Step(20);
    }

    [Setup("phone-won")]
    static void Won()
    {
        Playing();
        Win();
        Sees("找到了！");
    }

    static void Playing()
    {
        Start();
        Tap("开始");
        WaitUntil(() => Manager.CurrentGameState == State.Playing);
    }

    [GameFact]
    public void OnlyFindingTheKeyBringsOutTheKeyToDrag()
    {
        Playing();
        var sounds = new List<string>();
        Rules.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);
        Tap(Thing("Pencil"));
        // Finds the pencil a second time, past the pointer. The one sound and the one entry in the
        // list show that a repeated find is ignored.
        Rules.OnClickItem(Thing("Pencil"));
        Assert.Equal(["Notification3"], sounds);
        Assert.False(Rules.Key.Node.ActiveInHierarchy);
        Tap(Thing("Key"));
        Assert.True(Rules.Key.Node.ActiveInHierarchy);
        Assert.Equal(["Pencil", "Key"], Rules.FoundItems.Select(item => item.ID));
        // Five things less the pencil and the key.
        Assert.Equal(3, Rules.RemainCount);
    }

    [GameTheory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void TheKeyOpensDrawer23OnlyWhenLetGoOnItsLockAndThenStaysInTheLockOrElseGoesBack(float away, bool opens)
    {
        Playing();
        Tap(Thing("Key"));
        var origin = Rules.Key.Node.AnchoredPosition;
        // Placed by hand and let go through the handler, so that the distance is exact: 29 units
        // still reaches the lock and 30 does not.
        Rules.Key.Node.Position = Rules.CabinetDrawer23Open.Position + new Vector2(away, 0);
        Rules.Key_OnDragEndEvent(Rules.Key, EventArgs.Empty);
        Assert.Equal(opens, Rules.IsDrawer23Open);
        Assert.Equal(opens ? Rules.Key.LockPosition : origin, Rules.Key.Node.AnchoredPosition);

        // Taken out of the lock and let go anywhere, it goes back to the lock; a new game puts it back behind the plant.
        Rules.Key.Node.Position = Vector2.Zero;
        Rules.Key_OnDragEndEvent(Rules.Key, EventArgs.Empty);
        Assert.Equal(opens ? Rules.Key.LockPosition : origin, Rules.Key.Node.AnchoredPosition);
        Rules.ResetController();
        Tap(Thing("Key"));
        Assert.Equal(origin, Rules.Key.Node.AnchoredPosition);
    }

    [GameFact]
    public void APressNearTheKeyOrTheLockMakesNoRippleAndOneElsewhereDoesUntilItFadesAfterTwoSeconds()
    {
        Playing();
        Tap(Thing("Key"));
        // Counts only running ripples, since one that has faded may still be on the stage.
        int Ripples() => Stage.FindAll<Ripple>().Count(ripple => ripple.IsRunning);
        // Finding the key made a ripple of its own. It has to be waited out, 2.1 seconds against
        // its two, or it would spoil the counts below.
        Assert.Equal(1, Ripples());
        WaitFor(2.1);
        // 100 units beside the lock is still near it, while 220 above is far enough for a ripple.
        TapAt(CenterOf(DrawerLock) + new Vector2(100, 0));
        Assert.Equal(0, Ripples());
        TapAt(CenterOf(DrawerLock) + new Vector2(0, 220));
        Assert.Equal(1, Ripples());
        var ripple = Stage.FindAll<Ripple>().Single(ripple => ripple.IsRunning);
        // Stops just short of the two seconds, when the ring has almost reached its farthest
        // distance; the next 0.1 seconds take it past the end.
        WaitFor(1.98);
        Assert.InRange(ripple.MaterialPropertyBlock![Ripple.DistanceHandle], 1.38f, Ripple.FarthestDistance);
        WaitFor(0.1);
        Assert.Equal(0, Ripples());
    }

    [GameFact]
    public void FindingEverythingWinsOnceWithShuYesHeartAndARestartPutsAllBackClosedButGrantsItNoMore()
    {
        Playing();
        var wins = 0;
        Manager.OnFinsihEvent += (_, _) => wins++;
        Win();
        Sees("找到了！");
        Assert.Equal((1, State.Sucess), (wins, Manager.CurrentGameState));
        // Leaves time for the heart to be granted before it is counted.
        WaitFor(3);
        Assert.Equal(5, GameStep.Hearts());

        Manager.ReStartGame();
        Assert.Equal((5, 0), (Rules.RemainCount, Rules.FoundItems.Count));
        Assert.False(Rules.IsDrawer23Open || Rules.LowerDrawerTrigger.IsOn || Rules.Key.Node.ActiveInHierarchy);
        // The charger and the phone lie in the drawers, which are closed again, so they alone may
        // be hidden.
        Assert.All(Rules.SearchItems.Where(item => item.ID is not ("Charger" or "Phone")), item => Assert.True(item.Node.ActiveInHierarchy));
        // The restart was called directly and not from the board, so the board is put away here
        // before the things are tapped again.
        Stage.Find<BasicFinishBoard>()!.Hide();
        Win();
        WaitFor(3);
        // The second win is reported like the first, but the hearts stay at 5.
        Assert.Equal((2, 5), (wins, GameStep.Hearts()));
    }

    [GameFact]
    public void TheClockRunningOutLosesOnceAndAThingFoundAfterItWinsNothing()
    {
        Playing();
        var (wins, losses) = (0, 0);
        Manager.OnFinsihEvent += (_, _) => wins++;
        Manager.OnFailEvent += (_, _) => losses++;
        Assert.Equal(90, Manager.TimeBoard!.MaxGameTime);
        // Finds all but the phone, so that the late phone would be the one thing missing for a
        // win.
        FindInSight();
        Tap(Rules.LowerDrawerTrigger.Node);
        Tap(Thing("Charger"));
        OpenDrawer23();
        // One second more than the limit of 90.
        WaitFor(91);
        Sees("时间到了");
        // Goes straight to the handler, so the find arrives even though the lost game's board is
        // showing; the step after it gives a win a frame in which to appear.
        Rules.OnClickItem(Thing("Phone"));
        Step();
        Assert.Equal((0, 1, State.Fail), (wins, losses, Manager.CurrentGameState));

        Tap("再试一次");
        Assert.Equal((State.Playing, 5), (Manager.CurrentGameState, Rules.RemainCount));
        DoesNotSee("Tick");
        Win();
        // Only the win after the retry counts, so the late phone added none.
        Assert.Equal(1, wins);
    }
}
