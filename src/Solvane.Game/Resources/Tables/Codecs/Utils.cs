using System.Buffers.Binary;

namespace Solvane.Game.Resources.Tables.Codecs;

/// <summary>Reads one value at an offset and moves the offset past it.</summary>
public delegate T TableReader<out T>(byte[] buffer, ref uint offset);

/// <summary>The steps that the field and row codecs share.</summary>
public static class @utils
{
    public static uint toLittleEndian(uint value) => BinaryPrimitives.ReverseEndianness(value);

    internal static ReadOnlySpan<byte> Take(byte[] buffer, ref uint offset, uint size)
    {
        if ((long)offset + size > buffer.Length)
        {
            throw new EndOfStreamException($"{size} bytes are wanted at {offset}, but the data ends at {buffer.Length}.");
        }

        var bytes = buffer.AsSpan((int)offset, (int)size);
        offset += size;
        return bytes;
    }

    internal static T[] ReadArray<T>(byte[] buffer, ref uint offset, TableReader<T> read)
    {
        // Grown item by item, so that a damaged count cannot ask for more memory than the row has bytes.
        var items = new List<T>();
        for (var left = uintBuffer.deserialize(buffer, ref offset); left > 0; left--)
        {
            items.Add(read(buffer, ref offset));
        }

        return [.. items];
    }

    internal static void WriteArray<T>(T[] items, TableStream steam, Action<T, TableStream> write)
    {
        intBuffer.serialize(items.Length, steam);
        foreach (var item in items)
        {
            write(item, steam);
        }
    }
}
