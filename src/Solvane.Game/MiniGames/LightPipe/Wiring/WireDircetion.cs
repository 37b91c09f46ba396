namespace Solvane.Game.MiniGames.LightPipe.Wiring;

/// <summary>The sides of a cell.</summary>
[Flags]
public enum WireDircetion
{
    Top = 1,
    Down = 2,
    Right = 4,
    Left = 8,
}
