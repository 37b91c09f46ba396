namespace Solvane.Device.Plugins;

/// <summary>The phone's one display, which serves as its window manager and its metrics too.</summary>
[PluginClass("android.util.DisplayMetrics")]
sealed class Display
{
    public Display GetDefaultDisplay() => this;

    /// <summary>The metrics are this very object, so there is nothing to fill in.</summary>
    public void GetMetrics(INativeObject metrics)
    {
    }

    public float Xdpi() => Hardware.Dpi;

    public float Ydpi() => Hardware.Dpi;
}
