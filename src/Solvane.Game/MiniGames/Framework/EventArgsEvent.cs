namespace Solvane.Game.MiniGames.Framework;

/// <summary>An event that a layout binds, carrying the sender and argument of the game's event that it relays.</summary>
public sealed class EventArgsEvent : Signal<(object? Sender, EventArgs Args)>;
