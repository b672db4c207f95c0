// The least a program can do to show an OpenGL frame: what the benchmark holds the game's start against.
// It prints the time at which the frame was shown.
using SDL;
using static SDL.SDL3;

const uint ColorBuffer = 0x4000;

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare window"u8, 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (SDL_GL_CreateContext(window) is null)
        return 1;

    SDL_GL_SetSwapInterval(0);
    ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"u8))(ColorBuffer);
    SDL_GL_SwapWindow(window);
}

var shown = DateTime.UtcNow;
Console.WriteLine(shown.Ticks);
SDL_Quit();
return 0;
