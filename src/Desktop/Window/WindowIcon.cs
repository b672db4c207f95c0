using SkiaSharp;
using Svg.Skia;

namespace Vorlakia.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>Draws it on another thread; the window gets it a few frames later.</summary>
    public static void Order(SDL_Window* window) => _ = Task.Run(() =>
    {
        var icon = Draw();
        MainThread.Post(() => Set(window, icon));
    });

    private static void Set(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }

    private static SKBitmap Draw()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(Resources.Folder, "Graphics", "Ui", "AppIcon.svg"))!;
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
