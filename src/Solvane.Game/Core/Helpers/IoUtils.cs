/*
 * Loads a text asset by path and returns its text, or null when the load yields none.
 */
namespace Solvane.Game.Core.Helpers;

/// <summary>Reads packaged texts.</summary>
public static class IoUtils
{
    public static string? LoadJsonFromAssets(string? filePath) => Packaged.Load<TextAsset>(filePath)?.Text;
}
