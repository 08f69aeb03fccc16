namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Starts SDL the way the game needs it, and makes its windows.</summary>
internal static unsafe class VideoSystem
{
    private const int PreferredWidth = 1280;
    private const float LargestShareOfDisplay = 0.9f;
    private const int SmallestWidth = 480;

    public static void Start()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, DesktopGame.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // One press is one event: a finger is not also a mouse, nor a mouse or a pen also a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs clicks, such as Openbox, SDL's use of XInput2 doubles quick clicks and loses
        // releases outside the window. Without it, the X server itself reports the first finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on a driver whose windows nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    /// <returns>A window that is still hidden, or null if one of that kind cannot be had.</returns>
    public static SDL_Window* CreateWindow(SDL_WindowFlags kind = 0)
    {
        const SDL_WindowFlags Always = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var width = FirstWidth();
        var window = SDL_CreateWindow(DesktopGame.Title, width, HeightFor(width), Always | kind);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, SmallestWidth, HeightFor(SmallestWidth));
        return window;
    }

    /// <summary>The room that each display leaves for windows, the primary display's first.</summary>
    public static List<System.Drawing.Rectangle> DisplayRooms()
    {
        var primary = SDL_GetPrimaryDisplay();
        List<System.Drawing.Rectangle> rooms = [];
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                rooms.Insert(displays[i] == primary ? 0 : rooms.Count, new(room.x, room.y, room.w, room.h));
        }
        return rooms;
    }

    private static int HeightFor(int width) => width * Screen.Height / Screen.Width;

    private static int FirstWidth()
    {
        var display = SDL_GetPrimaryDisplay();
        var width = PreferredWidth * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            width = MathF.Min(width, Letterbox.Fit(room.w, room.h).Width * LargestShareOfDisplay);
        return (int)width;
    }
}
