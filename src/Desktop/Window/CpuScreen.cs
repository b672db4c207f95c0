/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present then copies to the
 * window. Begin keeps that surface from frame to frame and replaces it when the size changes.
 */
using SkiaSharp;

namespace Vorlakia.Desktop;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuScreen : IScreen
{
    private SDL_Surface* pixels;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public CpuScreen(SKSizeI size)
    {
        // X11 takes plain pixels. Left to try OpenGL again, SDL would close and reopen the window for nothing.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Window = GameWindow.CreateHidden(size, default);
        if (Window is null)
            throw new LaunchException($"cannot open a window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public string Renderer => "the CPU";

    public bool HasVsync => false;

    public SKCanvas Begin(SKSizeI size)
    {
        // The null test comes first because pixels is null until the first call.
        if (canvas is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            FreePixels();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Must match the surface's format: XRGB8888 lies in memory as B, G, R, X on a
            // little-endian machine.
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
            canvas = surface.Canvas;
        }

        return canvas;
    }

    public void Present()
    {
        // The window's surface is fetched for each frame, since a resize makes the old one
        // invalid.
        if (SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null))
            SDL_UpdateWindowSurface(Window);
    }

    public void Finish() { }

    public void Prepare() { }

    public void Dispose()
    {
        FreePixels();
        SDL_DestroyWindow(Window);
    }

    private void FreePixels()
    {
        // Skia's surface goes first, as it points into the memory freed next.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
