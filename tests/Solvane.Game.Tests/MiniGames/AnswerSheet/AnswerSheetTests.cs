/*
 * Plays the answer sheet game from its story step and checks stars, hearts and tries for a win,
 * for misses, for the clock running out and for a restart. The set-ups lead on from Start, which
 * the tests call too, and SheetPlayer does the looking and the picking. Picks work only on a deal,
 * so a test looks first, or lets the clock end the looking. Hearts are compared with a count taken
 * after entering, since only the gain matters.
 */
using Solvane.Game.MiniGames.AnswerSheet;
using static Solvane.Game.Tests.MiniGames.AnswerSheet.SheetPlayer;

namespace Solvane.Game.Tests.MiniGames.AnswerSheet;

public sealed class AnswerSheetTests
{
    [Setup("sheets-start")]
    static void Start() => GameStep.Enter("10.3.0");

    [Setup("sheets-look")]
    static void Looking()
    {
        Start();
        Tap("开始");
        Sees("记住这一张");
        WaitFor(0.5);
    }

    [Setup("sheets-middle")]
    static void Missed()
    {
        Start();
        Look();
        PickWrong();
        Sees("不是这一张");
        WaitFor(0.5);
    }

    [GameFact]
    public void TheRightSheetOnTheFirstDealKeepsThreeStarsAndGrantsItsHeartOnce()
    {
        Start();
        var hearts = GameStep.Hearts();
        Look();
        // A deal with two right sheets would let PickRight win without proving anything, so
        // exactly one is required.
        Assert.Equal(1, Dealer.myAnswerSheet.Count(sheet => AnswerSheetController.IsRight(sheet.image!.Sprite!)));
        PickRight();
        GameStep.TakeResult();
        WaitUntil(() => GameStep.Current == "10.4.0");
        Assert.Equal((3, hearts + 4), (GameStep.Stars("10_5"), GameStep.Hearts()));
    }

    [GameFact]
    public void AWrongPickCostsATryAndGrantsTheSmallHeartOnceAndTryingAgainDealsAfresh()
    {
        Start();
        var hearts = GameStep.Hearts();
        Look();
        PickWrong();
        Sees("不是这一张");
        // The first miss takes one of three tries and gives one heart; the second, below, takes a
        // try and gives none.
        Assert.Equal((2, hearts + 1), (Stage.Find<AnswerSheetUI>()!.LifeBoard!.CurrentLife, GameStep.Hearts()));
        WaitFor(0.3);
        Tap("再找一次");
        // Trying again deals at once, with no second look at the sheet, so the pick follows
        // directly.
        PickWrong();
        Assert.Equal((1, hearts + 1), (Stage.Find<AnswerSheetUI>()!.LifeBoard!.CurrentLife, GameStep.Hearts()));
        WaitFor(0.3);
        Tap("再找一次");
        PickRight();
        GameStep.TakeResult();
        // One try is left, hence one star. The hearts still come to 4 in all, the same as for a
        // win without a miss.
        Assert.Equal((1, hearts + 4), (GameStep.Stars("10_5"), GameStep.Hearts()));
    }

    [GameFact]
    public void TheClockEndsTheLookingByItselfAndASecondEndOffersAnotherTry()
    {
        Start();
        Tap("开始");
        Sees("记住这一张");
        Assert.True(IsShown("time_Image"));
        // Outlasts the clock of the looking, so the sheet goes away without the button being
        // tapped.
        WaitFor(9);
        DoesNotSee("记住这一张");
        DoesNotSee("time_Image");
        Assert.True(Dealer.myAnswerSheet.Exists(sheet => AnswerSheetController.IsRight(sheet.image!.Sprite!)));

        // Raises the clock's end by hand instead of waiting for it. The popup speaks of three used
        // tries although no wrong sheet was picked.
        Bus.TimeCountFinishAct.Raise(null);
        Sees("失败了哦，三次机会都用光了~");
        Assert.Equal(2, ShownTexts().Count(text => text.StartsWith("再试一次", StringComparison.Ordinal)));
    }

    [GameFact]
    public void TheLastMissEndsInThePopupAndARestartRefillsTheTries()
    {
        Start();
        Look();
        for (var miss = 0; miss < 3; miss++)
        {
            PickWrong();
            WaitFor(0.4);
            // The button to look again appears only while a try is left, so after the third miss
            // the loop taps nothing and the popup stays.
            if (IsShown("再找一次"))
                Tap("再找一次");
        }

        Sees("重新开始");
        Tap("重新开始");
        Assert.Equal(3, Stage.Find<AnswerSheetUI>()!.LifeBoard!.CurrentLife);
        // The restart has dealt already, so the right sheet can be picked without looking, and the
        // refilled tries make it three stars.
        PickRight();
        GameStep.TakeResult();
        Assert.Equal(3, GameStep.Stars("10_5"));
    }

    [Benchmark("game-sheets")]
    static void Speed()
    {
        GameStep.MeasureOpening("sheets", stepBefore: "10.2.0");
        Look();
        Bench.Frames("sheets", frame =>
        {
            // Deals afresh every 60 frames, so that the measured frames include the cost of
            // dealing as well as of a resting table.
            if (frame % 60 == 0)
                Dealer.Play();
        });
    }
}
