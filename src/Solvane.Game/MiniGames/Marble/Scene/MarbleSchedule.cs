namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>Calls a component's method once, by name, after some seconds of game time.</summary>
public sealed class MarbleSchedule(Component script, string updateFunctionName, float delayTime)
    : MarbleScheduleBase(script, updateFunctionName, delayTime)
{
    public override void beginSchedule() => Schedule(null);
}
