/*
 * Tests the cream whipping of step 12.3.0: eggs go into the bowl, then the mixer, then shaking
 * fills a gauge. The game's state follows this order, with State1 for the eggs, State2 for placing
 * the mixer and State3 for the shaking, so the helpers of WhipCreamPlayer have to be called in the
 * same order. The tests read the manager's force and state between steps, and also check what a
 * wrong drop, a still phone and a time out do.
 */
using Solvane.Game.MiniGames.WhipCream;
using static Solvane.Game.Tests.MiniGames.WhipCream.WhipCreamPlayer;

namespace Solvane.Game.Tests.MiniGames.WhipCream;

public sealed class WhipCreamTests
{
    const string Step = "12.3.0";

    [Setup("whip-cream-start")]
    static void Welcome()
    {
        GameStep.Enter(Step);
        Sees("秘密奶油");
    }

    [Setup("whip-cream-eggs")]
    static void Eggs()
    {
        Welcome();
        Start();
        WaitFor(0.5);
    }

    [Setup("whip-cream-middle")]
    static void Whipping()
    {
        Welcome();
        Start();
        CrackEggs();
        PlaceMixer();
        Tap("开始打发");
        // Ninety frames leave the gauge short of full, so Won can go on shaking from here.
        Shake(frames: 90);
    }

    [Setup("whip-cream-won")]
    static void Won()
    {
        Whipping();
        Shake();
        Sees("奶油打发好啦");
    }

    [GameFact]
    public void EggsCrackOnlyInTheBowlAndTheMixerMovesOnlyOnceTheyAreIn()
    {
        Welcome();
        Start();
        var eggs = Stage.Find<EggController>()!;
        var first = ShownNode("Eggs/Egg1");
        var home = first.Position;
        Drag(first, ShownNode("Carton"));
        // The mixer is tried while three eggs are still out, so the bowl must refuse it and the
        // game must stay in State1.
        Drag(ShownNode("ShelfMixer/Mixer"), ShownNode($"Bowl/{Egg.PotName}"));
        Assert.Equal((home, 3, GameManager.State.State1, true), (first.Position, eggs.EggsCount, Whip.CurrentGameState, IsShown("ShelfMixer")));
        Assert.True(IsShown("EggHint"));

        Drag(ShownNode("Eggs/Egg2"), ShownNode($"Bowl/{Egg.PotName}"));
        WaitFor(0.6);
        Assert.Equal((2, false, true), (eggs.EggsCount, IsShown("EggHint"), IsShown("Bowl/Yolks/Yolk1")));
        // Egg 2 is already in; CrackEggs skips an egg that is no longer shown.
        CrackEggs();
        Assert.Equal(GameManager.State.State2, Whip.CurrentGameState);

        var shelf = ShownNode("ShelfMixer").Position;
        Drag(ShownNode("ShelfMixer/Mixer"), ShownNode("Carton"));
        Assert.Equal(shelf, ShownNode("ShelfMixer").Position);
        PlaceMixer();
        Assert.True(IsShown("Creams/Cream0") && IsShown("Bowl/MixerInPot"));
    }

    [GameFact]
    public void ShakingAddsTenAFrameAndTheCreamRisesUntilTheGaugeIsFullAndTheHeartIsGranted()
    {
        Welcome();
        var hearts = GameStep.Hearts();
        Start();
        CrackEggs();
        PlaceMixer();

        // Moving the phone starts the mixer as the button would.
        var from = CenterOf(ShownNode("Worktop"));
        Press(from);
        MoveTo(from + new Vector2(40, 0));
        Release(from + new Vector2(40, 0));
        Assert.Equal((GameManager.State.State3, false), (Whip.CurrentGameState, IsShown("开始打发")));

        // The start's own movement is the first shake; holding the phone still adds nothing.
        Step(2);
        var started = Whip.CurrentForce;
        Step(30);
        Assert.Equal((10f, 10f), (started, Whip.CurrentForce));
        var reached = new List<float>();
        InputFeed.KeyDown(Input.ShakeKey);
        // The cap of 600 frames ends the loop if the gauge never fills; the state check below then
        // fails instead of the test hanging.
        for (var frame = 0; frame < 600 && Whip.CurrentGameState == GameManager.State.State3; frame++)
        {
            Step(1);
            // Starts after the creams already noted, so each is recorded once, with the force of
            // the frame that first showed it; two appearing together would both be caught. Cream0
            // is left out, as placing the mixer already shows it.
            for (var cream = reached.Count + 1; cream <= 3 && IsShown($"Bowl/Creams/Cream{cream}"); cream++)
                reached.Add(Whip.CurrentForce);
        }

        InputFeed.KeyUp(Input.ShakeKey);
        Assert.Equal([250f, 410f, 690f], reached);
        Assert.Equal((GameManager.State.Sucess, WhipCreamLayout.Force), (Whip.CurrentGameState, Whip.CurrentForce));
        Assert.False(Stage.Find<BusinessTimeBoard>()!.IsActive);
        Sees("奶油打发好啦");
        WaitUntil(() => GameStep.Current != Step);
        Assert.Equal("12.4.0", GameStep.Current);
        Assert.Equal(hearts + 5, GameStep.Hearts());
    }

    [GameFact]
    public void TimeBoughtAfterATimeOutLetsTheMixerRunOnWithTheForceKept()
    {
        GameStep.Enter(Step, diamonds: 100);
        var hearts = GameStep.Hearts();
        Start();
        CrackEggs();
        PlaceMixer();
        Tap("开始打发");
        Shake(frames: 60);
        var force = Whip.CurrentForce;
        // Well above the 10 of a first shake and short of full, so a force lost in the time out
        // would show in the comparison below.
        Assert.InRange(force, 100, 400);

        Sees("太慢了，小鸡都孵出来啦!", within: 25);
        Assert.Equal((GameManager.State.Fail, hearts + 1), (Whip.CurrentGameState, GameStep.Hearts()));
        Tap("pay");
        WaitUntil(() => Whip.CurrentGameState == GameManager.State.State3);
        Assert.Equal(force, Whip.CurrentForce);
        Assert.True(Stage.Find<BusinessTimeBoard>()!.IsTicking);
        Shake();
        Assert.Equal(GameManager.State.Sucess, Whip.CurrentGameState);
        WaitUntil(() => GameStep.Current != Step);
        // The time out gave 1 heart, and the win brings the whole gain to 5, not 6.
        Assert.Equal(hearts + 5, GameStep.Hearts());
    }
}
