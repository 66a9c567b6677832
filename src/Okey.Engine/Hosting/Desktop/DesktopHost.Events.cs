/*
 * Turns what the window reports into calls on the stage. The run loop passes each event to Handle
 * while it waits for a frame; keys go on through OnKey, dropped files through OnDrop, and mouse
 * positions through ToCanvas, since the stage counts from the bottom. FollowKeyboard runs the
 * other way: after the stage has advanced, each frame calls it to switch text input to what the
 * stage now wants.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

public sealed unsafe partial class DesktopHost
{
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Back,
        [SDL_Keycode.SDLK_RETURN] = Key.Done,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Done,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_COPY] = Key.Copy,
        [SDL_Keycode.SDLK_CUT] = Key.Cut,
        [SDL_Keycode.SDLK_PASTE] = Key.Paste,
    };

    /// <summary>
    /// Looked up instead of Keys while Ctrl or the GUI key is held, so Ctrl+Left, which is not
    /// here, does nothing.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_A] = Key.SelectAll,
        [SDL_Keycode.SDLK_C] = Key.Copy,
        [SDL_Keycode.SDLK_X] = Key.Cut,
        [SDL_Keycode.SDLK_V] = Key.Paste,
    };

    /// <summary>
    /// What was last asked of the system, so that FollowKeyboard calls it only on a change.
    /// </summary>
    bool isTyping;

    void Handle(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only sets the flag: Sleep and Run test it and leave their loops, and Run then
                // stops the stage.
                quitAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Resize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Stage.SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.Input.Move(ToCanvas(happening.motion.x, happening.motion.y));
                break;
            // The pointer moves first, so that the press or release lands where the button
            // changed, even if no motion event came before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.button == SDL_BUTTON_LEFT:
                Stage.Input.Move(ToCanvas(happening.button.x, happening.button.y));
                if (happening.button.down)
                    Stage.Input.Press();
                else
                    Stage.Input.Release();
                break;
            // With the button held, the pointer stays where it was, so a drag is not thrown to the
            // corner. Otherwise it goes to a point outside the canvas, whose coordinates start at
            // zero.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Stage.Input.Pointer.IsDown:
                Stage.Input.Move((-1, -1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports opposite signs, which this undoes: y of 1, or of -1 when
                // flipped, both reach the stage as -1.
                var flip = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                Stage.Input.Wheel((happening.wheel.x * flip, -happening.wheel.y * flip));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKey(happening.key);
                break;
            // An empty text would replace the selection with nothing.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when Marshal.PtrToStringUTF8((nint)happening.text.text) is { Length: > 0 } typed:
                Stage.Input.Type(typed);
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                OnDrop(Marshal.PtrToStringUTF8((nint)happening.drop.data));
                break;
        }
    }

    void OnKey(in SDL_KeyboardEvent key)
    {
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Keys in neither table end here; letters reach a field as text input events instead.
        if (!(command ? Shortcuts : Keys).TryGetValue(key.key, out var meant))
            return;
        // Held down, the back key would close one layer after another.
        if (key.repeat && meant is Key.Back or Key.Done)
            return;
        Stage.Input.PressKey(meant, shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>Asks the system for typed text only while a field has the keyboard, so that no input method pops up elsewhere.</summary>
    void FollowKeyboard()
    {
        var wanted = Stage.Input.Keyboard is not null;
        if (wanted == isTyping)
            return;
        isTyping = wanted;
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>From the window's own units, y down, to the canvas's, y up.</summary>
    Vec ToCanvas(float x, float y)
    {
        // The mouse is reported at a pixel's top left corner; its centre keeps the top row inside the canvas.
        var units = (new Vec(x, y) * window.PixelDensity + (0.5, 0.5)) / Stage.Density;
        // At a pixel density of 1, a stage density of 2 and a stage 720 high, a mouse y of 0
        // becomes 0.25 from the top, thus 719.75.
        return (units.X, Stage.Size.Y - units.Y);
    }
}
