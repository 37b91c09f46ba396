namespace Solvane.Game.Core.Events;

/// <summary>The kinds of <see cref="GameEvent"/>.</summary>
public enum EventType : byte
{
    SystemMsg = 0,
    ServerMsg = 1,
    UIMsg = 2,
}

/// <summary>A message of <see cref="GameEventMgr"/>.</summary>
public sealed record GameEvent(EventType EventType, object? Para = null);

/// <summary>A command with its arguments, carried as a <see cref="GameEvent"/>'s parameter.</summary>
public sealed record EventData(string Cmd, List<object?>? ParaList);

/// <summary>Receives the messages of <see cref="GameEventMgr"/>.</summary>
public interface IEventHandler
{
    /// <summary>Returns true when the message was handled.</summary>
    bool HandleMessage(GameEvent evt);

    bool IsHasHandler(GameEvent evt);
}
