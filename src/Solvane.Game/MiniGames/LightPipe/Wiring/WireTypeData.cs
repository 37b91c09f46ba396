using static Solvane.Game.MiniGames.LightPipe.Wiring.WireDircetion;

namespace Solvane.Game.MiniGames.LightPipe.Wiring;

/// <summary>A piece in one of its positions.</summary>
/// <param name="Letter">How a level's plan spells it.</param>
/// <param name="WireSpriteName">Its name, and that of its tile.</param>
/// <param name="NextRotateName">What a tap turns it into; empty if it does not turn.</param>
/// <param name="AllowConnections">Its open sides, in the order in which the current tries them.</param>
public sealed record WireTypeData(char Letter, string WireSpriteName, string NextRotateName, params WireDircetion[] AllowConnections)
{
    /// <summary>A bulb is named by the way it points, and a battery by its open side.</summary>
    public static IReadOnlyList<WireTypeData> WireTypeDatas { get; } =
    [
        new('│', "TopDown", "LeftRight", Top, Down),
        new('─', "LeftRight", "TopDown", Right, Left),
        new('┼', "Cross", "Cross", Top, Down, Right, Left),
        new('┐', "CornerDownLeft", "CornerTopLeft", Down, Left),
        new('┌', "CornerDownRight", "CornerDownLeft", Down, Right),
        new('└', "CornerTopRight", "CornerDownRight", Top, Right),
        new('┘', "CornerTopLeft", "CornerTopRight", Top, Left),
        new('┬', "TribleDownLeftRight", "TribleTopDownRight", Down, Right, Left),
        new('├', "TribleTopDownRight", "TribleTopLeftRight", Top, Down, Right),
        new('┤', "TribleTopDownLeft", "TribleDownLeftRight", Top, Down, Left),
        new('┴', "TribleTopLeftRight", "TribleTopDownLeft", Top, Right, Left),
        new('^', "LightBlubUp", "LightBlubRight", Down),
        new('v', "LightBlubDown", "LightBlubLeft", Top),
        new('<', "LightBlubLeft", "LightBlubUp", Right),
        new('>', "LightBlubRight", "LightBlubDown", Left),
        new('U', "BatteryUp", "", Top),
        new('D', "BatteryDown", "", Down),
        new('L', "BatteryLeft", "", Left),
        new('R', "BatteryRight", "", Right),
    ];

    public bool IsBattery => WireSpriteName.StartsWith("Battery", StringComparison.Ordinal);

    public bool IsBulb => WireSpriteName.StartsWith("LightBlub", StringComparison.Ordinal);

    /// <summary>Three-way pieces turn the other way from the rest.</summary>
    public bool TurnsClockwise => AllowConnections.Length != 3;

    public string LitName => WireSpriteName + "_Light";

    public static WireTypeData? GetWireTypeData(string? name) => WireTypeDatas.FirstOrDefault(type => type.WireSpriteName == name);
}
