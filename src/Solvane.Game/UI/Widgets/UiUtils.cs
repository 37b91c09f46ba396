namespace Solvane.Game.UI.Widgets;

/// <summary>Small measures for screens.</summary>
public static class UiUtils
{
    /// <summary>The width of a text on one line; a null font is the usual one.</summary>
    public static float GetTextWidth(string text, Font? font, int fontSize) => Font.WidthOf(text, font, fontSize);

    /// <summary>Despite the name, whole seconds since 1970.</summary>
    public static long currentTimeMillis() => Clock.UnixSeconds;
}
