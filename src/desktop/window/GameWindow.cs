using SDL;
using Vantorel.Engine;
using Vantorel.Screens;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>The resizable window that the game is shown in.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Vantorel";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    // Below this many of the window's pixels the smallest type of the interface can no longer be read.
    private const float LeastLegiblePixels = 13;
    private const float SmallestScale = LeastLegiblePixels / TextSize.Least;
    private const int MinimumWidth = (int)(Screen.Width * SmallestScale);
    private const int MinimumHeight = (int)(Screen.Height * SmallestScale);
    private const float PlainRate = 60;

    // Just above the display's rate, so that the limiter steps in only where a driver promises to wait and does not.
    private const float RateMargin = 1.02f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IPresenter presenter;
    private readonly FrameLimiter limiter = new();
    private bool inSight;

    private GameWindow(SDL_Window* handle, IPresenter presenter)
    {
        Handle = handle;
        this.presenter = presenter;
        SDL_SetWindowMinimumSize(handle, MinimumWidth, MinimumHeight);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the game's screen lies in the window, in the units that the mouse is reported in.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>The size of the picture that the window shows, in its own pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Null when there is no display to open a window on.</summary>
    public static GameWindow? TryOpen()
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Without a display SDL settles for a driver that draws into nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")
            && (TryOpenWithOpenGl() ?? TryOpenPlain()) is { } window)
        {
            return window;
        }

        SDL_Quit();
        return null;
    }

    public static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"No browser opened {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// Takes the window back to its smallest size when it was made smaller still. Window managers keep to the
    /// minimum that SDL gives them, but without one, or with one that ignores it, nothing else does.
    /// </summary>
    public void KeepMinimumSize()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (width < MinimumWidth || height < MinimumHeight)
            SDL_SetWindowSize(Handle, Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
    }

    /// <summary>Shows the current frame, unless the window is minimised.</summary>
    public void ShowFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        inSight = (SDL_GetWindowFlags(Handle) & OutOfSight) == 0 && width > 0 && height > 0;
        if (inSight)
            presenter.Present(width, height);
    }

    public void WaitForNextFrame() => limiter.Wait(inSight && presenter is OpenGlPresenter ? SyncedRate() : PlainRate);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static GameWindow? TryOpenWithOpenGl()
    {
        OpenGlPresenter.RequestBuffers();
        var handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;

        if (OpenGlPresenter.TryCreate(handle) is { } presenter)
            return new GameWindow(handle, presenter);

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow? TryOpenPlain()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(Flags);
        return handle is null ? null : new GameWindow(handle, new RasterPresenter(handle));
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / StartWidth, (float)room.h / StartHeight));

        return SDL_CreateWindow(Title, (int)(StartWidth * scale), (int)(StartHeight * scale), flags);
    }

    private float SyncedRate()
    {
        int interval;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var synced = SDL_GL_GetSwapInterval(&interval) && interval != 0 && mode is not null && mode->refresh_rate > 0;
        return synced ? mode->refresh_rate * RateMargin : PlainRate;
    }
}
