using Solvane.Game.MiniGames.TearDrafts;

namespace Solvane.Game.Tests.MiniGames.TearDrafts;

/// <summary>Plays the drafts with the pointer: quick sideways swipes through the pages that are lowest, wide of the bombs.</summary>
static class DraftsPlayer
{
    const float Wide = 110;

    public static TearDraftGraphController Rules => Stage.Find<TearDraftGraphController>()!;

    public static TearDraftSlicer Slicer => Rules.Slicer;

    /// <summary>The items falling and whole, on the screen.</summary>
    public static IEnumerable<TearDraftSliceItem> Falling(bool bombs) =>
        Stage.FindAll<TearDraftSliceItem>()
            .Where(item => item is { IsRunning: true, IsSliced: false } && item.IsBomb == bombs && item.Node.Position.Y is > 120 and < 1240);

    /// <summary>
    /// Swipes across the row where most drafts are and no bomb is near, once two or more share it or one is about to fall out of
    /// sight, and says whether it swiped.
    /// </summary>
    public static bool Swipe()
    {
        var bombs = Falling(bombs: true).Select(bomb => bomb.Node.Position.Y).ToList();
        var drafts = Falling(bombs: false).Select(draft => draft.Node.Position.Y).ToList();
        var rows = drafts
            .Where(y => bombs.All(bomb => Math.Abs(bomb - y) > Wide))
            .Select(y => (Y: y, Count: drafts.Count(other => Math.Abs(other - y) < 70)))
            .ToList();
        if (rows.Count == 0)
            return false;
        var best = rows.MaxBy(row => (row.Count, -row.Y));
        if (best.Count < 2 && rows.Min(row => row.Y) > 320)
            return false;
        if (best.Count < 2)
            best = rows.MinBy(row => row.Y);
        DragAlong([new Vector2(10, best.Y), new Vector2(740, best.Y + 20)], secondsPerLeg: 0.1);
        return true;
    }

    /// <summary>Swipes until the clock has run out.</summary>
    public static void PlayOut()
    {
        WaitUntil(() => Rules.IsActive);
        var limit = Time.Frame + 90 * Time.StepsPerSecond;
        while (Rules.IsActive)
        {
            Assert.True(Time.Frame < limit, "The clock does not run out.");
            if (!Swipe())
                Step(4);
        }
    }

    [Plays("TearDrafts")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        PlayOut();
        Tap("继续剧情");
    }
}
