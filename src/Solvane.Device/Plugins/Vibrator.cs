namespace Solvane.Device.Plugins;

/// <summary>The vibrator, which a desktop can only log.</summary>
[PluginClass("android.os.Vibrator")]
sealed class Vibrator
{
    public void Vibrate() => VirtualPhone.Note("vibrates");

    public void Vibrate(long milliseconds) => VirtualPhone.Note($"vibrates for {milliseconds} ms");

    public void Vibrate(long[] pattern, int repeat) => VirtualPhone.Note($"vibrates in the pattern {string.Join(", ", pattern)}");

    public void Cancel() => VirtualPhone.Note("stops vibrating");
}
