using System.Runtime.InteropServices;

namespace Vorlakia.Desktop;

// From the first picture to the last: events, a step and a drawing, frame after frame.
public sealed unsafe partial class GameWindow
{
    /// <summary>Logged when the first picture is on the display.</summary>
    public const string FirstFrameLine = "First frame shown";

    private const int MinimisedWakeMilliseconds = 2000;

    private SoundOutput? sound;
    private bool isMinimised;

    /// <summary>Plays until the game quits, the window is closed or the process is asked to end.</summary>
    /// <param name="runtime">The game.</param>
    /// <param name="afterFrame">Runs after each frame.</param>
    /// <param name="whileMinimised">Runs every few seconds while the window is minimised.</param>
    public void Run(Runtime runtime, Action afterFrame, Action? whileMinimised = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // The first picture comes before the devices, which can be slow to answer.
        Draw(runtime);
        Log.Info(FirstFrameLine);
        WindowIcon.Order(screen.Window);
        sound = new SoundOutput();
        Rumble.Start();

        var pacer = new FramePacer(screen.HasVsync);
        while (!App.QuitRequested)
        {
            if (isMinimised)
            {
                if (!SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds))
                    whileMinimised?.Invoke();
                HandleEvents(runtime);
                pacer.Restart();
                continue;
            }

            var seconds = pacer.NextFrame(App.TargetFrameRate);
            HandleEvents(runtime);
            if (isMinimised)
                continue;

            runtime.Step(seconds, isDrawnNext: true);
            input.FollowGame();
            Draw(runtime);
            afterFrame();
        }
    }

    /// <summary>Hands everything that has happened since the last call to the game.</summary>
    public void HandleEvents(Runtime runtime)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();

                    // A quit that would lose progress asks first, which a minimised window cannot.
                    if (App.IsQuitWaiting && isMinimised)
                        SDL_RestoreWindow(screen.Window);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(runtime, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(runtime, false);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happening.key.repeat:
                    var isFull = SDL_GetWindowFlags(screen.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
                    SDL_SetWindowFullscreen(screen.Window, !isFull);
                    break;
                default:
                    input.Handle(happening);
                    sound?.Handle(happening);
                    Rumble.Handle(happening);
                    break;
            }
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };

        // A second signal ends a game that is too stuck to have read the first.
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private void SetMinimised(Runtime runtime, bool minimised)
    {
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        Log.Info(minimised ? "Window minimised" : "Window restored");
        runtime.SetPaused(minimised);
        sound?.SetPaused(minimised);
    }
}
