using System.Diagnostics;

namespace Solvane.Game.Core.Debugging;

/// <summary>A stopwatch that logs how long something took.</summary>
public sealed class TimeCounter : SingletonTemplate<TimeCounter>
{
    readonly Stopwatch mTimer = new();
    string mName = "Default";

    /// <summary>The milliseconds counted so far.</summary>
    public float TimeSpend => mTimer.ElapsedMilliseconds;

    /// <summary>Goes on counting from where the last period ended.</summary>
    public void Start(string name)
    {
        mName = name;
        mTimer.Start();
    }

    public void Restart(string name)
    {
        mTimer.Reset();
        Start(name);
    }

    public void End()
    {
        mTimer.Stop();
        Log.Info($"{mName} 耗时 : {TimeSpend} ms");
    }
}
