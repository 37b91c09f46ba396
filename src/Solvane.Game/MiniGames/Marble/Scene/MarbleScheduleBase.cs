using System.Reflection;

namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>
/// A later call of one of a component's own methods, given by its name. It ends with the component, and it goes on while the
/// component is inactive.
/// </summary>
public abstract class MarbleScheduleBase
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The component whose method is called.</summary>
    public Component script;

    /// <summary>The name of a method of <see cref="script"/> that takes nothing.</summary>
    public string updateFunctionName;

    /// <summary>Seconds of game time before the first call.</summary>
    public float delayTime;

    Alarm? pending;

    protected MarbleScheduleBase(Component script, string updateFunctionName, float delayTime)
    {
        this.script = script;
        this.updateFunctionName = updateFunctionName;
        this.delayTime = delayTime;
    }

    /// <summary>Sets the call going. A call of this schedule that is still pending is replaced.</summary>
    /// <exception cref="MissingMethodException">The component has no method of that name that takes nothing.</exception>
    public abstract void beginSchedule();

    /// <summary>A call is still to come.</summary>
    public bool IsUpdate() => pending is { IsPending: true };

    public void stopSchedule()
    {
        pending?.Cancel();
        pending = null;
    }

    /// <summary>Sets the alarm: once after the delay, or then again at every interval.</summary>
    protected void Schedule(float? interval)
    {
        var call = Method();
        stopSchedule();
        pending = interval is { } every ? script.Every(every, call, delayTime) : script.After(delayTime, call);
    }

    Action Method()
    {
        for (var type = script.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMethod(updateFunctionName, Instance, Type.EmptyTypes) is { ReturnType: var returns } method && returns == typeof(void))
                return method.CreateDelegate<Action>(script);
        }

        throw new MissingMethodException(script.GetType().Name, updateFunctionName);
    }
}
