/*
 * Performs the magic trick by pointer and checks the cards, the shuffle, the order of moves and
 * the reward. The props must be tapped in the order 0, 1, 2, 3, wherever the shuffle put them, and
 * clickStack holds the right moves made so far. Most tests open the panel through Welcome, outside
 * its chapter; the last enters the story step instead, since hearts and progress are checked
 * there.
 */
using Solvane.Game.MiniGames.MagicGame;
using static Solvane.Game.Tests.MiniGames.MagicGame.MagicGamePlayer;

namespace Solvane.Game.Tests.MiniGames.MagicGame;

public sealed class MagicGameTests
{
    const string Step = "32.2.0";

    [Setup("magic-start")]
    static void Welcome()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI<MiniGame>(MagicGamePanel.Form);
        Sees(MagicMsgPanel.StartText);
    }

    [Setup("magic-wrong")]
    static void Wrong()
    {
        Welcome();
        Begin();
        Prop(2);
        // Calls the imported method, although the class has a constant of the same name: a string
        // cannot be invoked, so the compiler passes over it here.
        Step(6);
    }

    /// <summary>
    /// One right move and then a wrong one, as prop 1 was due and not prop 3.
    /// </summary>
    [Setup("magic-play")]
    static void Playing()
    {
        Welcome();
        Begin();
        Prop(0);
        Prop(3);
    }

    [Setup("magic-done")]
    static void Done()
    {
        Welcome();
        Begin();
        foreach (var index in (int[])[0, 1, 2, 3])
            Prop(index);
        Sees("继续剧情");
    }

    [GameFact]
    public void TheStartCardShowsItsTextsAndTheShuffleUsesEveryPlaceOnce()
    {
        Welcome();
        Assert.Equal(DialogType.GAME_START, Magic.dialog._type);
        Assert.Equal(MagicMsgPanel.StartLabel, Magic.dialog.txtButton.Value);
        Assert.False(Magic.dialog.buttonNext.ActiveSelf || Magic.dialog.avatar.ActiveSelf || Magic.handAni.ActiveSelf);
        // Both sides are sorted, so the random order drops out and a place used twice or left out
        // would still show.
        Assert.Equal(
            MagicGamePanel.Places.OrderBy(place => (place.X, place.Y)),
            Magic.button.Select(button => button.Node.AnchoredPosition).OrderBy(place => (place.X, place.Y)));
        Assert.Empty(Magic.buttonPosition);
        Tap(MagicMsgPanel.StartLabel);
        Assert.False(Magic.dialog.Node.ActiveSelf);
        Assert.True(Magic.handAni.ActiveSelf);
    }

    [GameFact]
    public void AWrongMoveShakesForASecondAndKeepsTheMovesMadeSoFar()
    {
        Welcome();
        Begin();
        Prop(2);
        Assert.Empty(Magic.clickStack);
        var shake = Magic.button[2].Node.Require<Shake>();
        Assert.True(shake.Enabled);
        Prop(0);
        Prop(1);
        Prop(3);
        // Prop 3 came while 2 was due, so it was not added, and the two right moves stay. The
        // stack lists the newest first. No wait separates these taps from the first wrong one, so
        // a shaking prop does not block the others.
        Assert.Equal([1, 0], Magic.clickStack);

        // The hand stays through play, past the first right move.
        Assert.True(Magic.handAni.ActiveSelf);
        WaitFor(MagicGamePanel.ShakeSeconds + 0.05);
        Assert.False(shake.Enabled);
        Assert.Equal(0, Magic.button[2].Node.Rotation);
        Assert.False(Magic.button[0].Node.ActiveSelf);
        Assert.True(Magic.image[0].Node.ActiveSelf);
        // The pulse belongs to the latest right move, here prop 1; the picture of prop 0 stays
        // visible without it.
        Assert.Equal([false, true, false, false], Magic.image.Select(image => image.Node.Require<Pulse>().Enabled));
        Prop(2);
        Prop(3);
        Assert.Equal([3, 2, 1, 0], Magic.clickStack);
    }

    [GameFact]
    public void TheSuccessCardOpensHalfASecondAfterTheFourthMoveOnceAndLaterTapsChangeNothing()
    {
        Welcome();
        Begin();
        var wins = 0;
        Magic.Succeeded += () => wins++;
        foreach (var index in (int[])[0, 1, 2, 3])
            Prop(index);
        Assert.False(Magic.dialog.Node.ActiveSelf);
        // Raised directly, since a prop is hidden once its move is made and the pointer could not
        // reach it. None of these calls may add a fifth move or a second win.
        foreach (var button in Magic.button)
            button.Clicked.Raise();
        Magic.TypeClick(0);
        WaitFor(MagicGamePanel.SucceedDelay + 0.05);
        Assert.Equal((DialogType.GAME_SUCCEED, MagicMsgPanel.SucceedLabel, 1), (Magic.dialog._type, Magic.dialog.txtButton.Value, wins));
        Assert.True(Magic.dialog.avatar.ActiveSelf && Magic.dialog.buttonNext.ActiveSelf);
        Assert.False(Magic.dialog.button.Node.ActiveSelf || Magic.dialog.txtDesc.Node.ActiveSelf);
        Assert.Equal(4, Magic.clickStack.Count);
        WaitFor(1);
        Assert.Equal(1, wins);
    }

    [GameFact]
    public void AfterTheFailedCardItsButtonStartsTheOrderAgain()
    {
        Welcome();
        Begin();
        Prop(0);
        Prop(1);
        // The card is opened by hand after two right moves, so that its button has a stack,
        // pictures and hidden props to put back.
        Magic.dialog.showData(DialogType.GAME_FAILED);
        Assert.Equal((MagicMsgPanel.FailedLabel, MagicMsgPanel.FailedText), (Magic.dialog.txtButton.Value, Magic.dialog.txtDesc.Value));
        Tap(MagicMsgPanel.FailedLabel);
        Assert.Empty(Magic.clickStack);
        Assert.All(Magic.image, image => Assert.False(image.Node.ActiveSelf));
        Assert.All(Magic.button, button => Assert.True(button.Node.ActiveSelf));
    }

    [GameFact]
    public void InItsChapterTheNextButtonGrantsTheStepsHeartOnceAndTheStepEndsOnce()
    {
        GameStep.Enter(Step);
        var hearts = GameStep.Hearts();
        Begin();
        foreach (var index in (int[])[0, 1, 2, 3])
            Prop(index);
        Sees("继续剧情");
        // Held in variables because Magic searches the scene on each use, while the events below
        // are raised on the same panel and button. Two clicks and a close signal together must
        // advance the story by one step and grant the 3 hearts once.
        var magic = Magic;
        var next = magic.dialog.buttonNext.Require<Button>();
        next.Clicked.Raise();
        next.Clicked.Raise();
        Bus.ClosePanelFindEnd.RaiseFrom(magic);
        WaitUntil(() => GameStep.Current != Step);
        Assert.Equal("32.3.0", GameStep.Current);
        Assert.Equal(hearts + 3, GameStep.Hearts());
    }
}
