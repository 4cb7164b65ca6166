/*
 * Read empties SDL's event queue once per frame and sorts the events: mouse input goes to
 * MouseGestures, touches on a screen to Touches, and keys to Keys. Positions are turned into the
 * engine's pixels, y up, on the way. The fingers table follows each touch from press to lift. Host
 * calls Read before stepping the game, so that the step sees this frame's input.
 */
using Kelve.Desktop.Display;
using static SDL.SDL_EventType;

namespace Kelve.Desktop;

/// <summary>Hands the window's mouse, touches and keys to the engine.</summary>
sealed unsafe class InputReader(Window window)
{
    readonly MouseGestures mouse = new();

    // A screen's finger ids are 64 bits wide and may be anything; the engine wants small ones.
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    /// <summary>
    /// Counts up without being reset, so the first touch is 1 and a new one does not take the
    /// number of an earlier one.
    /// </summary>
    int lastFinger;

    /// <summary>
    /// Stays true once set; Host's loop ends on it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Read(float realSeconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Comes after the events, so their positions were converted with the previous size, while
        // the game step that follows sees the new one.
        window.Measure();
        mouse.Update(realSeconds);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                LetGoOfEverything();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                mouse.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                mouse.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Handle(e.button);
                break;
            // Purely sideways scrolling has a y of 0 and is dropped.
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                mouse.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_PINCH_UPDATE when fingers.Count == 0: // a touch screen's pinch already arrives as fingers
                mouse.Pinch(e.pinch.scale);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Handle(e.tfinger);
                break;
            // The condition covers both presses and releases. It drops the repeats of a held key,
            // whose state is already set, and keys that KeyMap does not know.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Find(e.key.scancode) is { } key:
                Keys.Set(key, e.key.down);
                break;
        }
    }

    void Handle(in SDL_MouseButtonEvent e)
    {
        MouseButton? known = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            _ => null,
        };
        // Other buttons, such as those on a mouse's side, are ignored.
        if (known is not { } button)
            return;

        if (e.down)
            mouse.Press(button, window.ToScreen(e.x, e.y));
        else
            mouse.Release(button, window.ToScreen(e.x, e.y));
    }

    void Handle(in SDL_TouchFingerEvent e)
    {
        // A trackpad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // The device is part of the key, because finger ids need only differ within one device.
        var finger = (e.touchID, e.fingerID);
        // SDL gives touches as fractions of the window, y down: in 1000 by 800 pixels, (0.25,
        // 0.25) becomes (250, 600).
        var position = new Vector2(e.x * window.Size.Width, (1 - e.y) * window.Size.Height);
        // The last branch serves lifted and cancelled fingers alike. A finger missing from the
        // table, as after LetGoOfEverything, has its moves and lift ignored until it is pressed
        // anew.
        if (e.type == SDL_EVENT_FINGER_DOWN)
            Touches.Press(fingers[finger] = ++lastFinger, position);
        else if (e.type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(finger, out int moved))
            Touches.Move(moved, position);
        else if (fingers.Remove(finger, out int lifted))
            Touches.Lift(lifted, position);
    }

    /// <summary>The release of whatever is held now would go to another window.</summary>
    void LetGoOfEverything()
    {
        mouse.Cancel();
        fingers.Clear();
        Keys.ReleaseAll();
    }
}
