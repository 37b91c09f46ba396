/*
 * Draws one PNG for each figure asked for, or for the whole cast when none is named. Run checks
 * all names before it creates the folder, so a misspelt one returns 2 and writes nothing.
 */
using SkiaSharp;
using Solvane.Game.Tests.Figures;

namespace Solvane.Dev;

/// <summary>Writes a sheet of each of the cast: every pose, each mirrored, and every expression front, turned and in profile.</summary>
static class FigureSheets
{
    static readonly SKColor Ground = SKColor.Parse("#FFF4F8");

    public static int Run(string[] arguments)
    {
        // This comes first because it takes arguments by reference: what remains afterwards is
        // checked as figure names.
        var wanted = Selection.TakeOption(ref arguments, "--out") ?? Path.Combine(BuiltContent.Root, "..", "figures");
        if (arguments.Except(FigureSheet.Cast).ToList() is [_, ..] unknown)
        {
            Console.Error.WriteLine($"No figure is called {string.Join(", ", unknown)}; the cast is {string.Join(", ", FigureSheet.Cast)}.");
            return 2;
        }

        var folder = Directory.CreateDirectory(wanted).FullName;
        foreach (var person in arguments.Length == 0 ? FigureSheet.Cast : arguments)
        {
            using var sheet = FigureSheet.Sheet(person);
            var file = Path.Combine(folder, $"{person}.png");
            FigureSheet.Save(sheet, file, Ground);
            Console.WriteLine(file);
        }

        return 0;
    }
}
