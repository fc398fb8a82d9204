/*
 * Turns the window's SDL events into calls on the engine's input, with positions taken over to the
 * game's screen. WindowHost passes on the events it does not handle itself, and none while
 * minimised, then calls FollowFocus after the frame's step, so that a focus changed in that step
 * is followed before the next events. PressKey reads the field kept there to tell whether a paste
 * has anywhere to go.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
internal sealed unsafe class InputRelay(DesktopWindow window, Input input)
{
    /// <summary>
    /// Each of the two is a mask of a left and a right key, so a press is tested for any shared
    /// bit, not for equality.
    /// </summary>
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private TextField? _field;

    public void Relay(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // A press or a wheel on the bars beside the picture does nothing; a drag that began on the picture goes on over them.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (window.OnPicture(e.button.x, e.button.y) is { } pressed)
                {
                    input.PointerDown(pressed);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (window.OnPicture(e.wheel.mouse_x, e.wheel.mouse_y) is { } wheeled)
                {
                    input.Wheel(wheeled, e.wheel.y);
                }

                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
        }
    }

    /// <summary>Keeps the system's text input on while a field has the focus, with the input method's window beside it.</summary>
    public void FollowFocus()
    {
        if (_field == input.Focus)
        {
            return;
        }

        _field = input.Focus;
        // Stopped even when the focus goes straight from one field to another, so that input
        // starts again with the new field's area.
        SDL_StopTextInput(window.Handle);
        if (_field != null)
        {
            var bounds = _field.Owner.WorldBounds;
            var (min, max) = (window.ToWindow(Screen.FromWorld(bounds.Min)), window.ToWindow(Screen.FromWorld(bounds.Max)));
            // Window y runs down, so the field's upper corner has the smaller y: with min.Y at 300
            // and max.Y at 260, the area starts at 260 and is 40 high.
            var area = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X), h = (int)(min.Y - max.Y) };
            SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
            SDL_StartTextInput(window.Handle);
        }
    }

    private static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    /// <summary>
    /// Editing keys go on with or without a focused field. Characters arrive as text events
    /// instead, so other keys are dropped here, except for a paste.
    /// </summary>
    private void PressKey(in SDL_KeyboardEvent press)
    {
        if (ToEditKey(press.key) is { } key)
        {
            input.PressKey(key);
        }
        else if (_field != null && press.key == SDL_Keycode.SDLK_V && (press.mod & ShortcutKeys) != 0)
        {
            input.TypeText(SDL_GetClipboardText() ?? "");
        }
    }
}
