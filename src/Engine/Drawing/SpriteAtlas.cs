using System.Numerics;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// One texture on the graphics device that small pictures are copied into, shelf by shelf, when they are first drawn.
/// Pictures that share a texture can be drawn in one go.
/// </summary>
internal sealed class SpriteAtlas(GRRecordingContext device) : IDisposable
{
    private const int Side = 2048;
    private const int Widest = 512, Tallest = 256;

    /// <summary>A full atlas starts afresh no more often than this, in case one frame's pictures never fit.</summary>
    private const int FewestFramesBetweenClears = 120;

    /// <summary>For each height of shelf, which is a power of two, where the next picture goes.</summary>
    private readonly Dictionary<int, SKPointI> shelves = [];

    private SKSurface? surface;
    private SKImage? texture;
    private SKShader? shader;
    private int usedHeight;
    private bool isFull;
    private int framesSinceClear;

    /// <summary>Counts the clears, so that a picture can tell its place from one that has been wiped.</summary>
    private int round;

    public SKShader Shader => shader ??=
        (texture = surface!.Snapshot()).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth);

    /// <summary>Whether any picture has been copied in yet; before that there is no texture to draw from.</summary>
    public bool IsMade => surface is not null;

    public void BeginFrame()
    {
        if (++framesSinceClear < FewestFramesBetweenClears || !isFull)
            return;

        (usedHeight, isFull, framesSinceClear) = (0, false, 0);
        round++;
        shelves.Clear();
        OpenForChange().Clear();
    }

    /// <summary>Where a picture's top left lies, or null if it is too large or there is no room.</summary>
    public Vector2? PlaceOf(Raster raster)
    {
        // Only a clear margin keeps the neighbours from bleeding in.
        if (raster.Margin == 0 || raster.Size.X > Widest || raster.Size.Y > Tallest)
            return null;
        if (raster.AtlasPlace is { } known && known.Atlas == this && known.Round == round)
            return known.Place;
        if (Reserve((int)raster.Size.X, (int)raster.Size.Y) is not { } corner)
            return null;

        OpenForChange().DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default);
        var place = new Vector2(corner.X, corner.Y);
        raster.AtlasPlace = (this, round, place);
        return place;
    }

    public void Dispose()
    {
        DropSnapshot();
        surface?.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (int)BitOperations.RoundUpToPowerOf2((uint)height);
        if (!shelves.TryGetValue(shelfHeight, out var corner) || corner.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side)
            {
                isFull = true;
                return null;
            }

            corner = new SKPointI(0, usedHeight);
            usedHeight += shelfHeight;
        }

        shelves[shelfHeight] = corner with { X = corner.X + width };
        return corner;
    }

    private SKCanvas OpenForChange()
    {
        // While a snapshot lives, drawing on its surface would first copy the whole texture.
        DropSnapshot();
        surface ??= SKSurface.Create(device, budgeted: false, new SKImageInfo(Side, Side));
        return surface.Canvas;
    }

    private void DropSnapshot()
    {
        shader?.Dispose();
        texture?.Dispose();
        (shader, texture) = (null, null);
    }
}
