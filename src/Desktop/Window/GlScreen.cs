using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakia.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private readonly delegate* unmanaged<void> glFlush, glFinish;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI surfaceSize;

    private GlScreen(SKSizeI size, bool vsync)
    {
        SoftwareDrawing.LeaveOneProcessor();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = GameWindow.CreateHidden(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window is null)
            return;

        context = SDL_GL_CreateContext(Window);
        if (context is null)
            return;

        HasVsync = SDL_GL_SetSwapInterval(vsync ? 1 : 0) && vsync;
        glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
        glFinish = (delegate* unmanaged<void>)FindFunction("glFinish");
        functions = GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
    }

    public SDL_Window* Window { get; }

    public bool HasVsync { get; }

    public string Renderer
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
            return $"OpenGL ({Marshal.PtrToStringUTF8(getString(GlRenderer))})";
        }
    }

    /// <summary>Gives null where there is no OpenGL that Skia can use.</summary>
    public static GlScreen? TryOpen(SKSizeI size, bool vsync)
    {
        var screen = new GlScreen(size, vsync);
        if (screen.Resize(size))
            return screen;

        screen.Dispose();
        return null;
    }

    public SKCanvas Begin(SKSizeI size) => size == surfaceSize || Resize(size)
        ? canvas!
        : throw new LaunchException($"OpenGL cannot draw a window of {size.Width}x{size.Height}.");

    /// <summary>Has the device start on what has been drawn so far, which Skia's own flush does not do.</summary>
    public void Submit()
    {
        skia!.Flush();
        glFlush();
    }

    public void Present()
    {
        skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Finish() => glFinish();

    /// <summary>
    /// Has the device make its program for a picture, as the game draws its first one: making it takes longer than any
    /// drawing. The picture goes to the corner of a frame that has not begun, which begins by clearing the window.
    /// </summary>
    public void Prepare()
    {
        using var pixels = new SKBitmap(new SKImageInfo(2, 2, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        pixels.Erase(SKColors.Black);
        using var picture = SKImage.FromBitmap(pixels);
        using var paint = new SKPaint();
        canvas!.SetMatrix(SKMatrix.CreateScale(1.5f, 1.5f));
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.ResetMatrix();
        Submit();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
    }

    // GLX answers any name with a stub, and Skia crashes calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool Resize(SKSizeI size)
    {
        if (skia is null)
            return false;

        surface?.Dispose();
        target?.Dispose();
        var frameBuffer = new GRGlFramebufferInfo(0, GlRgba8);
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        // Kept, because asking the surface for it allocates.
        (canvas, surfaceSize) = (surface?.Canvas, size);
        return surface is not null;
    }
}
