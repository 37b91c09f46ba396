/*
 * Tests the parcel game, in which taps wear a parcel down until it bursts, its reveal plays and
 * the next one drops, four in all. Welcome opens the form by itself, so most tests need no
 * chapter; the two that check hearts enter the story step instead, because they also follow the
 * story onwards. A parcel takes no hits until it has landed, so tests reach it through Landed, Hit
 * or OpenParcel, which wait for that. Loose gives a bare parcel for checking damage without the
 * game around it.
 */
using Solvane.Game.MiniGames.TearPackage;
using static Solvane.Game.Tests.MiniGames.TearPackage.TearPackagePlayer;

namespace Solvane.Game.Tests.MiniGames.TearPackage;

public sealed class TearPackageTests
{
    /// <summary>
    /// The Step() calls below are not affected by this name: C# passes over a string constant when
    /// a name is invoked, so they still reach the method that advances frames.
    /// </summary>
    const string Step = "20.2.0";

    /// <summary>Opens the form as a chapter's step does, under a report id that has no remote limits.</summary>
    [Setup("tear-package-start")]
    static void Welcome()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI<MiniGame>("TearPackage")!.Node.GetOrAdd<ReportForScene>().reportSenceId = "tear-package";
        Sees("开始");
    }

    [Setup("tear-package-middle")]
    static void Middle()
    {
        Welcome();
        Start();
        OpenParcel();
        Hit(8);
    }

    [Setup("tear-package-burst")]
    static void Burst()
    {
        Middle();
        var parcel = Landed();
        while (parcel.IsCanHit)
            Tap(parcel);
    }

    [Setup("tear-package-won")]
    static void Won()
    {
        Welcome();
        Start();
        for (var parcel = 0; parcel < TearPackageLayout.Parcels.Length; parcel++)
            OpenParcel();
        Sees("快递全拆开啦");
    }

    static PackageInfo Loose(float hp = 1000)
    {
        var parcel = new Node("Parcel").With(new PackageInfo { MaxHP = hp }, out var info).Spawn();
        // No landing happens here to make the parcel hittable, so it is set by hand.
        info.IsCanHit = true;
        _ = parcel;
        return info;
    }

    [GameFact]
    public void AComboAddsAStepATapUntilAPauseOfItsTimeAndTheDefaultsTake31TapsInOneCombo()
    {
        var parcel = Loose();
        var bursts = 0;
        parcel.OnDestoryEvent += (_, _) => bursts++;
        // The sequence is lazy, so the taps happen while the assertion reads it. Hit is the local
        // function below, which clicks without letting a frame pass, so no pause can break the
        // combo.
        Assert.Equal([15f, 16.25f, 17.5f], Enumerable.Range(0, 3).Select(_ => Hit(parcel)));
        for (var tap = 3; tap < 30; tap++)
            Hit(parcel);
        Assert.Equal((0, false), (bursts, parcel.CurrentHP <= 0));
        // Each tap adds 1.25 to a base of 15. Thirty taps come to 450 + 543.75 = 993.75, just
        // short of 1000; the thirty-first adds 52.5 and bursts the parcel.
        Hit(parcel);
        Assert.Equal((1, false), (bursts, parcel.IsCanHit));
        // A burst parcel ignores taps, so its event is not raised twice.
        Hit(parcel);
        Assert.Equal(1, bursts);

        Welcome();
        Start();
        var slow = Landed();
        Tap(slow);
        // The combo outlasts a pause of 1.1 seconds but not the 1.2 waited below.
        WaitFor(1.1);
        Assert.Equal(16.25f, slow.NextDamage);
        Tap(slow);
        WaitFor(1.2);
        Assert.Equal((0, 15f), (slow.Combo, slow.NextDamage));

        static float Hit(PackageInfo parcel)
        {
            parcel.OnPointerClick(new PointerEvent());
            return parcel.LastATKPower;
        }
    }

    [GameFact]
    public void TapsBeforeALandingDoNothingAndAHitPopsItsDamageMovesTheBarAndSounds()
    {
        var sounds = new List<string>();
        Welcome();
        Parcels.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);
        Start();
        Step();
        var parcel = Parcels.CurrentPackage!;
        Assert.False(parcel.IsCanHit);
        // Clicked directly, because Hit would wait for the landing and miss the moment being
        // tested.
        parcel.OnPointerClick(new PointerEvent());
        Assert.Equal(parcel.MaxHP, parcel.CurrentHP);
        Assert.True(Parcels.CrossHairObject.ActiveSelf);

        Hit(1);
        // The number shows the damage times 100, so a first hit of 15 reads -1500.
        Assert.Equal(("Plastic2X", "-1500"), (sounds.Single(), ShownNumbers().Single()));
        Assert.Equal([false, true, true, true], Stage.Find<ParcelPile>()!.Waiting.Select(icon => icon.ActiveSelf));
        // The bar fills with the damage done; it does not empty with the health left.
        Assert.Equal(15f / TearPackageLayout.ParcelHP, Parcels.LifeBar.ChargeValue, 3);
        Assert.False(Parcels.CrossHairObject.ActiveSelf);
        Assert.Equal("Punch", Parcels.WeaponAnimator.State);
    }

    [GameFact]
    public void QuickHitsAddUpOnOneNumberAndALaterHitRisesOnItsOwn()
    {
        Welcome();
        Start();
        var parcel = Landed();
        var taken = new List<float>();
        for (var tap = 0; tap < 4; tap++)
        {
            Tap(parcel);
            taken.Add(parcel.LastATKPower);
        }

        // Hits of 15, 16.25, 17.5 and 18.75 merge into a single -6750.
        Assert.Equal([$"-{MathF.Round(taken.Sum() * 100)}"], ShownNumbers());
        WaitFor(PopTextController.MergeSeconds + 0.05);
        Tap(parcel);
        Assert.Equal(2, ShownNumbers().Length);
        Assert.Equal($"-{MathF.Round(parcel.LastATKPower * 100)}", ShownNumbers().Last());
    }

    [GameFact]
    public void TheBurstingTapTakesTheDestroyPathAloneAndTheClockWaitsThroughTheReveal()
    {
        var sounds = new List<string>();
        Welcome();
        Parcels.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);
        Start();
        var parcel = Landed();
        // Quick taps save time, but late in a combo one hit can take over 50, so they stop at 60,
        // before one could burst the parcel.
        while (parcel.CurrentHP > 60)
            Tap(parcel);
        while (parcel.CurrentHP > parcel.AttackPower)
        {
            // Waiting out the combo keeps each hit at its base of 15, so the loop ends one tap
            // from the burst: from 57.5, three hits leave 12.5.
            WaitFor(parcel.DefaultComboTime);
            Tap(parcel);
        }

        // The last number must be gone first, or the empty check below could not show that the
        // bursting tap raises none.
        WaitFor(PopTextController.MoveSeconds + 0.1);
        var (bar, taps) = (Parcels.LifeBar.ChargeValue, sounds.Count);
        Tap(parcel);
        Assert.Equal(GameManager.State.TempState, Parcels.CurrentGameState);
        Assert.Empty(ShownNumbers());
        Assert.Equal((bar, "Explosion"), (Parcels.LifeBar.ChargeValue, sounds.Last()));
        Assert.Equal(taps + 1, sounds.Count);
        Assert.True(parcel.IsDestroyed);

        var paused = Parcels.TimeBoard.CurrentGameTime;
        // The reveal is playing during this wait, so an unchanged reading proves that the clock is
        // held.
        WaitFor(0.3);
        Assert.Equal((paused, false), (Parcels.TimeBoard.CurrentGameTime, Parcels.TimeBoard.IsTicking));
        WaitUntil(() => Parcels.CurrentGameState == GameManager.State.Playing);
        Assert.Equal(1, Parcels.CurrentIndex);
        WaitFor(0.2);
        Assert.True(Parcels.TimeBoard.CurrentGameTime > paused);
    }

    [GameFact]
    public void TheFirstParcelSoundsOfPlasticTheThirdIsKickedAndTheLastWinsOnceWithNoParcelAfter()
    {
        var sounds = new List<string>();
        var (wins, states) = (0, new List<GameManager.State>());
        Welcome();
        Parcels.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);
        Parcels.OnFinsihEvent += (_, _) => wins++;
        Start();
        var hits = new List<(string Move, string Sound)>();
        for (var index = 0; index < TearPackageLayout.Parcels.Length; index++)
        {
            // One hit is made and read on its own, before the burst adds its own sound to the
            // list.
            Hit(1);
            hits.Add((Parcels.WeaponAnimator.State, sounds.Last()));
            OpenParcel();
        }

        Assert.Equal([("Punch", "Plastic2X"), ("Punch", "Box2X"), ("Leg", "Box2X"), ("Punch", "Box2X")], hits);
        // Leaves a second for a repeated win or a fifth parcel to turn up before the final checks.
        WaitFor(1);
        Assert.Equal((GameManager.State.Sucess, 1, null), (Parcels.CurrentGameState, wins, Parcels.CurrentPackage));
        Assert.Contains("FinishVFX", sounds);
        Sees("还剩 0 个");
        Assert.DoesNotContain(Parcels.PackageRootRect.Children, node => node.Get<PackageInfo>() is not null);
    }

    [GameFact]
    public void ARestartDropsTheFirstParcelAgainWithoutResettingTheClock()
    {
        Middle();
        var spent = Parcels.TimeBoard.CurrentGameTime;
        Parcels.ReStartGame();
        // Middle left the second parcel damaged, so index 0 here, then full health and a single
        // parcel under the root, show that the old one was cleared away.
        Assert.Equal((0, GameManager.State.Playing), (Parcels.CurrentIndex, Parcels.CurrentGameState));
        var parcel = Landed();
        Assert.Equal((parcel.MaxHP, 1), (parcel.CurrentHP, Parcels.PackageRootRect.Children.Count(node => node.Get<PackageInfo>() is not null)));
        Assert.True(Parcels.TimeBoard.CurrentGameTime >= spent);
    }

    [GameFact]
    public void AWinInItsChapterGrantsAhCensHeartAndGoesOnWithTheStory()
    {
        GameStep.Enter(Step);
        var hearts = GameStep.Hearts();
        Win();
        Assert.Equal("20.3.0", GameStep.Current);
        Assert.Null(Stage.Find<Tip_FinishState>());
        Assert.Equal(hearts + 5, GameStep.Hearts());
    }

    [GameFact]
    public void RunningOutOfTimeOffersMoreWithWhichTheParcelGoesOnAndGivingUpGrantsTheSmallHeart()
    {
        GameStep.Enter(Step, diamonds: 100);
        var hearts = GameStep.Hearts();
        Start();
        Hit(10);
        var left = Parcels.CurrentPackage!.CurrentHP;
        Sees("很遗憾，快递没有打开，再加油吧~", within: 45);
        // The offer does not end the game: the state stays Playing, so paying carries on with the
        // same round.
        Assert.Equal(GameManager.State.Playing, Parcels.CurrentGameState);
        Tap("pay");
        WaitUntil(() => Parcels.TimeBoard.IsTicking);
        // The ten hits still count, as bought time does not give the parcel its health back.
        Assert.Equal(left, Parcels.CurrentPackage!.CurrentHP);

        Sees("很遗憾，快递没有打开，再加油吧~", within: 30);
        Tap("CloseButton");
        WaitUntil(() => GameStep.Current != Step);
        Assert.Equal(hearts + 1, GameStep.Hearts());
    }

    /// <summary>
    /// Hidden numbers are skipped through ActiveSelf. The result follows the order of the child
    /// nodes, and the test that reads the last entry relies on newer numbers coming later.
    /// </summary>
    static string[] ShownNumbers() =>
        [.. Parcels.PopTextController.PopTextRoot.Parent!.Children.Where(node => node.ActiveSelf && node.Name == "Damage").Select(node => node.Require<Text>().Value)];
}
