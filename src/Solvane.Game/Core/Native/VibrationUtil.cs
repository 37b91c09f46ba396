namespace Solvane.Game.Core.Native;

/// <summary>The phone's vibrator.</summary>
public static class VibrationUtil
{
    static readonly INativeObject vibrator = Handset.Activity.Call<INativeObject>("getSystemService", "vibrator");

    public static void Vibrate() => vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => vibrator.Call("vibrate", milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => vibrator.Call("cancel");

    public static bool HasVibrator() => true;
}
