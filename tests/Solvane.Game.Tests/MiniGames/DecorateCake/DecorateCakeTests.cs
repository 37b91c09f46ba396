/*
 * Plays the cake decorating step of the story by taps and checks what is drawn, saved and granted.
 * The setups build on one another: the middle one starts the step and makes two choices, and the
 * done one goes on from there. DecoratePlayer finds an option through the controller's current
 * step, so a choice has to come after the wait that ends each move between panels. The record is
 * compared as raw JSON text, so renaming or reordering its fields breaks these tests.
 */
using Solvane.Game.MiniGames.DecorateCake;
using static Solvane.Game.Tests.MiniGames.DecorateCake.DecoratePlayer;

namespace Solvane.Game.Tests.MiniGames.DecorateCake;

public sealed class DecorateCakeTests
{
    const string Step = "12.5.0";

    static string Saved => Prefs.GetString(DecorateCakeController.CAKE_DATA);

    [Setup("decorate-cake-start")]
    static void Start() => GameStep.Enter(Step);

    [Setup("decorate-cake-middle")]
    static void Middle()
    {
        Start();
        Begin();
        Choose(2);
        Forward();
        Choose(0);
    }

    [Setup("decorate-cake-done")]
    static void Done()
    {
        Middle();
        Forward();
        Choose(2);
        Forward();
        WaitFor(1);
    }

    [GameFact]
    public void EachStepDrawsItsChoiceAtOnceAndTheThirdSavesTheCakeAndGrantsTheHeart()
    {
        Start();
        // Taken before the cake is made, because the grant is checked as a difference of 5.
        var hearts = GameStep.Hearts();
        Begin();
        var cake = Stage.Find<Cake>()!;
        Choose(1);
        Choose(0);
        var mark = ShownNode("Step1/Options/Selected");
        // Option 0 was tapped after option 1, so the cake shows colour sprite 0 and the single
        // mark has moved to 69 units right of Option1.
        Assert.Equal((cake.spritesCakeColor[0], ShownNode("Step1/Options/Option1").LocalPosition + new Vector2(69, 0)), (cake.cakeColor.Sprite, mark.LocalPosition));
        Forward();

        // Back to the colour, which is kept, and changed.
        StepBack();
        Assert.Equal((0, 0), (Controller.curStep, Controller.cakeData.cakeColor));
        Choose(2);
        Forward();
        Choose(1);
        Assert.Equal(cake.spritesLaceWork[1], cake.lacework.Sprite);
        Forward();
        Assert.False(IsShown("Complete"));
        Choose(2);
        // Each fruit brings its own size and place, so changing from 2 to 0 has to replace both.
        Assert.Equal((new Vector2(489, 291), new Vector2(2, -65)), (cake.fruit.Node.Size, cake.fruit.Node.LocalPosition));
        Choose(0);
        Assert.Equal((new Vector2(447, 225), new Vector2(2, -116)), (cake.fruit.Node.Size, cake.fruit.Node.LocalPosition));
        Forward();
        Assert.Equal(("""{"cakeColor":2,"laceworkType":1,"fruitType":0}""", DecorateCakeController.DoneStep), (Saved, Controller.curStep));
        Sees("蛋糕装饰好啦");
        WaitFor(2);
        Assert.Equal(hearts + 5, GameStep.Hearts());
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != Step);
    }

    [GameFact]
    public void StepsConfirmedWithoutAChoiceSaveTheirUnsetValuesAndADecorationAgainReplacesTheLast()
    {
        // An older record full of ones: the -1 values read at the end can only come from the new
        // save.
        Prefs.SetString(DecorateCakeController.CAKE_DATA, """{"cakeColor":1,"laceworkType":1,"fruitType":1}""");
        Start();
        Begin();
        Assert.Equal(Stage.Find<Cake>()!.oriCakeSprite, Stage.Find<Cake>()!.cakeColor.Sprite);
        Forward();
        Forward();
        Forward();
        Assert.Equal("""{"cakeColor":-1,"laceworkType":-1,"fruitType":-1}""", Saved);
    }

    [GameFact]
    public void TheArrowsDoNothingWhileAPanelMovesNorOnceTheCakeIsDone()
    {
        Start();
        Begin();
        var ui = Stage.Find<DecorateCakeUI>()!;
        // Called on the panel itself, since the player's helpers would wait 0.6 seconds after each
        // tap and let the movement end.
        ui.ClickNextStep();
        ui.ClickNextStep();
        ui.ClickPreviousStep();
        WaitFor(0.6);
        Assert.Equal(1, Controller.curStep);
        ui.ClickNextStep();
        WaitFor(0.6);
        // The third confirmation reaches DoneStep in the call itself, so no wait is needed before
        // the check.
        ui.ClickNextStep();
        Assert.Equal(DecorateCakeController.DoneStep, Controller.curStep);
        var saved = Saved;

        // Nothing follows the third panel: the arrows leave the finished cake and its record alone.
        ui.ClickNextStep();
        ui.ClickPreviousStep();
        WaitFor(0.6);
        Assert.Equal((DecorateCakeController.DoneStep, saved, false), (Controller.curStep, Saved, IsShown("下一步")));
    }
}
