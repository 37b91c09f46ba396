namespace Solvane.Game.MiniGames.LightPipe.Wiring;

/// <summary>The circuit on one tile map: its pieces, and how far the current gets. Tiles that name no piece are decoration.</summary>
public sealed class LightPipeLevel
{
    static readonly Dictionary<WireDircetion, (int X, int Y, WireDircetion Facing)> Sides = new()
    {
        [WireDircetion.Top] = (0, 1, WireDircetion.Down),
        [WireDircetion.Down] = (0, -1, WireDircetion.Top),
        [WireDircetion.Right] = (1, 0, WireDircetion.Left),
        [WireDircetion.Left] = (-1, 0, WireDircetion.Right),
    };

    readonly Dictionary<Cell, Wire> WireTiles = [];
    readonly Wire? battery;

    public LightPipeLevel(TileMap tilemap)
    {
        CurrentTilemap = tilemap;
        foreach (var cell in tilemap.Cells)
        {
            if (tilemap[cell] is { } tile && WireTypeData.GetWireTypeData(tile.Name) is { } type)
                WireTiles[cell] = new Wire(type, cell, tile);
        }

        battery = Wires.LastOrDefault(static wire => wire.IsFixed);
    }

    public TileMap CurrentTilemap { get; }

    public IEnumerable<Wire> Wires => WireTiles.Values;

    public int LightBlubCount => Wires.Count(static wire => wire.WireType.IsBulb);

    public int LitBlubCount => Wires.Count(static wire => wire is { WireType.IsBulb: true, IsConnected: true });

    public Wire? GetWire(Cell cell) => WireTiles.GetValueOrDefault(cell);

    /// <summary>Works out anew which pieces the current reaches.</summary>
    public void CalculateWireConnection()
    {
        foreach (var wire in Wires)
            wire.IsConnected = false;
        if (battery is not null)
            FindNextAllowWire(battery);
    }

    /// <summary>Gives every cell the tile of its piece as it now lies, lit or not.</summary>
    public void Draw(IReadOnlyDictionary<string, Sprite> tiles)
    {
        foreach (var wire in Wires.Where(static wire => !wire.IsFixed))
        {
            var tile = tiles[wire.IsConnected ? wire.WireType.LitName : wire.WireType.WireSpriteName];
            if (CurrentTilemap[wire.LocalPlace] != tile)
                CurrentTilemap[wire.LocalPlace] = tile;
        }
    }

    /// <summary>Leaves the tile map as it was before play.</summary>
    public void ResetAllTileTextures()
    {
        foreach (var wire in Wires)
            CurrentTilemap[wire.LocalPlace] = wire.OriginTileBase;
    }

    void FindNextAllowWire(Wire wire)
    {
        wire.IsConnected = true;
        foreach (var side in wire.WireType.AllowConnections)
        {
            var (x, y, facing) = Sides[side];
            var next = GetWire(new Cell(wire.LocalPlace.X + x, wire.LocalPlace.Y + y));
            if (next is { IsConnected: false } && next.WireType.AllowConnections.Contains(facing))
                FindNextAllowWire(next);
        }
    }
}
