using Solvane.Game.MiniGames.SwingBoat;

namespace Solvane.Game.Tests.MiniGames.SwingBoat;

/// <summary>Pushes the swing boat with the pointer, once each forward swing, just behind its lowest point.</summary>
static class SwingPlayer
{
    public static Ship Boat => Stage.Find<Ship>()!;

    public static SwingController Rules => Stage.Find<SwingController>()!;

    /// <summary>At rest, or on the forward swing well inside the angles where a push is taken.</summary>
    public static bool Pushable => Boat is { targetAngel: 0, curAngel: 0 } or { targetAngel: > 0, curAngel: > -45 and < -5 };

    /// <summary>Pushes once, at the next moment the boat will take it.</summary>
    public static void PushInTime()
    {
        WaitUntil(() => Pushable);
        Tap("推一把");
    }

    /// <summary>
    /// Pushes whenever the boat will take it until something is so, and counts the pushes. One push a swing only keeps the boat
    /// swinging; two or more in each window take it higher every time.
    /// </summary>
    public static int PushUntil(Func<bool> isThere)
    {
        var (pushes, limit) = (0, Time.Frame + (60 * Time.StepsPerSecond));
        while (!isThere())
        {
            Assert.True(Time.Frame < limit, "The boat does not get there.");
            if (Pushable)
            {
                Tap("推一把");
                pushes++;
            }
            else
            {
                Step(1);
            }
        }

        return pushes;
    }

    /// <summary>Pushes until the boat goes over the top, and counts the pushes.</summary>
    public static int SwingOver()
    {
        var circles = Boat.circleEndNum;
        return PushUntil(() => Boat.circleEndNum > circles);
    }

    /// <summary>Starts the game, swings the boat over the top and goes on with the story.</summary>
    [Plays("SwingBoat")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        SwingOver();
        Tap("继续剧情");
    }
}
