/*
 * Drains SDL's event queue and turns what it finds into calls on the world's input and focus.
 * Deliver empties the queue without waiting, for a running frame, while Await sleeps first, for a
 * paused loop. The left mouse button and touching fingers go through the same finger calls, told
 * apart by a key, and positions are turned into window pixels on the way. A request to close is
 * only noted, for the game loop to read.
 */
namespace Mosswood.Desktop;

/// <summary>Hands the window's events to the world.</summary>
sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>
    /// Press, move and release of the left button must all pass this one key, or they would not be
    /// matched as one finger.
    /// </summary>
    const long MouseKey = -1;

    /// <summary>A signal sends no event, so a sleeping game looks up this often.</summary>
    const int NapMilliseconds = 200;

    /// <summary>
    /// Nothing sets this back to false, so a request noted in any frame still holds when the loop
    /// next looks.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until something happens, or for a short while.</summary>
    public void Await()
    {
        // Passing null leaves the event in the queue, so Deliver still finds it. After a timeout
        // Deliver finds nothing, and the caller gets to check its other reasons to end.
        SDL_WaitEventTimeout(null, NapMilliseconds);
        Deliver();
    }

    void Handle(in SDL_Event e)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A held key sends further key-down events marked as repeats; skipping them makes one
            // press go back once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.BackKeyDown();
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                input.FingerDown(MouseKey, MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT:
                input.FingerUp(MouseKey);
                break;
            // Must stay above the plain motion case, which takes what is left as hovering. The
            // state is a mask of all held buttons, so a drag still counts with the right button
            // down too.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                input.FingerMoved(MouseKey, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MouseHovered(MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.WheelTurned(new(e.wheel.x, e.wheel.y));
                break;

            // Only the press is filtered, so moves and releases of a track-pad finger reach the
            // input under a key that had no press.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                input.FingerDown(Key(e.tfinger), FingerPixel(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.FingerMoved(Key(e.tfinger), FingerPixel(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.FingerUp(Key(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.FingerCancelled(Key(e.tfinger));
                break;
        }
    }

    /// <summary>
    /// The mouse is reported in window units, not pixels: at a density of 2, (100, 50) becomes
    /// (200, 100).
    /// </summary>
    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.Density;

    /// <summary>
    /// Fingers are reported as fractions of the window: 0.25 across a width of 1280 pixels gives
    /// 320.
    /// </summary>
    Vector2 FingerPixel(in SDL_TouchFingerEvent finger) =>
        new(finger.x * world.Viewport.WindowWidth, finger.y * world.Viewport.WindowHeight);

    /// <summary>
    /// The shift binds before the XOR, so touch 1 with finger 2 gives 4294967298. Fingers with the
    /// same number on two devices thus get different keys.
    /// </summary>
    static long Key(in SDL_TouchFingerEvent finger) => (long)finger.touchID << 32 ^ (long)finger.fingerID;

    // Fingers on a track pad are reported too, but they only move the mouse.
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) => SDL_GetTouchDeviceType(finger.touchID) is not
        (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);
}
