using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vorlakia.Sparring;

/// <summary>Waits for things that travel over real sockets.</summary>
public static class Network
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Repeats a step until the condition holds.</summary>
    /// <exception cref="TimeoutException">It never did.</exception>
    public static void Until(
        Func<bool> condition, Action step, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Never came true: {description}");
            step();
            Thread.Sleep(1);
        }
    }
}
