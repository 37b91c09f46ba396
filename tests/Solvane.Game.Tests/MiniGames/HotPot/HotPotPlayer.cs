using Solvane.Game.MiniGames.HotPot;

namespace Solvane.Game.Tests.MiniGames.HotPot;

/// <summary>Cooks the hot pot by pointer: each food into the pot, and out of it while the mark is on red.</summary>
public static class HotPotPlayer
{
    public static HotPotController Game => Stage.Find<HotPotController>()!;

    /// <summary>Cooks all four, takes the result and goes on with the story.</summary>
    [Plays("HotPot")]
    public static void Win()
    {
        foreach (var food in Game.RawFoods)
            Cook(food.ID);
        GameStep.TakeResult();
    }

    /// <summary>Puts a food in the pot and takes it out on red.</summary>
    public static void Cook(string food)
    {
        PutIn(food);
        if (Game.CurrentFood!.IsTripe)
        {
            for (var tap = 1; tap < HotPotController.TripeClicks; tap++)
                Tap("Pot");
        }

        WaitUntil(() => Distance() < 0.2f);
        Tap("Pot");
    }

    /// <summary>Drags a piece of a food onto the pot, and waits for it to start cooking.</summary>
    public static void PutIn(string food)
    {
        WaitUntil(() => Game.GameState == HotPotController.State.Waiting);
        Drag($"Plates/{food}", "Pot/Broth");
        Assert.Equal(HotPotController.State.Playing, Game.GameState);
    }

    /// <summary>How far the mark is from the middle of the red zone, in the game's units of the world.</summary>
    public static float Distance() =>
        Vector2.Distance(Game.Mark.Position, Game.RedBar.Position) / HotPotController.PointsPerWorldUnit;
}
