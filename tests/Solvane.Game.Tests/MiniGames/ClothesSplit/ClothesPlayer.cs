using Solvane.Game.MiniGames.ClothesSplit;

namespace Solvane.Game.Tests.MiniGames.ClothesSplit;

/// <summary>Cuts the fabric with the pointer.</summary>
static class ClothesPlayer
{
    public static ClothesSplitController Rules => Stage.Find<ClothesSplitController>()!;

    public static LineCutter Line(int number) => Stage.Find<ClothesSplitController>()!.Node.FindDeep($"Line{number}")!.Require<LineCutter>();

    /// <summary>Where the zones of a line are on the screen, from its start end on.</summary>
    public static Vector2[] Zones(int number) =>
        [.. Line(number).Segments.Select(zone => CenterOf(zone.Node))];

    /// <summary>Traces a line from one end to the other, at an easy pace.</summary>
    public static void Cut(int number, bool fromFarEnd = false)
    {
        var path = Zones(number);
        DragAlong(fromFarEnd ? [.. path.Reverse()] : path, secondsPerLeg: 0.15);
    }

    [Plays("ClothesSplit")]
    public static void WinAndGoOn()
    {
        for (var number = 1; number <= ClothesSplitLayout.Lines.Length; number++)
            Cut(number);
        Tap("继续剧情");
    }
}
