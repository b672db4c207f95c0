using SkiaSharp;

namespace Vorlakia.Desktop;

/// <summary>The game's window, with its keyboard, pointers and sound. It belongs to the thread that made it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Vorlakia";
    private const string FailureTitle = "Vorlakia cannot go on";
    private const int LongestFailureLine = 80;
    private const float ShareOfDisplay = 0.8f;

    private static readonly SKSizeI SmallestSize = new(480, 270);
    private static readonly string[] WaylandVariables = ["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    private readonly IScreen screen;
    private readonly WindowInput input;
    private readonly Action? submit;

    /// <param name="size">The size to open at.</param>
    /// <param name="vsync">Whether drawing waits for the display's refresh.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(SKSizeI size, bool vsync = true)
    {
        StartVideo();
        screen = (IScreen?)GlScreen.TryOpen(size, vsync) ?? new CpuScreen(size);
        submit = screen is GlScreen device ? device.Submit : null;
        input = new WindowInput(screen.Window);
        SDL_SetWindowMinimumSize(screen.Window, SmallestSize.Width, SmallestSize.Height);
        SDL_ShowWindow(screen.Window);
    }

    /// <summary>What draws the picture: an OpenGL device or the CPU.</summary>
    public string Renderer => screen.Renderer;

    /// <summary>Draws the present frame and puts it on the display.</summary>
    public void Draw(Runtime runtime)
    {
        var viewport = ViewportOf(screen.Window);
        runtime.Draw(screen.Begin(new SKSizeI(viewport.Width, viewport.Height)), viewport, submit);
        screen.Present();
    }

    /// <summary>Readies the graphics device for the first picture, for a caller that has to wait anyway.</summary>
    public void Prepare() => screen.Prepare();

    /// <summary>Waits for the graphics device, which only someone who times a frame has a reason to do.</summary>
    public void WaitUntilDrawn() => screen.Finish();

    public void Dispose()
    {
        sound?.Dispose();
        screen.Dispose();
        SDL_Quit();
    }

    internal static SDL_Window* CreateHidden(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    internal static Viewport ViewportOf(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
    }

    internal static bool TryStartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return true;

        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // What a desktop groups the window under, which would otherwise be the program's file name.
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);

        // Leaving full screen for another window must not count as minimising.
        SDL_SetHint(SDL_HINT_VIDEO_MINIMIZE_ON_FOCUS_LOSS, "0"u8);

        // Through XInput2, a window manager that watches clicks makes every short one arrive twice. Without it, X11
        // reports a finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Outside a Wayland session, merely trying Wayland prints errors.
        if (OperatingSystem.IsLinux() && WaylandVariables.All(name => Environment.GetEnvironmentVariable(name) is null))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    internal static void StartVideo()
    {
        if (!TryStartVideo())
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()})");

        // Left to itself, SDL would rather play unseen than fail.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
            && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new LaunchException("there is no display to open a window on");
        }
    }

    /// <summary>Shows why the game cannot go on in a window of its own, where there is a display for one.</summary>
    public static void ShowFailure(string reason)
    {
        if (!TryStartVideo())
            return;

        BoxFocus.OnceShown(FailureTitle);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, FailureTitle, Wrapped(reason), null);
    }

    /// <summary>The reason in lines short enough for any display, since a message box does not wrap them.</summary>
    internal static string Wrapped(string reason)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in reason.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestFailureLine)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        return string.Join('\n', [.. lines, line]);
    }

    /// <summary>Most of the display, in the shape of the canvas.</summary>
    internal static SKSizeI SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Viewport(usable.w, usable.h).Scale
            : 1;
        var size = Stage.CanvasSize * room * ShareOfDisplay;
        return new SKSizeI((int)size.X, (int)size.Y);
    }
}
