using System.Text.Json;

namespace Solvane.Desktop.Windowing;

/// <summary>Where the window stood and how large it was when the game last closed, kept in the data folder for the next start.</summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The place kept in the file, or null when there is none or it is damaged.</summary>
    public static WindowPlace? Read(string file)
    {
        try
        {
            return File.Exists(file) && JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(file)) is { Width: > 0, Height: > 0 } place
                ? place
                : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the place; a folder that cannot take it only costs the next start its place.</summary>
    public void Write(string file)
    {
        try
        {
            SafeFile.WriteText(file, JsonSerializer.Serialize(this));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept: {failure.Message}");
        }
    }

    /// <summary>The middle of the title bar, which must lie on a screen for the player to take hold of the window.</summary>
    public (int X, int Y) Handle => (X + Width / 2, Y + 16);
}
