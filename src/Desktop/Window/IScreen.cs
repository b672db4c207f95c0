using SkiaSharp;

namespace Vorlakia.Desktop;

/// <summary>A window together with a way to get a picture into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>What draws the picture, for the log.</summary>
    string Renderer { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    bool HasVsync { get; }

    /// <summary>The canvas for the next picture, at the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();

    /// <summary>Readies the device for a first picture, which would otherwise wait for it. Nothing is shown.</summary>
    void Prepare();

    /// <summary>Returns when the device has done all that was presented.</summary>
    void Finish();
}
