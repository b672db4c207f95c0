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

    /// <summary>The memory that the pixels take, those of finished orders included.</summary>
    public static long Bytes => Known.Sum(sprite => sprite.Rasters.Sum(raster => raster.Bytes)
        + (sprite.Pending is { IsCompletedSuccessfully: true } finished ? finished.Result.Bytes : 0));

    /// <summary>How often a frame had to wait because it drew a picture that had not been preloaded.</summary>
    public static int Stalls { get; private set; }

    /// <summary>False until the run is first drawn. Before that, preloading does nothing.</summary>
    public static bool IsInUse => ViewScale > 0;

    /// <summary>Pixels to a canvas unit on the surface last drawn to; 0 in a run that draws nothing.</summary>
    internal static float ViewScale { get; set; }

    /// <summary>Starts making a sprite ready that will be shown later, at a multiple of its own size.</summary>
    public static void Preload(Sprite sprite, float size = 1)
    {
        if (IsInUse)
            Request(sprite, size * ViewScale);
    }

    /// <summary>As <see cref="Preload"/>, for a host that knows its size before it has a run or a surface.</summary>
    public static void PreloadBeforeRun(Sprite sprite, float size, Viewport viewport)
    {
        ViewScale = viewport.Scale;
        Preload(sprite, size);
    }

    public static void WaitForPending() => Task.WhenAll(Known.Select(sprite => sprite.Pending).OfType<Task>())
        .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    /// <summary>As <see cref="Request"/>, but waits if there are no pixels yet. Null for a broken picture.</summary>
    internal static Raster? Get(Sprite sprite, float scale)
    {
        var raster = Request(sprite, scale);
        if (raster is not null || sprite.IsBroken)
            return raster;

        Stalls++;
        Collect(sprite);
        return Request(sprite, scale);
    }

    /// <summary>The best pixels there are for that scale, if any; better ones are ordered if need be.</summary>
    internal static Raster? Request(Sprite sprite, float scale)
    {
        var fullest = sprite.IsPhoto ? 1 : LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(Math.Clamp(scale, Smallest * ViewScale, Largest * ViewScale), fullest);
        if (sprite.Pending is { IsCompleted: true })
            Collect(sprite);

        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (best is null || Misfit(raster, wanted) < Misfit(best, wanted))
                best = raster;
        }

        var isGoodEnough = best?.ViewScale == ViewScale && Misfit(best, wanted) <= 1;
        if (!isGoodEnough && sprite.Pending is null && !sprite.IsBroken)
            Order(sprite, sprite.IsPhoto ? wanted : MathF.Min(Rounded(wanted), fullest));
        best?.LastUse = ++uses;
        return best;
    }

    /// <summary>Drops the pixels that have gone unused longest, until the rest fit the budget.</summary>
    internal static void Trim()
    {
        foreach (var sprite in Known.Where(sprite => sprite.Pending is { IsCompleted: true }))
            Collect(sprite);

        var kept = 0L;
        var all = Known.SelectMany(sprite => sprite.Rasters, (sprite, raster) => (sprite, raster));
        foreach (var (sprite, raster) in all.OrderByDescending(entry => entry.raster.LastUse))
        {
            kept += raster.Bytes;
            if (kept > BudgetBytes && sprite.Rasters.Remove(raster))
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
        var viewScale = ViewScale;
        sprite.Pending = Task.Run(() =>
        {
            try
            {
                return new Raster(sprite, scale) { ViewScale = viewScale };
            }
            finally
            {
                Interlocked.Decrement(ref pendingCount);
            }
        });
    }

    private static void Collect(Sprite sprite)
    {
        var work = sprite.Pending!;
        sprite.Pending = null;
        sprite.IsBroken = !Log.Guard(sprite.Name, work, static work => work.GetAwaiter().GetResult());
        if (sprite.IsBroken)
            return;

        // Pixels made for a window of another size have only been standing in for these.
        var made = work.Result;
        if (sprite.Rasters is [var earlier, ..] && earlier.ViewScale != made.ViewScale)
        {
            sprite.Rasters.ForEach(static raster => raster.Dispose());
            sprite.Rasters.Clear();
        }

        made.LastUse = ++uses;
        sprite.Rasters.Add(made);
    }
}
