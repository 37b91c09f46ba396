/*
 * Translates SDL events into calls on the game's input feed and carries the game's own wishes back
 * to the desktop. Take handles one event at a time, turning window positions into the game's
 * coordinates through the display's letterbox. FollowGame works by comparison: it remembers the
 * last clipboard text and caret area it passed on and calls SDL only when they differ, so it can
 * be called repeatedly at little cost.
 */
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>Passes the window's pointer, keys and text to the game, and the game's wish for text input back.</summary>
sealed unsafe class WindowInput(Display display)
{
    /// <summary>
    /// The caret area last given to SDL; null means that text input is stopped.
    /// </summary>
    Rect? caret;
    string copied = "";

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerDown(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerUp(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            // Stands before the general key case, so Ctrl+V or Cmd+V during text entry arrives as
            // the clipboard's text and not as a press of V.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                InputFeed.Text(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is not Key.None and var key:
                InputFeed.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is not Key.None and var key:
                InputFeed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputFeed.Composition(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the input method and the desktop's clipboard in step with the game.</summary>
    public void FollowGame()
    {
        // Comparing with the last text sent, not with the desktop's clipboard, leaves alone what
        // another program has copied since.
        if (Handset.Clipboard != copied)
            SDL_SetClipboardText(copied = Handset.Clipboard);

        Rect? wanted = TextEntry.IsActive ? TextEntry.CaretArea : null;
        if (wanted == caret)
            return;
        if (wanted is { } area)
            PlaceCandidates(area);
        // Only a change between null and an area starts or stops text input. A caret that merely
        // moves gets a new place above and keeps the input method's unfinished text undisturbed.
        if (wanted.HasValue != caret.HasValue)
            _ = wanted.HasValue ? SDL_StartTextInput(display.Window) : SDL_StopTextInput(display.Window);
        caret = wanted;
    }

    static bool IsPaste(in SDL_KeyboardEvent press) =>
        TextEntry.IsActive && press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Letters are mapped by distance, so C, two after A, becomes Key.A + 2; this needs A to Z to
    /// be consecutive in Key. A code without a match gives Key.None, which Take drops.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>
    /// SDL reports window units while the letterbox counts pixels: at density 2 the position (100,
    /// 50) is pixel (200, 100).
    /// </summary>
    Vector2 ToScreen(float x, float y) => display.Letterbox.ToScreen(new Vector2(x, y) * display.Density);

    void PlaceCandidates(Rect area)
    {
        // The reverse of ToScreen: the letterbox gives pixels, and dividing by the density returns
        // to the window units that SDL expects.
        var topLeft = display.Letterbox.ToPixel(new Vector2(area.Left, area.Top)) / display.Density;
        var size = display.Letterbox.ToPixel(new Vector2(area.Right, area.Bottom)) / display.Density - topLeft;
        // The added 1 keeps a caret of no width at least one unit wide.
        var place = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X + 1, h = (int)size.Y };
        SDL_SetTextInputArea(display.Window, &place, 0);
    }
}
