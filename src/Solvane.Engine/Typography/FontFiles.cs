using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>
/// Opens a system font so that its file is read as glyphs are needed, rather than mapped into memory. The Chinese fonts are
/// collections of tens of megabytes, and the glyphs of a screen lie spread all over them: mapped, each glyph brings a run of
/// neighbouring pages into the process with it, which stay there. The blocks read last are kept (<see cref="FontFileBlocks"/>).
/// </summary>
static partial class FontFiles
{
    const string Library = "libfontconfig.so.1";
    const int Matched = 0;
    const int WeightRegular = 80;
    const int WeightBold = 200;

    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>The family's face of that weight, read from its file; null where the system cannot say which file holds it.</summary>
    public static SKTypeface? Open(string family, bool bold)
    {
        if (missing || Find(family, bold) is not ({ } path, var index))
            return null;
        FontFileBlocks file;
        try
        {
            file = new FontFileBlocks(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var typeface = SKTypeface.FromStream(FontFileStream.Create(file), index);
        if (typeface is null)
            file.Dispose();
        return typeface;
    }

    internal static (string? Path, int Index) Find(string family, bool bold)
    {
        try
        {
            var wanted = FcNameParse($"{family}:weight={(bold ? WeightBold : WeightRegular)}");
            if (wanted == 0)
                return default;
            try
            {
                FcConfigSubstitute(0, wanted, Matched);
                FcDefaultSubstitute(wanted);
                var found = FcFontMatch(0, wanted, out _);
                if (found == 0)
                    return default;
                try
                {
                    // A system answers an unknown family with its default font.
                    return FcPatternGetString(found, "family", 0, out var name) == Matched && Marshal.PtrToStringUTF8(name) == family
                        && FcPatternGetString(found, "file", 0, out var file) == Matched
                        && FcPatternGetInteger(found, "index", 0, out var index) == Matched
                        ? (Marshal.PtrToStringUTF8(file), index)
                        : default;
                }
                finally
                {
                    FcPatternDestroy(found);
                }
            }
            finally
            {
                FcPatternDestroy(wanted);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            missing = true;
            return default;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FcNameParse(string name);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);
}
