namespace Solvane.Engine.UI.Controls;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Gives way, and springs back.</summary>
    Elastic,

    /// <summary>Stops dead.</summary>
    Clamped,

    /// <summary>Has no ends.</summary>
    Unrestricted,
}
