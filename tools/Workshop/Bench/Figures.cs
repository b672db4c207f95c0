/*
 * Prints figures to the standard output and explanations to the error output, and picks quantiles
 * from samples.
 */
namespace Vorlakia.Workshop;

/// <summary>Boils measurements down and prints them.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static void Explain(string line) => Console.Error.WriteLine($"  {line}");

    public static double Median(this IEnumerable<double> samples) => samples.Quantile(0.5);

    public static double Quantile(this IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        // Takes the nearest rank without blending: 101 samples at 0.5 give index 50. An empty
        // sequence throws.
        return sorted[(int)Math.Round((sorted.Length - 1) * share)];
    }
}
