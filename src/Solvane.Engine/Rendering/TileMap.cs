namespace Solvane.Engine.Rendering;

/// <summary>A square of a <see cref="TileMap"/>. (0, 0) has its bottom left corner at the map's node.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>A grid with a sprite, known by its name, in any of its cells.</summary>
public sealed class TileMap : Visual
{
    readonly Dictionary<Cell, Tile> tiles = [];

    public Vector2 CellSize { get; init; } = Vector2.One;

    /// <summary>The cells that hold a sprite, row by row from the bottom left.</summary>
    public List<Cell> Cells => [.. tiles.Keys.OrderBy(cell => cell.Y).ThenBy(cell => cell.X)];

    protected internal override Rect? Extent => null;

    public Sprite? this[Cell cell]
    {
        get => tiles.GetValueOrDefault(cell)?.Sprite;
        set
        {
            if (value is null)
                tiles.Remove(cell);
            else
                tiles[cell] = new Tile(value);
            Changed();
        }
    }

    /// <summary>Tints a cell until it gets another sprite.</summary>
    public void Tint(Cell cell, Color color)
    {
        if (tiles.TryGetValue(cell, out var tile))
            Change(ref tile.Color, color);
    }

    public Cell CellAt(Vector2 world)
    {
        var place = Node.ToLocal(world) / CellSize;
        return new Cell(Mathx.FloorToInt(place.X), Mathx.FloorToInt(place.Y));
    }

    /// <summary>The cell's centre in the world.</summary>
    public Vector2 CenterOf(Cell cell) => Node.ToWorld(BoxOf(cell).Center);

    protected internal override void Draw(Painter painter)
    {
        foreach (var (cell, tile) in tiles)
            painter.Draw(new Artwork(tile.Sprite, CellSize), BoxOf(cell), Color * tile.Color, ref tile.Slot);
    }

    Rect BoxOf(Cell cell) => new(new Vector2(cell.X, cell.Y) * CellSize, CellSize);

    sealed class Tile(Sprite sprite)
    {
        public Color Color = Color.White;
        public RasterSlot Slot;

        public Sprite Sprite { get; } = sprite;
    }
}
