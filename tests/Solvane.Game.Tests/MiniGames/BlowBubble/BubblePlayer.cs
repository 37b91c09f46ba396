using Solvane.Game.MiniGames.BlowBubble;

namespace Solvane.Game.Tests.MiniGames.BlowBubble;

/// <summary>Blows bubbles with the wand, bursts them and wipes the last picture clear, by pointer.</summary>
static class BubblePlayer
{
    public static BlowBubbleManager Rules => Stage.Find<BlowBubbleManager>()!;

    public static BubbleController Bubbles => Stage.Find<BubbleController>()!;

    public static ScratchCard Card => Rules.ScratchCard;

    public static Vector2 Wand => CenterOf(Stage.Find("Wand")!);

    /// <summary>Holds the wand down for that long, then lets go.</summary>
    public static void Blow(double seconds)
    {
        Press(Wand);
        WaitFor(seconds);
        Release(Wand);
    }

    /// <summary>Taps every bubble in the air twice, so that each dissolves and bursts.</summary>
    public static void BurstAll()
    {
        foreach (var bubble in Bubbles.ActiveBubbles().Where(bubble => !bubble.IsDisolve && bubble.Node.Y < 560))
        {
            Tap(bubble);
            if (bubble.IsActive)
                Tap(bubble);
        }
    }

    /// <summary>Blows and bursts until the evening light is in and the picture waits under its cover.</summary>
    public static void FillTheEvening()
    {
        var limit = Time.Frame + (120 * Time.StepsPerSecond);
        while (Rules.CurrentGameState != GameManager.State.End)
        {
            Assert.True(Time.Frame < limit, "The evening never comes.");
            Blow(2.6);
            BurstAll();
            WaitFor((1 / BlowBubbleLayout.DissolvePerSecond) + 0.2);
        }
    }

    /// <summary>Wipes row after row, from the top down, until that share of the cover is gone or the cover has gone away.</summary>
    public static void Wipe(float share = 1)
    {
        for (var row = 0.92f; row > 0 && Card.Node.ActiveInHierarchy && Card.Progress < share; row -= 0.12f)
            DragAlong([OnCard(0.03f, row), OnCard(0.5f, row), OnCard(0.97f, row)]);
    }

    public static Vector2 OnCard(float across, float up)
    {
        var rect = Canvas.ScreenRect(Card.Node);
        return rect.Min + (new Vector2(across, up) * rect.Size);
    }

    /// <summary>Plays the game through and goes on with the story.</summary>
    [Plays("BlowBubble")]
    public static void WinAndGoOn()
    {
        FillTheEvening();
        Wipe();
        Sees("继续剧情", within: BlowBubbleManager.CompleteDelay + 3);
        Tap("继续剧情");
    }
}
