/*
 * Turns the events that SDL queues into calls on the engine's `Input` and `Stage`. `Pump` first
 * has `FollowFocus` bring SDL's text input in line with the engine's focused field, then empties
 * the queue through `Report`. Focus that moves while events are being reported is therefore
 * followed at the next `Pump`.
 */
using System.Numerics;
using SDL;
using Vantorel.Engine;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>Passes a window's mouse, keys and text on to the engine.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private static readonly Vector2 Nowhere = -Screen.Size;

    /// <summary>
    /// The field that text input was last started for, or null while it is stopped.
    /// </summary>
    private ITextReceiver? typingInto;

    /// <summary>Reports everything that has happened since the last call.</summary>
    public void Pump()
    {
        FollowFocus();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Report(happened);
    }

    private void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Stage.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimumSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.ReleaseAll();
                break;
            // A held pointer keeps its last position, so a drag across the window's edge is not
            // thrown off the screen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.MovePointer(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The event carries its own position; moving there first makes the press land
                // where the click was made.
                MovePointer(happened.button.x, happened.button.y);
                Input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happened.wheel.y);
                break;
            // Strokes that `KeyMap` has no key for are dropped here; the text they type still
            // arrives as a separate event.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(happened.key) is { } key:
                Input.PressKey(key, happened.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(happened.key) is { } key:
                Input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    private void MovePointer(float x, float y) => Input.MovePointer(window.Letterbox.ToScreen(new Vector2(x, y)));

    // An input method is let in only while a field has the keyboard, or it would swallow the walking keys.
    private void FollowFocus()
    {
        if (Input.Focus == typingInto)
            return;

        // Stopping comes first even when focus passes straight from one field to another, so that
        // the new one starts afresh with its own area.
        SDL_StopTextInput(window.Handle);
        typingInto = Input.Focus;
        if (typingInto is null)
            return;

        if (typingInto.Object is { HasRect: true, Rect.WorldBox: var field })
        {
            // SDL takes the area in the window's units, hence the way back through the letterbox.
            // It is measured only when focus changes.
            var box = Box.Between(window.Letterbox.ToWindow(field.Min), window.Letterbox.ToWindow(field.Max));
            var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
            SDL_SetTextInputArea(window.Handle, &area, 0);
        }

        SDL_StartTextInput(window.Handle);
    }
}
