/*
 * Plays the milk tea game by pointer and space bar, from the counter to the next story step.
 * Counter enters the step, MilkTeaPlayer's AddMaterial and AddAll tap the ingredients, and the
 * seventh one moves the controller from Playing to WaitForShake. Only in that state does the
 * player's Shake hold the key, so the ingredients must come first. Force then builds up until the
 * state becomes Success, which brings the hearts and the button that goes on.
 */
using Solvane.Game.MiniGames.MakeMilkTea;
using static Solvane.Game.Tests.MiniGames.MakeMilkTea.MilkTeaPlayer;
using State = Solvane.Game.MiniGames.MakeMilkTea.MakeMilkTeaController.State;

namespace Solvane.Game.Tests.MiniGames.MakeMilkTea;

public sealed class MakeMilkTeaTests
{
    const string Step = "21.2.0";

    /// <summary>
    /// Counts matching lines in the log, so a test takes the count first and compares the
    /// difference afterwards.
    /// </summary>
    static int Vibrations => Logged.Count(entry => entry.Message == "Phone: vibrates");

    [Setup("milk-tea-start")]
    static void Counter() => GameStep.Enter(Step);

    [Setup("milk-tea-middle")]
    static void HalfMade()
    {
        Counter();
        // Adds orders 0 to 3 of the seven, which leaves the cup waiting for the fifth.
        for (var order = 0; order < 4; order++)
            AddMaterial(order);
    }

    [Setup("milk-tea-shake")]
    static void Sealed()
    {
        Counter();
        AddAll();
        // The frame limit ends the hold early, where the default goes on until the tea is shaken
        // or 600 frames have passed.
        Shake(frames: 60);
    }

    [Setup("milk-tea-done")]
    static void Done()
    {
        Counter();
        AddAll();
        Shake();
        WaitFor(1);
    }

    [GameFact]
    public void OnlyTheNextMaterialInTheRecipeIsTakenAndEachChangesTheCupItShows()
    {
        Counter();
        var cup = Stage.Find("Cup/Filling")!.Require<Image>();
        var empty = cup.Sprite;
        // With CurrentIndex at 0, orders 3 and 6 both come too early. The hint names the tapped
        // material and the one due, and index, state, cup and button stay as they were.
        AddMaterial(3);
        Sees("还没轮到牛奶，先放珍珠");
        AddMaterial(6);
        Sees("还没轮到封口，先放珍珠");
        Assert.Equal((0, State.Playing, empty), (Tea.CurrentIndex, Tea.GameState, cup.Sprite));
        Assert.True(IsShown("Materials/Material4"));

        var shown = new List<Sprite?>();
        for (var order = 0; order < 6; order++)
        {
            AddMaterial(order);
            shown.Add(cup.Sprite);
            Assert.False(IsShown($"Materials/Material{order + 1}"));
        }

        // The syrup cannot be seen: the cup stays as the milk left it.
        Assert.Equal(shown[3], shown[4]);
        // Six pictures with the milk's repeated once leave five different ones, so no other
        // material may reuse an earlier picture.
        Assert.Equal(5, shown.Distinct().Count());
        Assert.Equal(Tea.RawMaterials.Take(6), Tea.ClickedMaterials);
        Assert.False(IsShown("Shake"));

        AddMaterial(6);
        Assert.Equal((7, State.WaitForShake), (Tea.CurrentIndex, Tea.GameState));
        Assert.Equal((false, true, true), (IsShown("Cup/Filling"), IsShown("Cup/Finished"), IsShown("Shake")));
        Assert.Same(Tea.RawMaterials[6].ChangeCupTexture, Stage.Find("Cup/Finished")!.Require<Image>().Sprite);
    }

    [GameFact]
    public void HoldingThePhoneStillNeverFinishesAndTapsDuringTheShakeAreIgnored()
    {
        Counter();
        AddAll();
        WaitFor(3);
        Assert.Equal((State.WaitForShake, 0f), (Tea.GameState, Tea.CurrentForce));

        // Hands an item straight to the click handler, with an order equal to the CurrentIndex
        // already reached. Both counts must stay at 7, since the game is waiting for the shake.
        var late = new RawMaterialItem { MaterialOrder = 7 };
        Tea.RawMaterilaOnClickEvent(late, EventArgs.Empty);
        Assert.Equal((7, 7), (Tea.CurrentIndex, Tea.ClickedMaterials.Count));
    }

    [GameFact]
    public void AHardJoltBuzzesThePhoneAndAddsMuchAtOnceWhileTheSpaceBarShakesWithoutABuzz()
    {
        Counter();
        AddAll();
        // Taken after the ingredients are in, so only vibrations during the shaking count.
        var buzzes = Vibrations;
        Shake(frames: 30);
        Assert.InRange(Tea.CurrentForce, 10, 40);
        Assert.Equal(buzzes, Vibrations);

        // A swing of 200 points in one frame reads as ten g: the phone buzzes, and the swing back counts twice as much.
        var before = Tea.CurrentForce;
        var at = new Vector2(375, 667);
        Press(at);
        MoveTo(at + new Vector2(200, 0));
        // The first move goes from rest to 200 points a frame, the second from 200 one way to 200
        // the other, a change of 400, hence the double weight.
        MoveTo(at);
        Release(at);
        Assert.Equal(buzzes + 2, Vibrations);
        Assert.InRange(Tea.CurrentForce - before, 30, 41);
    }

    [GameFact]
    public void ShakingEnoughWinsOnceGrantsTheStepsHeartAndTheNextButtonGoesOn()
    {
        Counter();
        var hearts = GameStep.Hearts();
        var finishes = 0;
        Tea.OnFinsihEvent += (_, _) => finishes++;
        AddAll();
        Assert.False(IsShown("继续剧情"));
        Shake();
        Assert.Equal((State.Success, 1), (Tea.GameState, finishes));
        Assert.True(Tea.CurrentForce >= Tea.ShakeForce);
        Assert.False(IsShown("Shake"));

        // Entering the state again does nothing.
        Tea.GameState = State.Success;
        Assert.Equal(1, finishes);
        Sees("继续剧情");
        // Waits for the hearts, because they may arrive some frames after the state has changed.
        WaitUntil(() => GameStep.Hearts() == hearts + 3);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "21.3.0");
    }
}
