namespace Vorlakia.Engine;

/// <summary>
/// Keeps each sprite's pixels at the sizes it is drawn at. A better size is made on another thread while the nearest
/// one stands in, so only a picture that was never made ready holds up a frame.
/// </summary>
public static class SpriteCache
{
    private const long BudgetBytes = 256L << 20;
    private const float LongestSide = 4096;

    /// <summary>Pixels may be stretched this little, and shrunk this much, before they stop looking sharp.</summary>
    private const float MostStretch = 1.08f, MostShrink = 2.05f;

    /// <summary>The range of sizes made, as multiples of a sprite's own size on the screen.</summary>
    private const float Smallest = 0.25f, Largest = 4;

    private static readonly HashSet<Sprite> Known = [];
    private static int pendingCount;
    private static long uses;

    public static int PendingCount => Volatile.Read(ref pendingCount);

    public static long Bytes => Known.Sum(sprite => sprite.Rasters.Sum(raster => raster.Bytes));

    /// <summary>How often a frame had to wait because it drew a picture that had not been preloaded.</summary>
    public static int Stalls { get; private set; }

    /// <summary>Pixels to a canvas unit on the surface last drawn to; 0 in a run that draws nothing.</summary>
    internal static float ViewScale { get; set; }

    /// <summary>Starts making a sprite ready that will be shown later, at a multiple of its own size.</summary>
    public static void Preload(Sprite sprite, float size = 1)
    {
        if (ViewScale > 0)
            Request(sprite, size * ViewScale);
    }

    public static void WaitForPending() =>
        Task.WaitAll(Known.Select(sprite => sprite.Pending).OfType<Task>());

    internal static Raster Get(Sprite sprite, float scale)
    {
        if (Request(sprite, scale) is { } raster)
            return raster;

        Stalls++;
        return Collect(sprite);
    }

    /// <summary>The best pixels there are for that scale, if any; better ones are ordered if need be.</summary>
    internal static Raster? Request(Sprite sprite, float scale)
    {
        var fullest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(Math.Clamp(scale, Smallest * ViewScale, Largest * ViewScale), fullest);
        if (sprite.Pending is { IsCompleted: true })
            Collect(sprite);

        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (best is null || Misfit(raster, wanted) < Misfit(best, wanted))
                best = raster;
        }

        if (sprite.Pending is null && (best is null || Misfit(best, wanted) > 1))
            Order(sprite, MathF.Min(Rounded(wanted), fullest));
        best?.LastUse = ++uses;
        return best;
    }

    /// <summary>Drops the pixels that have gone unused longest, until the rest fit the budget.</summary>
    internal static void Trim()
    {
        var kept = 0L;
        var all = Known.SelectMany(sprite => sprite.Rasters, (sprite, raster) => (sprite, raster));
        foreach (var (sprite, raster) in all.OrderByDescending(entry => entry.raster.LastUse))
        {
            if ((kept += raster.Bytes) > BudgetBytes && sprite.Rasters.Remove(raster))
                raster.Dispose();
        }
    }

    /// <summary>0 for a perfect fit, 1 where the pixels are only just good enough.</summary>
    private static float Misfit(Raster raster, float wanted) => raster.Scale < wanted
        ? ((wanted / raster.Scale) - 1) / (MostStretch - 1)
        : ((raster.Scale / wanted) - 1) / (MostShrink - 1);

    // Half octaves from the sprite's own size, so that a growing picture asks for few sizes.
    private static float Rounded(float wanted) =>
        ViewScale * MathF.Pow(2, MathF.Ceiling((2 * MathF.Log2(wanted / ViewScale)) - 0.1f) / 2);

    private static void Order(Sprite sprite, float scale)
    {
        Known.Add(sprite);
        Interlocked.Increment(ref pendingCount);
        sprite.Pending = Task.Run(() =>
        {
            try
            {
                return new Raster(sprite, scale);
            }
            finally
            {
                Interlocked.Decrement(ref pendingCount);
            }
        });
    }

    private static Raster Collect(Sprite sprite)
    {
        var raster = sprite.Pending!.GetAwaiter().GetResult();
        raster.LastUse = ++uses;
        sprite.Pending = null;
        sprite.Rasters.Add(raster);
        return raster;
    }
}
