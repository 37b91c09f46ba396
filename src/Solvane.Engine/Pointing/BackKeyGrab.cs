namespace Solvane.Engine.Pointing;

/// <summary>For the phone's own screens: while one is running, the newest takes the back key and the game never sees it.</summary>
public sealed class BackKeyGrab : Component
{
    static readonly List<BackKeyGrab> running = [];

    public Signal Pressed { get; } = new();

    internal static BackKeyGrab? Current => running.LastOrDefault();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
