using System.IO.Compression;

namespace Solvane.Engine.Assets.Bundles;

/// <summary>Reads the entries of bundles and zip packages.</summary>
public static class ZipEntries
{
    const int LargestEntry = 256 * 1024 * 1024;

    /// <exception cref="InvalidDataException">The entry is damaged, or claims a size that no asset has.</exception>
    /// <exception cref="IOException">The entry is cut short.</exception>
    public static byte[] ReadBytes(this ZipArchiveEntry entry)
    {
        if (entry.Length is < 0 or > LargestEntry)
            throw new InvalidDataException($"\"{entry.FullName}\" is too large.");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
