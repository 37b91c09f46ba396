using System.Security.Cryptography;
using System.Text;

namespace Solvane.Game.Net.Security;

/// <summary>The hashes, ciphers and text encodings that the servers speak.</summary>
public static class DataEncipherUtils
{
    const int KeyBytes = 16;

    public static string Md5(string? value)
    {
        using var md5 = MD5.Create();
        return string.IsNullOrEmpty(value) ? "" : GetMd5Hash(md5, value);
    }

    public static string GetMd5Hash(MD5 md5, string input) => ByteToHexString(md5.ComputeHash(Encoding.UTF8.GetBytes(input)));

    public static string SHA1_HMAC(string encryptText, string encryptKey) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(encryptKey), Encoding.UTF8.GetBytes(encryptText)));

    public static string SHA256_HMAC(string message, string? secret) =>
        ByteToHexString(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret ?? ""), Encoding.ASCII.GetBytes(message)));

    public static byte[]? AesEncrypt(string? clearTxt, string? type, string? password)
    {
        if (clearTxt == null || password == null)
            return null;
        using var aes = CreateAes(password);
        var plain = Encoding.UTF8.GetBytes(clearTxt);
        return IsEcb(type) ? aes.EncryptEcb(plain, PaddingMode.PKCS7) : aes.EncryptCbc(plain, iv: aes.Key);
    }

    public static string AesDecypt(byte[] bytes, string? type, string? password)
    {
        using var aes = CreateAes(password ?? "");
        return Encoding.UTF8.GetString(IsEcb(type) ? aes.DecryptEcb(bytes, PaddingMode.PKCS7) : aes.DecryptCbc(bytes, iv: aes.Key));
    }

    public static string ByteToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] stringToHexByte(string hexString) => Convert.FromHexString(hexString.Replace(" ", ""));

    public static string DecodeBase64(string code_type, string code)
    {
        var bytes = Convert.FromBase64String(code);
        try
        {
            return Encoding.GetEncoding(code_type).GetString(bytes);
        }
        catch (ArgumentException)
        {
            return code;
        }
    }

    static bool IsEcb(string? type) => "ecb".Equals(type, StringComparison.OrdinalIgnoreCase);

    static Aes CreateAes(string password)
    {
        var key = Encoding.UTF8.GetBytes(password);
        if (key.Length != KeyBytes)
            throw new CryptographicException($"A cipher secret must be {KeyBytes} bytes long.");
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
