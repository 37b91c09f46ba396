using System.IO.Compression;
using System.Security.Cryptography;

namespace Solvane.Content.Bundles;

/// <summary>Zips assets so that the same assets always give the same bytes.</summary>
public static class Archive
{
    /// <summary>The game takes a downloaded bundle shorter than this for a broken one.</summary>
    const int SmallestSize = 2048;

    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IReadOnlyList<BuiltAsset> assets)
    {
        var bytes = Zip(assets, comment: "");
        return bytes.Length >= SmallestSize ? bytes : Zip(assets, new string(' ', SmallestSize - bytes.Length));
    }

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    static byte[] Zip(IReadOnlyList<BuiltAsset> assets, string comment)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = comment })
        {
            foreach (var asset in assets.OrderBy(asset => asset.FileName, StringComparer.Ordinal))
            {
                // Pictures are compressed already, and sounds are read within a frame, which inflating them would outlast.
                var level = asset.Extension is ".json" or ".txt" ? CompressionLevel.Optimal : CompressionLevel.NoCompression;
                var entry = zip.CreateEntry(asset.FileName, level);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }

        return bytes.ToArray();
    }
}
