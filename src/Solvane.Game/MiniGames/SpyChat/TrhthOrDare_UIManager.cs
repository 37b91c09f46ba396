namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>Marks the game's canvas; it does nothing when it is made, nor on a frame.</summary>
public sealed class TrhthOrDare_UIManager : Component;
