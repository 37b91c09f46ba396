using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Solvane.Engine.Diagnostics;

/// <summary>
/// Where the process's memory goes, by kind, from its own accounting: the runtime's heap, the C library's heap, Skia's caches,
/// the decoded pictures, and the resident pages of each kind of mapping. The kinds overlap (the heaps live in anonymous pages).
/// </summary>
public static class MemoryReport
{
    /// <summary>The line of the log that each report starts with.</summary>
    public const string Note = "Memory by kind";

    public static IReadOnlyList<(string Kind, double Megabytes)> Take()
    {
        var gc = GC.GetGCMemoryInfo();
        List<(string, double)> rows =
        [
            ("managed_heap", Mb(gc.HeapSizeBytes)),
            ("managed_committed", Mb(gc.TotalCommittedBytes)),
            ("skia_resource_cache", Mb(SKGraphics.GetResourceCacheTotalBytesUsed())),
            ("skia_font_cache", Mb(SKGraphics.GetFontCacheUsed())),
            ("decoded_pictures", Mb(Rendering.RasterCache.Bytes)),
            ("decoded_pictures_shown", Mb(Rendering.RasterCache.BytesShown)),
        ];
        if (NativeHeap.InUse() is { } native)
            rows.Add(("native_heap", Mb(native)));
        if (NativeHeap.Free() is { } free)
            rows.Add(("native_heap_free", Mb(free)));
        rows.AddRange(Mappings().OrderBy(mapping => mapping.Key, StringComparer.Ordinal).Select(mapping => (mapping.Key, Mb(mapping.Value))));
        return rows;
    }

    /// <summary>One line a kind, for the log.</summary>
    public static string Describe()
    {
        var text = new StringBuilder(Note);
        foreach (var (kind, megabytes) in Take())
            text.Append(CultureInfo.InvariantCulture, $"\n  {kind} {megabytes:0.0} MB");
        return text.ToString();
    }

    /// <summary>The files of the backend that runs inside the process: its web server and its database.</summary>
    static readonly string[] BackendFiles =
        ["Solvane.Server", "Microsoft.AspNetCore", "Microsoft.Extensions", "Microsoft.Data.Sqlite", "SQLitePCLRaw", "libe_sqlite3"];

    static double Mb(long bytes) => bytes / 1024.0 / 1024;

    /// <summary>Resident bytes of the process's mappings, grouped by what is mapped. Empty where the system does not say.</summary>
    static Dictionary<string, long> Mappings()
    {
        Dictionary<string, long> resident = [];
        if (!OperatingSystem.IsLinux())
            return resident;
        string kind = "rss_other";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-', StringComparison.Ordinal))
                kind = KindOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal)
                && long.TryParse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var kilobytes))
            {
                resident[kind] = resident.GetValueOrDefault(kind) + (kilobytes << 10);
                resident["rss_total"] = resident.GetValueOrDefault("rss_total") + (kilobytes << 10);
            }
        }

        return resident;
    }

    /// <summary>The kind of one mapping, from its header line: addresses, permissions, offset, device, inode and path.</summary>
    static string KindOf(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        return path switch
        {
            "" => "rss_anonymous",
            "[heap]" => "rss_anonymous",
            _ when path.Contains("doublemapper", StringComparison.Ordinal) => "rss_jit_double_mapping",
            _ when path.StartsWith('[') => "rss_other",
            _ when path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase)
                || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) => "rss_fonts",
            _ when BackendFiles.Any(Path.GetFileName(path).StartsWith) => "rss_backend_code",
            _ when path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) => "rss_assemblies",
            _ when path.Contains(".so", StringComparison.Ordinal) => "rss_native_libraries",
            _ => "rss_other_files",
        };
    }
}
