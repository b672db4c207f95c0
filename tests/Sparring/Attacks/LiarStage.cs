using System.Diagnostics;

namespace Vorlakia.Sparring;

/// <summary>Where a liar plays its part: what it waits on while it is polled, and whether anybody watches.</summary>
/// <param name="until">Polls the liar, and whoever else takes part, until the condition holds.</param>
/// <param name="watched">Whether a player in a window is the liar's opponent.</param>
public sealed class LiarStage(Action<Func<bool>> until, bool watched)
{
    private const double SpellSeconds = 10;

    public void Until(Func<bool> condition) => until(condition);

    public void Wait(double seconds)
    {
        // In short spells, as a wait of its own gives up after a minute.
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds <= seconds)
        {
            var spell = Stopwatch.StartNew();
            until(() => waited.Elapsed.TotalSeconds > seconds || spell.Elapsed.TotalSeconds > SpellSeconds);
        }
    }

    /// <summary>Gives a player in a window the time to see what happened; nobody else waits for it.</summary>
    public void Linger(double seconds)
    {
        if (watched)
            Wait(seconds);
    }

    /// <summary>Says what the liar did, to a player in a window.</summary>
    public void Tell(string what)
    {
        if (watched)
            Console.WriteLine(what);
    }
}
