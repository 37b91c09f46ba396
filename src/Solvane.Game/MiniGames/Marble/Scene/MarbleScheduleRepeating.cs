namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>Calls a component's method by name after some seconds of game time, and then at an interval until it is stopped.</summary>
public sealed class MarbleScheduleRepeating : MarbleScheduleBase
{
    /// <summary>Seconds of game time between two calls.</summary>
    public float rateTime;

    /// <exception cref="ArgumentOutOfRangeException">The interval is not above 0.</exception>
    public MarbleScheduleRepeating(Component script, string updateFunctionName, float delayTime, float rateTime)
        : base(script, updateFunctionName, delayTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rateTime);
        this.rateTime = rateTime;
    }

    public override void beginSchedule() => Schedule(rateTime);
}
