using System.Security.Cryptography;
using System.Text;

namespace Solvane.Content;

/// <summary>Keeps converted assets under the hash of everything that went into them.</summary>
sealed class ConversionCache(string folder)
{
    /// <summary>Raise this whenever a converter gives other bytes for the same source.</summary>
    const int ConverterVersion = 1;

    static readonly string[] Extensions = [".png", ".jpg", ".wav"];

    public BuiltAsset GetOrAdd(string name, string input, Func<BuiltAsset> convert)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{ConverterVersion} {input}")));
        var stem = Path.Combine(folder, key);
        if (Array.Find(Extensions, extension => File.Exists(stem + extension)) is { } found)
        {
            return new BuiltAsset(name, found, File.ReadAllBytes(stem + found));
        }

        var asset = convert();
        AtomicFile.Write(stem + asset.Extension, asset.Bytes);
        return asset;
    }
}
