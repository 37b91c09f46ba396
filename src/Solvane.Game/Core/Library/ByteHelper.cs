using System.Globalization;

namespace Solvane.Game.Core.Library;

/// <summary>Bytes as text.</summary>
public static class ByteHelper
{
    /// <summary>Every byte in <paramref name="format"/>, such as "x2", with nothing between them.</summary>
    public static string ToHex(this byte[] bytes, string format) =>
        string.Concat(bytes.Select(value => value.ToString(format, CultureInfo.InvariantCulture)));
}
