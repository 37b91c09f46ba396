namespace Solvane.Engine.Platform;

/// <summary>The game's way to the phone. The host installs one before the first frame.</summary>
public static class Handset
{
    static IHandset? installed;

    static IHandset Current => installed ?? throw new InvalidOperationException("No handset is installed.");

    public static void Install(IHandset handset) => installed = handset;

    public static DeviceFacts Facts => Current.Facts;

    /// <summary>An engine that runs without a phone, as in its own tests, counts as online.</summary>
    public static Reachability Reachability => installed?.Reachability ?? Reachability.LocalNetwork;

    public static bool IsOnline => Reachability != Reachability.None;

    public static string Clipboard
    {
        get => Current.Clipboard;
        set => Current.Clipboard = value;
    }

    /// <inheritdoc cref="IHandset.Activity"/>
    public static INativeObject Activity => Current.Activity;

    /// <inheritdoc cref="IHandset.FindClass"/>
    public static INativeObject? FindClass(string className) => Current.FindClass(className);

    /// <summary>The plugin class of that name. Its static and instance methods are both called through this handle.</summary>
    /// <exception cref="TypeLoadException">The phone has no such class.</exception>
    public static INativeObject Class(string className) =>
        FindClass(className) ?? throw new TypeLoadException($"The phone has no class {className}.");

    public static IAdNetwork Ads => Current.Ads;

    public static void Vibrate() => Current.Vibrate();

    public static void OpenUrl(string url) => Current.OpenUrl(url);

    /// <inheritdoc cref="IHandset.CreateWebView"/>
    public static IWebView CreateWebView(Node area) => Current.CreateWebView(area);

    /// <inheritdoc cref="IHandset.PlayMovie"/>
    public static void PlayMovie(string path, Color background) => Current.PlayMovie(path, background);
}
