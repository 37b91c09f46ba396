namespace Solvane.Engine.Tweening;

/// <summary>What a looping tween does when a pass ends.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    PingPong,

    /// <summary>Goes on from the end value by the same amount again.</summary>
    Accumulate,
}
