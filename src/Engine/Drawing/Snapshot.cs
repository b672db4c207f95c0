using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>Draws the stage without a window, for tests and tools.</summary>
public static class Snapshot
{
    /// <summary>The present frame, with every picture at its sharpest.</summary>
    public static SKBitmap Take(Runtime runtime, int width = 1920, int height = 1080) =>
        Take(runtime, width, height, leftOut: null);

    /// <summary>The present frame as it would look without some of its graphics; the stage stays as it is.</summary>
    public static SKBitmap Take(Runtime runtime, int width, int height, IReadOnlySet<Graphic>? leftOut)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);

        // Each pass may find a stand-in and order the right size, which the next one then uses.
        for (var pass = 0; pass < 3; pass++)
        {
            SpriteCache.WaitForPending();
            if (leftOut is null)
                runtime.Draw(canvas, new Viewport(width, height));
            else
                runtime.DrawWithout(canvas, new Viewport(width, height), leftOut);
            if (pass > 0 && SpriteCache.PendingCount == 0)
                break;
        }

        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        const int FastCompression = 2;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
    }
}
