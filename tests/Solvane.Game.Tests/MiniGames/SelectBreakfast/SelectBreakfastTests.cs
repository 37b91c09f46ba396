/*
 * Checks the breakfast order from the opening of the menu to the verdict. A set is chosen by its
 * index, counted from 0, while the buttons count from 1, so index 3 taps Set4. The choice is fixed
 * at once, the heart follows after a delay and the verdict comes last, which is why the tests
 * measure game time from the tap.
 */
using Solvane.Game.MiniGames.SelectBreakfast;
using static Solvane.Game.Tests.MiniGames.SelectBreakfast.BreakfastPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.SelectBreakfast;

public sealed class SelectBreakfastTests
{
    [Setup("breakfast-start")]
    static void Start() => GameStep.Enter("23.2.0");

    [Setup("breakfast-menu")]
    static void MenuIn()
    {
        Start();
        Tap("开始");
        WaitForMenu();
    }

    [Setup("breakfast-delivery")]
    static void Delivery()
    {
        MenuIn();
        Choose(3);
        // Stops midway: the verdict comes no sooner than 6.6 seconds after the choice.
        WaitFor(3.2);
    }

    [Setup("breakfast-won")]
    static void Won()
    {
        MenuIn();
        Choose(3);
        Sees("就是这一份！", within: 10);
    }

    [Setup("breakfast-lost")]
    static void Lost()
    {
        MenuIn();
        Choose(1);
        Sees("好像不是这一份……", within: 10);
    }

    /// <summary>Each set grants its own heart after the view has moved in; only the set at index 3 wins.</summary>
    [GameTheory]
    [InlineData(3, 5, "就是这一份！", "他捧着蜂蜜水")]
    [InlineData(0, 1, "好像不是这一份……", "把冰美式推远了一点")]
    [InlineData(2, 2, "好像不是这一份……", "咬了一口就咳起来")]
    public void EveryChoiceGrantsItsHeartAndOnlyTheFourthSetWins(int set, int hearts, string title, string reaction)
    {
        MenuIn();
        var chosen = Time.Exact;
        Choose(set);
        Assert.Equal(set, Rules.SelectItem);
        // The heart must still be missing at 1.4 seconds and then arrive within the next two.
        WaitFor(1.4);
        Assert.Equal(0, GameStep.Hearts());
        WaitUntil(() => GameStep.Hearts() == hearts, within: 2);

        Sees(title, within: 6);
        Sees(reaction);
        Assert.InRange(Time.Exact - chosen, 6.6, 7.2);
        Assert.Equal(set == SelectBreakfastController.RightSet ? State.Sucess : State.Fail, Manager.CurrentGameState);
    }

    [GameFact]
    public void TheMenuTakesOneChoiceOnlyOnceItHasArrived()
    {
        Start();
        Tap("开始");
        WaitFor(0.6);
        Assert.False(Menu.IsOpen);
        // Called directly, as the menu is still on its way. The later choice of 3 being accepted
        // shows that this early one did not use up the single choice.
        Menu.OnSelectItem(0);
        WaitForMenu();
        Assert.Equal(0, Rules.SelectItem);

        var ended = 0;
        // Wins and losses share one counter, so a second ending of either kind would show.
        Manager.OnFinsihEvent += (_, _) => ended++;
        Manager.OnFailEvent += (_, _) => ended++;
        Menu.OnSelectItem(3);
        Menu.OnSelectItem(1);
        Assert.Equal(3, Rules.SelectItem);
        Sees("就是这一份！", within: 8);
        WaitFor(2);
        Assert.Equal(1, ended);
    }

    [GameFact]
    public void ThePointerShowsOnTheFirstMenuOnlyAndARetryCanStillWin()
    {
        // The flag is static and outlives a single game, so it is cleared to make this menu count
        // as the first.
        OrderWaiter.IsHintShown = false;
        MenuIn();
        Assert.True(Menu.Hint!.Node.ActiveSelf);
        Choose(1);
        Assert.False(Menu.Hint.Node.ActiveSelf);
        Sees("好像不是这一份……", within: 10);

        Tap("再试一次");
        WaitForMenu();
        Assert.False(Menu.Hint.Node.ActiveSelf);
        // The view moved in for the first choice; the retry has to begin from its plain scale.
        Assert.Equal(Vector2.One, Rules.GameCamera.CameraAgent!.Scale);
        Choose(3);
        Sees("就是这一份！", within: 10);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "23.3.0");
        // Five is the grant of the winning set alone, so the lost try adds nothing to the total.
        Assert.Equal(5, GameStep.Hearts());
    }
}
