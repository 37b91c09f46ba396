namespace Solvane.Engine.Platform;

/// <summary>The phone that the game runs on: its facts, its own services and its plugins.</summary>
public interface IHandset
{
    DeviceFacts Facts { get; }

    Reachability Reachability { get; }

    string Clipboard { get; set; }

    /// <summary>The plugin class of that fully qualified name, or null when the phone has none.</summary>
    INativeObject? FindClass(string className);

    /// <summary>The game's own activity, which many plugin calls take as their first argument.</summary>
    INativeObject Activity { get; }

    IAdNetwork Ads { get; }

    void Vibrate();

    void OpenUrl(string url);

    /// <summary>Makes a web view that covers the rectangle of the given node, hidden until it is shown.</summary>
    IWebView CreateWebView(Node area);

    /// <summary>Plays a movie over the whole screen, cropped to fill it and without controls.</summary>
    void PlayMovie(string path, Color background);
}
