/*
 * Measures opening the room and dragging a piece in it. A first visit loads the shop's furniture,
 * so the timed opening finds it in memory; the drag then runs in the room that opening left on the
 * stage.
 */
using Solvane.Game.DressUp.Rooms.Placing;

namespace Solvane.Game.Tests.DressUp.Rooms;

static class RoomBenchmarks
{
    /// <summary>Opening the room a second time in a run, with the shop in memory; then dragging the bed round the furnished room.</summary>
    [Benchmark("room")]
    static void OpenAndDrag()
    {
        RoomTests.FromHome();
        Tap("BackBtn");
        WaitUntil(() => RoomPlacingManager.Instance is null && Stage.Find<Game.Shell.Home.MainScreenScript>() is not null);
        WaitFor(1);
        Bench.Drawn(30);
        Bench.Duration("room_open", () =>
        {
            Stage.Load(SceneList.SceneBusinessTopMyRoom, LoadMode.Additive);
            // Both the editor and the tool box must be ready. Drawing a frame on each turn lets
            // the loading go on while it is timed.
            while (RoomPlacingManager.Instance is not { IsInitialized: true } || Stage.Find<ToolBoxManager>()?.BusinessConfig is null)
                Bench.Drawn();
            Bench.Drawn();
        });
        WaitFor(1.5);

        var bed = RoomPlacingManager.Instance!.ItemRoot.Children.First(child => child.Require<RoomItem>().Info.ResourceID == "room_bed");
        var start = PointOf(bed);
        var before = bed.AnchoredPosition;
        InputFeed.PointerDown(start);
        Bench.Frames("room_drag", frame =>
        {
            // At frame 0 the offset is (0, 0), so the drag starts without a jump; the path is an
            // ellipse reaching 200 to either side and 240 downwards.
            var angle = frame * 0.05f;
            InputFeed.PointerMove(start + new Vector2(MathF.Sin(angle) * 200, (MathF.Cos(angle) * 120) - 120));
        });
        InputFeed.PointerUp(start);
        // Without this check, a press that missed the bed would give timings of a drag that moved
        // nothing.
        if (bed.AnchoredPosition == before)
            throw new InvalidOperationException("The bed was not dragged.");
    }
}
