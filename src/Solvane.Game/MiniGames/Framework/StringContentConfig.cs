namespace Solvane.Game.MiniGames.Framework;

/// <summary>Lines of text that a game keeps as a data asset.</summary>
public sealed class StringContentConfig
{
    public List<string> Content = [];
}
