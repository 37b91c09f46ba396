using System.Collections.Concurrent;

namespace Solvane.Content;

/// <summary>The built content. A file is touched only when its bytes change, and what no source makes any more is removed.</summary>
public sealed class OutputFolder(string root)
{
    readonly ConcurrentDictionary<string, bool> written = new();

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(relativePath, root);
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArgumentException($"{relativePath} leaves the output folder.", nameof(relativePath));
        }

        written[path] = true;
        var existing = new FileInfo(path);
        if (!existing.Exists || existing.Length != bytes.Length || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            AtomicFile.Write(path, bytes);
        }
    }

    public void WriteAll(string folder, IEnumerable<BuiltAsset> assets) =>
        Parallel.ForEach(assets, asset => Write($"{folder}/{asset.FileName}", asset.Bytes));

    /// <summary>Removes what no source made, but not the build's own records, whose names start with "." at the top.</summary>
    internal void RemoveStaleFiles()
    {
        var stale = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => !written.ContainsKey(file) && !(Path.GetDirectoryName(file) == root && Path.GetFileName(file).StartsWith('.')));
        foreach (var file in stale)
        {
            File.Delete(file);
        }
    }
}
