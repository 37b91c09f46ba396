/*
 * Cooks the hot pot by pointer and checks how taps are judged, what a miss costs, and what a
 * restart, a reset or a hint does. Most tests enter step 6.1.0 and use HotPotPlayer, whose PutIn
 * waits for the Waiting state and whose Cook taps the pot when the mark is near the middle of the
 * red zone. Lives start at three, and a miss takes one. The last test needs no running game, as it
 * measures two nodes it makes itself.
 */
using Solvane.Game.MiniGames.HotPot;
using Solvane.Game.Tests.Harness;
using State = Solvane.Game.MiniGames.HotPot.HotPotController.State;

namespace Solvane.Game.Tests.MiniGames.HotPot;

public sealed class HotPotTests
{
    static HotPotController Game => HotPotPlayer.Game;

    [Setup("hotpot-start")]
    static void Start() => GameStep.Enter("6.1.0");

    [Setup("hotpot-middle")]
    static void Cooking()
    {
        Start();
        HotPotPlayer.Cook("DuckBlood");
        // Leaves one food done and the tripe in the pot with a single tap counted, while the mark
        // is moving.
        HotPotPlayer.PutIn(Food.TripeId);
        Tap("Pot");
        WaitFor(1.5);
    }

    [Setup("hotpot-result")]
    static void Done()
    {
        Start();
        // The same cooking as HotPotPlayer.Win, but the result is not taken, so the popup stays
        // for the picture.
        foreach (var food in Game.RawFoods)
            HotPotPlayer.Cook(food.ID);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void FourFoodsDoneWithNoLifeLostGiveThreeStarsAndTheHeart()
    {
        Start();
        var hearts = GameStep.Hearts();
        HotPotPlayer.Win();
        WaitUntil(() => GameStep.Current != "6.1.0");
        Assert.Equal(3, GameStep.Stars("6_1"));
        Assert.True(GameStep.Hearts() > hearts);
    }

    [GameFact]
    public void AMissShowsHowTheFoodCameOutAndCostsALife()
    {
        Start();
        HotPotPlayer.PutIn("Lettuce");
        WaitFor(0.5);
        Tap("Pot");
        Assert.Equal((State.Waiting, 2), (Game.GameState, Game.LifeBoard.CurrentLife));
        // The sprite's name is a path, and only its last part tells how the food came out.
        Assert.Equal("raw", ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]);

        HotPotPlayer.PutIn("Squid");
        // Nothing taps the pot this time: the game goes back to Waiting by itself, and that costs
        // the second life, 3 to 2 to 1.
        WaitUntil(() => Game.GameState == State.Waiting);
        Assert.Equal(1, Game.LifeBoard.CurrentLife);
        Assert.False(Game.RawFoods[2].IsFinish);
    }

    [GameFact]
    public void TripeComesOutOnlyOnTheSeventhTap()
    {
        Start();
        HotPotPlayer.PutIn(Food.TripeId);
        // Counts from 1, so it makes one tap fewer than TripeClicks; the food must still be in the
        // pot afterwards, and the tap after the wait is the one that takes it out.
        for (var tap = 1; tap < HotPotController.TripeClicks; tap++)
            Tap("Pot");
        Assert.Equal(State.Playing, Game.GameState);
        WaitUntil(() => HotPotPlayer.Distance() < 0.2f);
        Tap("Pot");
        Assert.True(Game.RawFoods[3].IsFinish);
        Assert.Equal(3, Game.LifeBoard.CurrentLife);
    }

