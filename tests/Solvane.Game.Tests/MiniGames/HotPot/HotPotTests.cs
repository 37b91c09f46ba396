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
        HotPotPlayer.PutIn(Food.TripeId);
        Tap("Pot");
        WaitFor(1.5);
    }

    [Setup("hotpot-result")]
    static void Done()
    {
        Start();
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
        Assert.Equal("raw", ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]);

        HotPotPlayer.PutIn("Squid");
        WaitUntil(() => Game.GameState == State.Waiting);
        Assert.Equal(1, Game.LifeBoard.CurrentLife);
        Assert.False(Game.RawFoods[2].IsFinish);
    }

    [GameFact]
    public void TripeComesOutOnlyOnTheSeventhTap()
    {
        Start();
        HotPotPlayer.PutIn(Food.TripeId);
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
        WaitUntil(() => Vector2.Distance(Game.Mark.Position, Game.GreenBar.Position) < 10);
        Tap("Pot");
        Assert.Equal((2, "raw"), (Game.LifeBoard.CurrentLife, ShownNode("Result").Require<Image>().Sprite!.Name.Split('/')[^1]));
    }

    [GameFact]
    public void LosingEveryLifeEndsInThePopupAndARestartPutsEverythingBack()
    {
        Start();
        HotPotPlayer.Cook("DuckBlood");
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

    [Theory]
    [InlineData(49.9f, true)]
    [InlineData(50f, false)]
    public void TheMarkIsOnAZoneOnlyWithinHalfAUnitOfItsMiddle(float apart, bool isOn)
    {
        var (mark, zone) = (new Node("Mark").At(100 + apart * 0.6f, 40 + apart * 0.8f), new Node("Zone").At(100, 40));
        Assert.Equal(isOn, HotPotController.IsOverlap(mark, zone));
    }
}
