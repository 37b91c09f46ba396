using System.Security.Cryptography;
using System.Text;

namespace Solvane.Server.Wire;

/// <summary>How a server enciphers bodies: AES-128, as Base64 in ECB mode or as hex in CBC mode with the key as IV.</summary>
sealed class BodyCipher(string secret, CipherMode mode, Func<byte[], string> encode, Func<string, byte[]> decode)
{
    readonly byte[] key = Encoding.UTF8.GetBytes(secret);

    public static BodyCipher Game(string secret) => new(secret, CipherMode.ECB, Convert.ToBase64String, Convert.FromBase64String);

    public static BodyCipher Wallet(string secret) => new(secret, CipherMode.CBC, Convert.ToHexStringLower, Convert.FromHexString);

    public string Encipher(string text) => encode(Transform(Encoding.UTF8.GetBytes(text), aes => aes.CreateEncryptor()));

    public string Decipher(string text)
    {
        try
        {
            return Encoding.UTF8.GetString(Transform(decode(text), aes => aes.CreateDecryptor()));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new Refusal("the body does not decipher");
        }
    }

    byte[] Transform(byte[] bytes, Func<Aes, ICryptoTransform> direction)
    {
        using var aes = Aes.Create();
        (aes.Mode, aes.Key, aes.IV) = (mode, key, key);
        using var transform = direction(aes);
        return transform.TransformFinalBlock(bytes, 0, bytes.Length);
    }
}
