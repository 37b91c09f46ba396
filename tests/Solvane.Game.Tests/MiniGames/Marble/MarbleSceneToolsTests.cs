/*
 * Checks the helpers around the marble game: calls scheduled by method name, the pause after a
 * score target, calls into Android classes, and the turning marble on the home screen. The
 * schedule tests use a small Counter component as the target and let time pass to see when its
 * method runs. The others enter the game, launch the world or open the home form first, since they
 * need the running scene or the phone behind them.
 */
using Solvane.Game.Analytics;
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Scene;
using Solvane.Game.MiniGames.Marble.Tips;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.MiniGames.Marble.MarbleSetups;

namespace Solvane.Game.Tests.MiniGames.Marble;

/// <summary>The marble game's named later calls, its calls into the phone and the turning marble that leads into it.</summary>
public sealed class MarbleSceneToolsTests
{
    /// <summary>
    /// A target for named calls. Count is private and still found by its name, while Answer takes
    /// nothing but returns a value, which makes it the case to be refused.
    /// </summary>
    sealed class Counter : Component
    {
        public int calls;

        void Count() => calls++;

        public int Answer() => 42;
    }

    static Counter NewCounter() => new Node("Counter").Spawn().Add<Counter>();

    [GameFact]
    public void ANamedCallComesOnceAfterItsDelayUnlessStopped()
    {
        var counter = NewCounter();
        // The delay is half a second, so the call is still pending after 0.45 seconds and has been
        // made by 0.55.
        var once = new MarbleSchedule(counter, "Count", 0.5f);
        once.beginSchedule();
        WaitFor(0.45f);
        Assert.True(once.IsUpdate());
        Assert.Equal(0, counter.calls);
        WaitFor(0.1f);
        Assert.False(once.IsUpdate());
        Assert.Equal(1, counter.calls);

        once.beginSchedule();
        // Stopped before its delay is over, the second schedule never reaches Count, and the total
        // stays at 1.
        once.stopSchedule();
        WaitFor(1);
        Assert.Equal(1, counter.calls);
        Assert.False(once.IsUpdate());
    }

    [GameFact]
    public void ARepeatingCallComesAtItsRateUntilStoppedOrItsComponentGoes()
    {
        var counter = NewCounter();
        // The first call comes after 0.2 seconds and the next ones every 0.5, at 0.7 and 1.2,
        // which makes three by 1.25.
        var every = new MarbleScheduleRepeating(counter, "Count", 0.2f, 0.5f);
        every.beginSchedule();
        // Beginning again while it runs must not add a second series, or the count would come out
        // higher than three.
        every.beginSchedule();
        WaitFor(1.25f);
        Assert.Equal(3, counter.calls);
        every.stopSchedule();
        WaitFor(1);
        Assert.Equal(3, counter.calls);

        every.beginSchedule();
        // The schedule is running when its target goes, and has to end by itself within a frame.
        counter.Node.Destroy();
        Step(1);
        Assert.False(every.IsUpdate());
        Assert.Throws<ArgumentOutOfRangeException>(() => new MarbleScheduleRepeating(counter, "Count", 0, 0));
    }

    [GameTheory]
    [InlineData("Missing")]
    [InlineData("Answer")]
    public void OnlyAMethodThatTakesAndGivesNothingCanBeNamed(string name)
    {
        Assert.Throws<MissingMethodException>(() => new MarbleSchedule(NewCounter(), name, 1).beginSchedule());
    }

    [GameFact]
    public void TheChainHaltsAMomentAfterAScoreTargetWhileItsTipIsOpen()
    {
        Enter();
        Tap("开始游戏");
        PointManager.SetPoint(50);
        // Two frames after the score is set the chain still moves; it halts only when the tip
        // opens a moment later.
        Step(2);
        Assert.Equal(1, Board.mAttackState);
        WaitFor(0.3f);
        Sees("获得奖励");
        Assert.Equal(0, Board.mAttackState);
        Assert.False(Stage.Find<NPCFire>()!.BallFlag);
    }

    [GameFact]
    public void ThePhonesClassesAreReachedByNameWithTheActivity()
    {
        const string Base = "com.vxvx.android_plugins.AndroidBase";
        World.Launch();
        string? imei = null;
        MarbleUtil.OnAndroidClassCallStatic(Base, handle => imei = handle.Call<string>("getImeI"));
        Assert.Equal(Handset.Class(Base).Call<string>("getImeI"), imei);
        Assert.False(string.IsNullOrEmpty(imei));

        INativeObject? given = null;
        // The form with two arguments also hands over the current activity, which must be the very
        // same object.
        MarbleUtil.OnAndroidClassCallStatic(Base, (_, activity) => given = activity);
        Assert.Same(Handset.Activity, given);

        Assert.Throws<TypeLoadException>(() => MarbleUtil.OnAndroidClassCallStatic("com.example.None", static _ => { }));
        // An exception thrown inside the callback reaches the caller with its own type.
        Assert.Throws<InvalidOperationException>(() =>
            MarbleUtil.OnAndroidClassCallStatic(Base, static (_, _) => throw new InvalidOperationException()));
    }

    [Setup("marble-entry")]
    static MarbloUIScript Entry()
    {
        Startup.Home(chaptersDone: 1);
        var entry = UIManager.Instance.OpenUI<MarbloUIScript>(MarbloLayout.Form)!;
        Sees($"{MarbloLayout.Form}/Marble");
        return entry;
    }

    [GameFact]
    public void TheTurningMarbleGlowsInAndOutAndEntersTheGameKeepingWhereItWasEnteredFrom()
    {
        var rows = new ReportedRows();
        // Stores the source before the form opens. The value 2 must survive entering the game and
        // appear in the reported row.
        Prefs.SetInt(ConstData.MARBLE_GAME_ENTER, 2);
        var entry = Entry();
        var turned = entry.img.Node.Rotation;
        // Ten frames turn the marble by 8, or 0.8 a frame.
        Step(10);
        Assert.Equal(turned - 8, entry.img.Node.Rotation, 0.01f);

        var alphas = new List<float>();
        // One sample a second for ten seconds. Comparing neighbours then finds at least one rise
        // and one fall, wherever in its cycle the glow began.
        for (var second = 0; second < 10; second++)
        {
            alphas.Add(entry.img.Color.A);
            WaitFor(1);
        }

        Assert.InRange(alphas.Max() - alphas.Min(), 0.7f, 1);
        Assert.Contains(alphas.Zip(alphas.Skip(1)), static pair => pair.Second > pair.First);
        Assert.Contains(alphas.Zip(alphas.Skip(1)), static pair => pair.Second < pair.First);

        Tap($"{MarbloLayout.Form}/Marble");
        Sees("开始游戏");
        DoesNotSee($"{MarbloLayout.Form}/Marble");
        Assert.Equal(2, Prefs.GetInt(ConstData.MARBLE_GAME_ENTER));
        // Waits for the row, as the report may arrive after the game has opened.
        WaitUntil(() => rows.Of("solvane_game_act").Any(static row => row.StartsWith("func=1&act=1&source=2", StringComparison.Ordinal)));
    }
}
