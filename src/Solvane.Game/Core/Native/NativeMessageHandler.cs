namespace Solvane.Game.Core.Native;

/// <summary>Receives the activity's messages and log lines on the launcher's node.</summary>
public sealed class NativeMessageHandler : Component
{
    public Text? TxtNativeOutput;

    public static NativeMessageHandler? Singleton { get; private set; }

    public void resEngineMsg(string msg)
    {
        Log.Info($"resEngineMsg : {msg}");
        TxtNativeOutput?.Value = msg;
    }

    public void resJavaLog(string log) => Log.Info($"Android : {log}");

    protected override void OnCreate() => Singleton = this;
}
