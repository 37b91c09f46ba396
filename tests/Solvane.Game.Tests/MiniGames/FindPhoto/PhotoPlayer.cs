using Solvane.Game.MiniGames.FindPhoto;

namespace Solvane.Game.Tests.MiniGames.FindPhoto;

/// <summary>Walks the attic with the four buttons: to each gap in the clutter, then up past it, and on to the tin.</summary>
static class PhotoPlayer
{
    /// <summary>Her place across the attic to take before each stretch, and how far up that stretch goes.</summary>
    static readonly (float X, float UpTo)[] Route = [(0, 660), (65, 965), (270, 1295), (-105, 1615), (-220, 1965), (120, 2200)];

    public static FindPhotoNodeGraphController Rules => Stage.Find<FindPhotoNodeGraphController>()!;

    public static FindPhotoPlayer Girl => Rules.Player;

    /// <summary>How far up the attic she stands, from its bottom.</summary>
    public static float Height => Girl.Node.Position.Y - Rules.BackgroundScorller.Content.Position.Y + FindPhotoLayout.AtticHeight / 2;

    public static float Across => Girl.Node.AnchoredPosition.X;

    public static Vector2 Button(string way) => CenterOf(Stage.Find($"Pad/{way}")!);

    /// <summary>Holds a button until something is so, or she stops.</summary>
    public static void Hold(string way, Func<bool> until)
    {
        Press(Button(way));
        var limit = Time.Frame + 60 * Time.StepsPerSecond;
        while (!until() && Girl.IsActive)
        {
            Assert.True(Time.Frame < limit, $"Holding {way} does not get there.");
            Step();
        }

        Release(Button(way));
    }

    public static void Walk(int stretches = int.MaxValue)
    {
        foreach (var (x, upTo) in Route.Take(stretches))
        {
            if (Across < x - 4)
                Hold("Right", () => Across >= x - 4);
            else if (Across > x + 4)
                Hold("Left", () => Across <= x + 4);
            Hold("Up", () => Height >= upTo);
        }
    }

    [Plays("FindPhoto")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        Walk();
        Sees("找到铁盒了！");
        Tap("继续剧情");
    }
}
