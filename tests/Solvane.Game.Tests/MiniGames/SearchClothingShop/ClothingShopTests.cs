/*
 * Checks the clothing search from its story step, entered afresh by every test, with ClothesPlayer
 * doing the finding. The list of pieces still to find is the main measure: it holds six at the
 * start, shrinks with each find and is full again after a restart.
 */
using Solvane.Game.MiniGames.SearchClothingShop;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.MiniGames.SearchClothingShop;

public sealed class ClothingShopTests
{
    static ClothingShopGameManager Game => ClothesPlayer.Game;

    [Setup("clothes-start")]
    static void Start() => GameStep.Enter("7.2.0");

    [Setup("clothes-middle")]
    static void Half()
    {
        Start();
        ClothesPlayer.Find("Coat");
        ClothesPlayer.Find("Scarf");
    }

    [Setup("clothes-result")]
    static void Done()
    {
        Start();
        // Empties the list as a win does, but stops on the result page instead of taking the
        // result.
        while (Game.SearchItems.Count > 0)
            ClothesPlayer.Find(Game.SearchItems[0].Node.Name);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void AQuickSearchKeepsThreeStarsAndItsHeartAndEggReachTheServer()
    {
        Start();
        // Read before playing, because the test asks for a gain and not for a fixed total.
        var hearts = GameStep.Hearts();
        ClothesPlayer.Win();
        WaitUntil(() => GameStep.Current == "7.3.0");
        Assert.Equal(3, GameStep.Stars("7_2"));
        Assert.True(GameStep.HasEgg("7_2"));
        Assert.True(GameStep.Hearts() > hearts);
    }

    [GameFact]
    public void AFoundPieceLeavesTheShelfAndTicksItsLine()
    {
        Start();
        ClothesPlayer.Find("Beret");
        Assert.False(ShownNode("Content").Require("Beret").ActiveSelf);
        Assert.True(ShownNode("Inventory").Find("List/Beret/Tick")!.Require<Image>().Enabled);
        Assert.Equal(5, Game.SearchItems.Count);
    }

    [GameFact]
    public void TheArrowsTurnTheShelvesWithoutAStop()
    {
        Start();
        var before = Game.contentRectTransform.AnchoredPosition.X;
        for (var turn = 0; turn < 10; turn++)
            Tap("Left");
        // Ten taps move the content 1200, so each one adds 120 and none is held back at an edge.
        Assert.Equal(before + 1200, Game.contentRectTransform.AnchoredPosition.X, 0.01f);
    }

    [GameFact]
    public void OutOfTimeARestartPutsBackWhatWasFoundUnderStricterLimits()
    {
        Start();
        ClothesPlayer.Find("Coat");
        ClothesPlayer.Find("Beret");
        // Outlasts the clock with only two of the six pieces found, which brings up the restart
        // button.
        WaitFor(47);
        Tap("重新开始");
        // The list must grow from four back to six before the shelf and the ticks are read.
        WaitUntil(() => Game.SearchItems.Count == 6);
        Assert.True(ShownNode("Content").Require("Coat").ActiveSelf);
        Assert.False(ShownNode("Inventory").Find("List/Coat/Tick")!.Require<Image>().Enabled);
        Assert.Equal(12, Game.timer!.threeStarTime);
    }
}
