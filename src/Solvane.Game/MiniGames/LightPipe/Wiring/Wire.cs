namespace Solvane.Game.MiniGames.LightPipe.Wiring;

/// <summary>The piece in one cell of a level.</summary>
public sealed class Wire(WireTypeData type, Cell place, Sprite tile)
{
    public WireTypeData WireType { get; private set; } = type;

    public Cell LocalPlace => place;

    /// <summary>The tile with which the level began.</summary>
    public Sprite OriginTileBase => tile;

    /// <summary>The battery is never turned or redrawn.</summary>
    public bool IsFixed => WireType.IsBattery;

    /// <summary>Whether the current reaches it.</summary>
    public bool IsConnected { get; set; }

    public void Rotate() => WireType = WireTypeData.GetWireTypeData(WireType.NextRotateName) ?? WireType;
}
