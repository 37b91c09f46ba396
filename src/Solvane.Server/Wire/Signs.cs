using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Solvane.Server.Wire;

/// <summary>The digests by which requests prove who sent them.</summary>
static class Signs
{
    public static string Session(string sid, string salt) => Base64Url.EncodeToString(HMACSHA1.HashData(Utf8(salt), Utf8(sid)));

    public static string Login(string did, string key) => Convert.ToHexStringLower(MD5.HashData(Utf8(Keyed(did, key))));

    public static string Keyed(string text, string key) => Convert.ToHexStringLower(HMACSHA256.HashData(Utf8(key), Utf8(text)));

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Utf8(text)));

    public static bool Match(string given, string expected) => CryptographicOperations.FixedTimeEquals(Utf8(given), Utf8(expected));

    public static string RandomId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
