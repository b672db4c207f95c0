namespace Vorlakia.Engine;

/// <summary>The game's one source of chance, seeded for the run.</summary>
public static class Rng
{
    private static Random rules = new(0);
    private static Random looks = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => rules.Next(min, max);

    /// <summary>A number between the two bounds, both included.</summary>
    public static float Range(float min, float max) => Between(rules, min, max);

    /// <summary>Chance for effects, drawn apart so that changing a look never changes what a seed plays.</summary>
    public static float Cosmetic(float min, float max)
    {
        // Particles that have yet to move draw first, as they would have, had they moved at once.
        Posing.CatchUpAll();
        return Between(looks, min, max);
    }

    internal static void Reset(int seed)
    {
        rules = new Random(seed);
        looks = new Random(~seed);
    }

    private static float Between(Random random, float min, float max)
    {
        const int Steps = 1 << 24;
        return float.Lerp(min, max, random.Next(Steps + 1) / (float)Steps);
    }
}
