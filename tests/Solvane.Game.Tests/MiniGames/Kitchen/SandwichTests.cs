/*
 * Plays the sandwich table by pointer and checks the stars, hearts, egg and story step that
 * follow. Start enters the step and waits until the table can be used; the other set-ups build on
 * it and stop at a chosen moment, from which a test goes on. The helpers from SandwichPlayer look
 * the table up in the scene on each use, so it must be open.
 */
using Solvane.Game.MiniGames.Kitchen;
using static Solvane.Game.Tests.MiniGames.Kitchen.SandwichPlayer;

namespace Solvane.Game.Tests.MiniGames.Kitchen;

public sealed class SandwichTests
{
    /// <summary>
    /// Hearts held after a win, the same for one star as for three; a skipped game leaves 0.
    /// </summary>
    const int AllHearts = 11;

    [Setup("sandwich-start")]
    static void Start()
    {
        GameStep.Enter("4.1.0", diamonds: 50);
        AwaitStart();
    }

    /// <summary>
    /// Seat 0 is finished and the other two plates are not, so the clock can still run out over a
    /// table with food on it.
    /// </summary>
    [Setup("sandwich-middle")]
    static void Cooking()
    {
        Start();
        Serve(seat: 0);
        Tap(Table.characters[1]._mPlate);
        Tap(Table.characters[2]._mPlate);
        Put("吐司", seat: 1);
        Put("火腿", seat: 1);
        Put("煎蛋", seat: 1);
        Put("吐司", seat: 2);
    }

    [Setup("sandwich-hint")]
    static void Hinted()
    {
        Start();
        Put("酸黄瓜", seat: 0);
        Assert.Equal(0, Table.characters[0]._mProgressBar.GetProgress());
        Sees("DiamondTipButton", within: 8);
        WaitFor(1);
        Tap("DiamondTipButton");
        Sees("三明治小技巧");
    }

    [Setup("sandwich-result")]
    static void Served()
    {
        Start();
        // Fifty idle seconds before the first plate cost two stars and the timed egg.
        WaitFor(50);
        ServeAll();
        GameStep.TakeResult();
        Sees("Served/Next", within: 5);
        WaitFor(0.5);
    }

    [GameFact]
    public void QuickWorkEarnsThreeStarsAndTheTimedEggHoweverLongTheResultIsRead()
    {
        Start();
        ServeAll();
        // The minute passes after the last plate, before the result is taken. Fifty seconds before
        // serving leave one star, so three stars here show that the clock stopped with the last
        // plate.
        WaitFor(60);
        GameStep.TakeResult();
        WaitUntil(() => Stage.Find<Egg_PopUI>() is not null);
        Tap(Stage.Find<Egg_PopUI>()!.nextButton);
        Tap("Served/Next");
        Assert.Equal((3, AllHearts, true, "4.15.0"), (GameStep.Stars("4_1"), GameStep.Hearts(), GameStep.HasEgg("4_2"), GameStep.Current));
    }

    [GameFact]
    public void APlatesProgressReadsAsTheNumberThatItIs()
    {
        Start();
        var bar = Table.characters[0]._mProgressBar;
        foreach (var (progress, text) in new[] { (1 / 3f, "33.33333%"), (0.5f, "50%"), (1f, "100%") })
        {
            bar.SetProgress(progress);
            Assert.Equal(text, bar._mIndicatorText.Value);
        }
    }

    [GameFact]
    public void AWrongIngredientLeadsToAHintAndTheGameCanStillBeWon()
    {
        Hinted();
        Tap("bgbg/Close");
        Win();
        Assert.Equal("4.15.0", GameStep.Current);
    }

    [GameFact]
    public void SlowWorkEarnsOneStarAndAFinishedTableTakesNoMore()
    {
        Served();
        Table.mAllCompletedBtn.SetActive(false);
        Put("吐司", seat: 0);
        WaitFor(1);
        Assert.False(IsShown("重新开始"));
        Assert.Equal((1, AllHearts, false), (GameStep.Stars("4_1"), GameStep.Hearts(), GameStep.HasEgg("4_2")));
    }

    [GameFact]
    public void RunningOutOfTimeIsFollowedByARestartWithEmptyPlatesOrASkip()
    {
        Cooking();
        Sees("重新开始", within: 95);
        Tap("重新开始");
        Assert.All(Table.characters, slot => Assert.Equal((false, 0), (slot.IsCompleted(), slot.foodRoot.ChildCount)));
        Sees("跳过", within: 95);
        Tap("跳过");
        Assert.Equal((0, "4.15.0"), (GameStep.Hearts(), GameStep.Current));
    }

    [GameFact]
    public void BoughtTimeKeepsThePlatesAndAWinWithoutANetworkIsNotLost()
    {
        Start();
        Serve(seat: 0);
        Sees("10 继续", within: 95);
        Tap("10 继续");
        DoesNotSee("重新开始");
        using (World.DropRequests("/item/info"))
        {
            // Seat 0 was served before the time ran out and is not served again, so winning with
            // these two proves that its plate was kept.
            Serve(seat: 1);
            Serve(seat: 2);
            Sees("没有网络");
        }

        Tap("重 试");
        Sees("领取奖励");
        Assert.Equal(3, GameStep.Stars("4_1"));
    }

    [GameFact]
    public void AnEggReplayCountsDownTheEggsLimitAndLeadsBackToTheList()
    {
        Prefs.SetInt(ConstData.Business_interactiveEnterWay, 1);
        GameStep.Enter("4.1.0", type: EnterInteractionType.Egg);
        Sees("0:45");
        AwaitStart();
        ServeAll();
        GameStep.TakeResult();
        WaitUntil(() => Stage.Find<Egg_PopUI>() is not null);
        Tap(Stage.Find<Egg_PopUI>()!.nextButton);
        WaitUntil(() => Stage.Find<RootPanelScript>() is null && Stage.Active.Path == SceneList.ScreenChapterSelect);
    }

    [Benchmark("game-sandwich")]
    static void Speed()
    {
        GameStep.MeasureOpening("sandwich", stepBefore: "4.0.0");
        AwaitStart();
        var (card, plate) = (CenterOf(CardOf("火腿")), CenterOf(Table.characters[1]._mPlate.Node));
        Bench.Frames("sandwich", frame =>
        {
            // One drag takes 60 frames: frame 60 gives 0 and presses on the card, frame 89 gives
            // 29 and moves 29/59 of the way, frame 119 gives 59 and releases exactly on the plate.
            Action<Vector2> report = (frame % 60) switch { 0 => InputFeed.PointerDown, 59 => InputFeed.PointerUp, _ => InputFeed.PointerMove };
            report(Vector2.Lerp(card, plate, frame % 60 / 59f));
        });
    }
}
