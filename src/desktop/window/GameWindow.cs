using Brimdash.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Brimdash.Desktop.Window;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool staysAwake = true;
    private bool waitsForDisplay = true;

    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        ConnectToDisplay(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var height = FittingHeight();
        window = SDL_CreateWindow(title, height / 16 * 9, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw Failure($"Brimdash needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, LeastHeight / 16 * 9, LeastHeight);
        SDL_StartTextInput(window);
        SetWaitsForDisplay(false);
    }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Pixels to one unit of a pointer's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Pictures a second on the display that the window is on, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetWaitsForDisplay(bool waits)
    {
        if (waits != waitsForDisplay) SDL_GL_SetSwapInterval(waits ? 1 : 0);
        waitsForDisplay = waits;
    }

    /// <summary>Brings the system's pointer and screen saver into line with the game's wishes.</summary>
    public void Follow(bool showsCursor, bool shouldStayAwake)
    {
        if (showsCursor != SDL_CursorVisible()) _ = showsCursor ? SDL_ShowCursor() : SDL_HideCursor();
        if (shouldStayAwake != staysAwake) _ = shouldStayAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        staysAwake = shouldStayAwake;
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void ConnectToDisplay(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        throw Failure($"Brimdash needs a display to open its window on, and found none ({SDL_GetError()}).");
    }

    /// <summary>The usual height at the display's scale, or as much of it as fits; a multiple of 16.</summary>
    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable)) height = Math.Min(height, usable.h * 0.94f);
        return Math.Max((int)height, LeastHeight) / 16 * 16;
    }

    private static LaunchException Failure(string message)
    {
        SDL_Quit();
        return new LaunchException(message);
    }
}
