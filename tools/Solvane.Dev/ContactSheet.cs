/*
 * Draws shots onto numbered PNG pages of up to ten, five across and two down. WriteAll cuts the
 * list into pages, and Draw computes a page's size, places each picture in a grid and returns the
 * encoded image. Shots keep the order in which they are given.
 */
using SkiaSharp;

namespace Solvane.Dev;

/// <summary>Lays shots side by side at half size, each under its name.</summary>
static class ContactSheet
{
    const int Columns = 5;
    const int Rows = 2;
    const int Gap = 12;
    const int Caption = 28;
    const int Width = Screen.DesignWidth / 2;
    const int Height = Screen.DesignHeight / 2;

    public static void WriteAll(IEnumerable<string> shots, string folder)
    {
        foreach (var (index, page) in shots.Chunk(Columns * Rows).Index())
        {
            var file = Path.Combine(folder, $"sheet-{index + 1}.png");
            SafeFile.WriteBytes(file, Draw(page));
            Console.WriteLine(file);
        }
    }

    static byte[] Draw(string[] shots)
    {
        // Rounds up, so seven shots take two rows.
        var rows = (shots.Length + Columns - 1) / Columns;
        // A page with fewer than five shots is only as wide as they need.
        var size = new SKImageInfo(Math.Min(shots.Length, Columns) * (Width + Gap) + Gap, rows * (Height + Caption) + Gap);
        using var surface = SKSurface.Create(size);
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        foreach (var (index, file) in shots.Index())
        {
            // Fills row by row: index 6 lands in the second column of the second row. The
            // caption's height is left free above each picture.
            var place = SKRect.Create(Gap + index % Columns * (Width + Gap), Caption + index / Columns * (Height + Caption), Width, Height);
            using var shot = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(shot, place, new SKSamplingOptions(SKFilterMode.Linear));
            // Text is placed by its baseline, 6 pixels above the picture.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), place.Left, place.Top - 6, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }
}