    [GameFact]
    public void TripeDippedSevenTimesWhileStillOnGreenComesOutRaw()
    {
        Start();
        HotPotPlayer.PutIn(Food.TripeId);
        for (var tap = 1; tap < HotPotController.TripeClicks; tap++)
            Tap("Pot");
        // This distance is in points, not in the world units that HotPotPlayer.Distance gives.
        WaitUntil(() => Vector2.Distance(Game.Mark.Position, Game.GreenBar.Position) < 10);
        Tap("Pot");
        Assert.Equal((2, "raw"), (Game.LifeBoard.CurrentLife, ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]));
    }

    [GameFact]
    public void LosingEveryLifeEndsInThePopupAndARestartPutsEverythingBack()
    {
        Start();
        // One food is finished first, so that the restart has something to undo besides the lives.
        HotPotPlayer.Cook("DuckBlood");
        // Dropped on the bowls instead of the broth, the food costs a life at once, so three drags
        // lose the game without any cooking.
        for (var miss = 0; miss < 3; miss++)
            Drag("Plates/Lettuce", "Bowls");
        Assert.Equal(State.Failed, Game.GameState);
        Tap("重新开始");
        WaitUntil(() => Game.GameState == State.Waiting);
        Assert.Equal(3, Game.LifeBoard.CurrentLife);
        Assert.All(Game.RawFoods, static food => Assert.False(food.IsFinish));
        Assert.Equal(3, Game.RawFoods[0].Foods.Count(static piece => piece.Enabled));
        HotPotPlayer.Win();
        Assert.Equal(3, GameStep.Stars("6_1"));
    }

    /// <summary>
    /// The red band is judged as it is drawn: a tap as the mark enters it cooks the food, and one just before it shows the raw
    /// picture. The mark runs only as far as the zones are drawn, and a restart takes the last miss's picture away.
    /// </summary>
    [GameFact]
    public void WhatTheBarShowsIsWhatIsJudged()
    {
        Start();
        HotPotPlayer.PutIn("DuckBlood");
        // Three points inside the red band's left edge, well before its middle, already counts as
        // cooked.
        WaitUntil(() => Game.Mark.Position.X >= Game.RedBar.WorldRect.X + 3);
        Tap("Pot");
        Assert.Equal((true, 3), (Game.RawFoods[0].IsFinish, Game.LifeBoard.CurrentLife));

        HotPotPlayer.PutIn("Squid");
        // The wait ends on the first frame at or past this point, so the 6 points must be more
        // than the mark moves in a frame, or the tap would land on red.
        WaitUntil(() => Game.Mark.Position.X >= Game.RedBar.WorldRect.X - 6);
        Tap("Pot");
        Assert.Equal((false, 2), (Game.RawFoods[2].IsFinish, Game.LifeBoard.CurrentLife));
        Assert.Equal("raw", ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]);

        HotPotPlayer.PutIn(Food.TripeId);
        var orange = Game.OrangeBar.WorldRect;
        // With no tap at all the mark runs to the end of the orange bar, and its last place must
        // match that edge to one decimal.
        WaitUntil(() => Game.GameState == State.Waiting, within: 10);
        Assert.Equal(orange.X + orange.Width, Game.Mark.Position.X, 1);
        Assert.Equal("overdone", ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]);

        Bus.GameProgressReset.Raise();
        Assert.False(IsShown("Result"));
    }

    /// <summary>A bought hint tells how the pot is played; a player short of diamonds is offered more rather than a failure.</summary>
    [GameTheory]
    [InlineData(50)]
    [InlineData(0)]
    public void AHintAfterALostLifeSaysHowToCookOrOffersMoreDiamonds(int diamonds)
    {
        GameStep.Enter("6.1.0", diamonds);
        // The life is lost first because the hint is looked for on what the miss brings up.
        Drag("Plates/Lettuce", "Bowls");
        Sees("5 提示", within: 9);
        WaitFor(1);
        Tap("5 提示");
        if (diamonds > 0)
        {
            Sees("火锅小技巧");
            Sees("第二步：指针走进红色的“熟”再点锅，早了是生的，晚了就煮老了");
        }
        else
        {
            Sees("钻石不足");
            Sees("去充值");
            DoesNotSee("购买失败");
        }
    }

    [Theory]
    [InlineData(0.499f, true)]
    [InlineData(0.5f, false)]
    public void TheMarkIsOnAZoneOnlyWithinHalfAUnitOfItsMiddle(float units, bool isOn)
    {
        // The offsets form a 3-4-5 triangle, 0.6² + 0.8² = 1, so the nodes are exactly that far
        // apart on a slant. At 0.5 units they differ by only 0.3 and 0.4 along the axes, so
        // judging each axis alone would wrongly give an overlap.
        var apart = units * HotPotController.PointsPerWorldUnit;
        var (mark, zone) = (new Node("Mark").At(100 + apart * 0.6f, 40 + apart * 0.8f), new Node("Zone").At(100, 40));
        Assert.Equal(isOn, HotPotController.IsOverlap(mark, zone));
    }
}
