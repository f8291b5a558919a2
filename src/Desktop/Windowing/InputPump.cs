/*
 * Empties SDL's event queue on each Pump and turns the events into calls on the world's pointer
 * and keyboard, or into the close and minimized flags. Once the queue is empty, it brings the
 * system cursor and text input in line with what the world then wants. The last state of each is
 * remembered, so that SDL and the world hear only of changes.
 */
using SDL;
using static SDL.SDL3;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>Hands the window's events to the world, and shows the cursor and text input that the world asks for.</summary>
sealed unsafe class InputPump(GlWindow window, World world)
{
    static readonly Dictionary<SDL_Keycode, Key> keys = MapKeys();

    readonly Dictionary<Cursor, nint> cursors = [];
    Cursor shownCursor;
    bool isTyping;

    public bool CloseRequested { get; private set; }
    public bool IsMinimized { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Comes after the events, since handling them can change the cursor and the focus.
        ShowCursor(world.Pointer.Cursor);
        SetTyping(world.Keyboard.Focus is not null);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moved first, so that the press lands where the click happened even if no motion
                // event came before it.
                MovePointer(happening.button.x, happening.button.y);
                world.Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both axes into one: a step to the right (x = 1, y = 0) gives -1, the same
                // as a step down.
                world.Pointer.Scroll(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Strike(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.NotifyFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// Window units become pixels, then the screen's units: x = 100 at density 2 and scale 4 gives
    /// 50.
    /// </summary>
    void MovePointer(float x, float y) =>
        world.Pointer.MoveTo(new Vector2(x, y) * window.PixelDensity / world.Screen.PixelScale);

    void Strike(in SDL_KeyboardEvent stroke)
    {
        // A layout without Latin letters or plain digits still gets the game's keys, by their place.
        var byPlace = SDL_GetScancodeName(stroke.scancode) is [var sign]
            ? (SDL_Keycode)char.ToLowerInvariant(sign)
            : default;
        // The layout's own key wins, and the place counts only when that is unmapped. Where a
        // Cyrillic layout has ф, the place is named "A", which gives the keycode 'a'. Longer place
        // names give no key this way.
        if (!keys.TryGetValue(stroke.key, out var key) && !keys.TryGetValue(byPlace, out key))
            return;

        // A held key repeats, which would flip the window back and forth.
        if (key == Key.F11 && !stroke.repeat)
            window.ToggleFullScreen();

        var shift = (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // The GUI key, Command on a Mac, counts as control.
        var control = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        world.Keyboard.Strike(new KeyStroke(key, shift, control, stroke.repeat));
    }

    void SetMinimized(bool minimized)
    {
        // A window can be maximized without having been minimized, and the world must not hear of
        // a pause ending that never began.
        if (IsMinimized == minimized)
            return;

        IsMinimized = minimized;
        world.NotifyPause(minimized);
    }

    void SetTyping(bool typing)
    {
        if (isTyping == typing)
            return;

        isTyping = typing;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    void ShowCursor(Cursor cursor)
    {
        if (shownCursor == cursor)
            return;

        // Each system cursor is made on first use and kept for later changes.
        if (!cursors.TryGetValue(cursor, out var handle))
            cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(SystemCursor(cursor));
        SDL_SetCursor((SDL_Cursor*)handle);
        shownCursor = cursor;
    }

    static SDL_SystemCursor SystemCursor(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };

    static Dictionary<SDL_Keycode, Key> MapKeys()
    {
        // Throws if two keys get the same SDL keycode, so each name in Key must lead SDL to a key
        // of its own.
        var map = Enum.GetValues<Key>().ToDictionary(key => SDL_GetKeyFromName(SdlName(key)));
        map[SDL_Keycode.SDLK_KP_ENTER] = Key.Enter;
        return map;

        // Digit5 becomes "5", the name SDL knows.
        static string SdlName(Key key) => key == Key.Enter ? "Return" : key.ToString().Replace("Digit", "");
    }
}
