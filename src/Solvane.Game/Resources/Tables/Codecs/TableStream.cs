namespace Solvane.Game.Resources.Tables.Codecs;

/// <summary>The write buffer of the table format: a growing list of equal blocks, none of whose values straddles two.</summary>
public sealed class TableStream(uint capacity_cell = 1024)
{
    public uint index_group { get; private set; }
    public uint index_cell { get; private set; }
    public uint capacity_group => (uint)contents.Count;
    public uint capacity_cell { get; } = capacity_cell;
    public List<byte[]> contents { get; } = [new byte[capacity_cell]];

    /// <summary>For each block left behind, the unused bytes at its end.</summary>
    public List<uint> wastes { get; } = [0];

    /// <summary>Moves to the next block unless <paramref name="size"/> more bytes fit in this one.</summary>
    public void applySize(uint size)
    {
        if (index_cell + size <= capacity_cell)
        {
            return;
        }

        wastes[(int)index_group] = capacity_cell - index_cell;
        index_group++;
        index_cell = 0;
        if (index_group == capacity_group)
        {
            contents.Add(new byte[capacity_cell]);
            wastes.Add(0);
        }
    }

    internal Span<byte> Take(uint size)
    {
        applySize(size);
        var bytes = contents[(int)index_group].AsSpan((int)index_cell, (int)size);
        index_cell += size;
        return bytes;
    }
}
