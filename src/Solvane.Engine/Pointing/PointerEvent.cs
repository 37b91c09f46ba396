namespace Solvane.Engine.Pointing;

/// <summary>The pointer as its handlers see it. One record is reused for every event, so copy what must be kept.</summary>
public sealed class PointerEvent : EventArgs
{
    /// <summary>Where the pointer is on the screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement on the screen since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel: y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The frontmost node under the pointer.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that takes the drag of this press. A handler may hand the drag on by setting it.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; internal set; }
}
