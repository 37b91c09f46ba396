/*
 * Packs the suitcase by tapping objects in the room and checks the list, the clock and the end of
 * the game. Welcome opens the form, Start goes past the guide, and Pack taps objects and waits for
 * them to land, so a test calls them in that order. The labels and tempNeed hold what is still
 * wanted, in the same order, and the game is won once nothing is left.
 */
using Solvane.Game.MiniGames.OrganizeSuitcase;
using static Solvane.Game.Tests.MiniGames.OrganizeSuitcase.OrganizeSuitcasePlayer;

namespace Solvane.Game.Tests.MiniGames.OrganizeSuitcase;

public sealed class OrganizeSuitcaseTests
{
    static OrganizeSuitcaseCtl Game => Stage.Find<OrganizeSuitcaseCtl>()!;

    static string[] Labels => [.. Objects.suitcaseObjsText.Select(text => text.Value)];

    /// <summary>Opens the form as a chapter's step does, under a report id that has no remote limits.</summary>
    [Setup("organize-suitcase-start")]
    static void Welcome()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI<MiniGame>("OrganizeSuitcase")!.Node.GetOrAdd<ReportForScene>().reportSenceId = "organize-suitcase";
        Sees("开始");
    }

    [Setup("organize-suitcase-guide")]
    static void Guide()
    {
        Welcome();
        Tap("开始");
        WaitFor(0.5);
    }

    [Setup("organize-suitcase-middle")]
    static void Middle()
    {
        Welcome();
        Start();
        // Half of the Wanted ids. Won packs the other four, so an id moved between the two has to
        // leave one of them.
        Pack(6, 8, 10, 11);
    }

    [Setup("organize-suitcase-won")]
    static void Won()
    {
        Middle();
        Pack(7, 9, 12, 13);
        Sees("重新开始");
    }

    [GameFact]
    public void TheListCountsDownAsObjectsLandAndTheLastOneWins()
    {
        Welcome();
        Start();
        Assert.Equal(["素描书*2", "速写书*1", "艺用人体书*1", "上衣*2", "饮料*2"], Labels);
        TapObject(6);
        // Still two, as the object is in flight: the count falls on landing, not on the tap.
        Assert.Equal("素描书*2", Labels[0]);
        Land();
        Assert.Equal(("素描书*1", false), (Labels[0], Objects.suitcaseObjsText[0].Node.Require("Done").ActiveSelf));
        Pack(7, 8, 9, 10, 11, 12);
        Assert.Equal(GameManager.State.Playing, Game.CurrentGameState);
        Pack(13);
        Assert.Equal(GameManager.State.Sucess, Game.CurrentGameState);
        Assert.All(Objects.suitcaseObjsText, text => Assert.True(text.Node.Require("Done").ActiveSelf));
    }

    [GameFact]
    public void ASecondTapInFlightAndOneTooManyLeaveTheCountAtZeroAndTheGameWinnable()
    {
        Welcome();
        Start();
        var drink = Objects.content.Children.First(node => node.Name == "Obj12");
        Tap(drink);
        // Tapped as a node, because TapObject passes over objects that are being packed. Were the
        // second tap counted, 12 and 13 would take three off a count of two.
        Tap(drink);
        TapObject(13);
        Land();
        TapObject(14);
        Land();
        Assert.Equal(("饮料*0", 0), (Labels[4], Objects.tempNeed[4]));
        Assert.Equal(GameManager.State.Playing, Game.CurrentGameState);
        Pack(6, 7, 8, 9, 10, 11);
        Assert.Equal(GameManager.State.Sucess, Game.CurrentGameState);
    }

    [GameFact]
    public void AUselessTapCostsTwoSecondsEachTimeAndALandedSpotDoesNothing()
    {
        Welcome();
        Start();
        var before = Game.TimeBoard.CurrentGameTime;
        TapObject(1);
        TapObject(1);
        TapObject(1);
        // Three useless taps at two seconds each make 6; the half second above that allows for the
        // clock's own running.
        Assert.InRange(Game.TimeBoard.CurrentGameTime - before, 6, 6.5);
        Pack(6);
        var spent = Game.TimeBoard.CurrentGameTime;
        // The packed object can still be found and tapped, but that must neither cost the two
        // seconds nor lower the count again.
        TapObject(6);
        Assert.InRange(Game.TimeBoard.CurrentGameTime - spent, 0, 0.1);
        Assert.Equal("素描书*1", Labels[0]);
    }

    [GameFact]
    public void ARestartLaysTheRoomOutAgainWithTheDataCounts()
    {
        Middle();
        var laid = Objects.suitcaseObjsDataInit!.suitcaseObjsList.Count;
        Game.ReStartGame();
        Step();
        Assert.Equal(laid, Objects.content.Children.Count);
        // Four objects were packed before the restart, so these counts show that the list was
        // filled from the data anew.
        Assert.Equal([2, 1, 1, 2, 2], Objects.tempNeed);
        Assert.Equal((GameManager.State.Playing, "素描书*2"), (Game.CurrentGameState, Labels[0]));
    }

    [GameFact]
    public void TheGuideShowsOnTheFirstPlayOnlyAndHoldsTheClockWhileItShows()
    {
        Welcome();
        Tap("开始");
        Step();
        Assert.True(Game.IsGuiding);
        Assert.False(Prefs.Has(OrganizeSuitcaseCtl.IS_FIRST_ENTER));
        var shownAt = Game.TimeBoard.CurrentGameTime;
        TapAt(PointOf(Objects.content.Children.First(node => node.Name == "Obj6")));
        WaitFor(1);
        // A tap on a wanted object while the guide is up packs nothing, and the second waited does
        // not run on the clock.
        Assert.Equal(("素描书*2", shownAt), (Labels[0], Game.TimeBoard.CurrentGameTime));
        WaitUntil(() => !Game.IsGuiding, within: 2);
        // The key is written as 0 only when the guide ends; the fallback of -1 keeps a missing key
        // from passing for that 0.
        Assert.Equal(0, Prefs.GetInt(OrganizeSuitcaseCtl.IS_FIRST_ENTER, fallback: -1));
        Game.ReStartGame();
        Step();
        Assert.False(Game.IsGuiding);
    }
}
