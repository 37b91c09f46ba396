namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>What a platform is, for its bounce and for whether leaving the screen makes a new one.</summary>
public enum PlatformKind
{
    Green,
    Blue,
    White,
    Brown,
    Spring,
    Trampoline,
}
