using System.Security.Cryptography;
using System.Text;

namespace Solvane.Game.Resources.Files;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits, the form of content lists and cache file names.</summary>
public static class MD5Helper
{
    /// <summary>Null for no bytes, which therefore match no digest.</summary>
    public static string? GetFileMd5(byte[]? bytes) =>
        bytes is { Length: > 0 } ? Convert.ToHexStringLower(MD5.HashData(bytes)) : null;

    public static string MD5EncryptFile(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    public static string MD5EncryptString(string originStr) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(originStr)));
}
