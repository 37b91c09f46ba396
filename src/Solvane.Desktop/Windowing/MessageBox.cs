using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>The system's own box with one line and an OK button, for a start that ends before the window opens.</summary>
static unsafe class MessageBox
{
    /// <summary>Returns when the player closes the box, or at once where there is no display to show it on.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Display.Title, message, null);
}
