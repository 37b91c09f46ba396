using System.Buffers.Binary;
using System.Text;

namespace Solvane.Game.Resources.Tables.Codecs;

/// <summary>A table field of one byte, of which anything but zero is true.</summary>
public static class boolBuffer
{
    public const uint size = 1;

    public static bool deserialize(byte[] buffer, ref uint offset) => @utils.Take(buffer, ref offset, size)[0] != 0;

    public static void serialize(bool value, TableStream steam) => steam.Take(size)[0] = value ? (byte)1 : (byte)0;
}

/// <summary>A table field that is a little-endian signed integer.</summary>
public static class intBuffer
{
    public const uint size = 4;

    public static int deserialize(byte[] buffer, ref uint offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(@utils.Take(buffer, ref offset, size));

    public static void serialize(int value, TableStream steam) => BinaryPrimitives.WriteInt32LittleEndian(steam.Take(size), value);
}

/// <summary>A table field that is a little-endian unsigned integer.</summary>
public static class uintBuffer
{
    public const uint size = 4;

    public static uint deserialize(byte[] buffer, ref uint offset) =>
        BinaryPrimitives.ReadUInt32LittleEndian(@utils.Take(buffer, ref offset, size));

    public static void serialize(uint value, TableStream steam) => BinaryPrimitives.WriteUInt32LittleEndian(steam.Take(size), value);
}

/// <summary>A table field that is a little-endian single-precision number.</summary>
public static class floatBuffer
{
    public const uint size = 4;

    public static float deserialize(byte[] buffer, ref uint offset) =>
        BinaryPrimitives.ReadSingleLittleEndian(@utils.Take(buffer, ref offset, size));

    public static void serialize(float value, TableStream steam) => BinaryPrimitives.WriteSingleLittleEndian(steam.Take(size), value);
}

/// <summary>A table field that is a byte count followed by that many bytes of UTF-8.</summary>
public static class stringBuffer
{
    public static string deserialize(byte[] buffer, ref uint offset)
    {
        var length = uintBuffer.deserialize(buffer, ref offset);
        return Encoding.UTF8.GetString(@utils.Take(buffer, ref offset, length));
    }

    public static void serialize(string value, TableStream steam)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        uintBuffer.serialize((uint)bytes.Length, steam);
        foreach (var next in bytes)
        {
            steam.Take(1)[0] = next;
        }
    }
}
