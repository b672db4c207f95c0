using System.CommandLine;
using System.Diagnostics;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary><c>Workshop load</c>: plays many duels at once on loopback, and checks and times the server.</summary>
internal static class LoadCommand
{
    private const double RelayLimitMilliseconds = 50;

    public static Command Create()
    {
        var duels = new Option<int>("--duels") { Description = "Duels at once.", DefaultValueFactory = _ => 500 };
        var seconds = new Option<int>("--seconds") { Description = "Length of a duel.", DefaultValueFactory = _ => 15 };
        var command = new Command("load", "Play many duels at once against the real server.") { duels, seconds };
        command.SetAction(arguments => Run(arguments.GetValue(duels), arguments.GetValue(seconds)) ? 0 : 1);
        return command;
    }

    private static bool Run(int duels, int seconds)
    {
        using var server = new LoopbackServer(connectionsPerAddress: int.MaxValue);
        var crowd = new Crowd(server.Address, duels * 2);
        crowd.Gather();
        var relays = crowd.Fight(TimeSpan.FromSeconds(seconds));
        crowd.Disperse();

        var settled = crowd.Pairs.Count(pair => pair.First.IsOver && pair.Second.IsOver);
        var movedOnce = 0;
        var waited = Stopwatch.StartNew();

        // The last results may still be on their way to the store.
        while (movedOnce < duels * 2 && waited.Elapsed < Transport.Timeout)
            movedOnce = crowd.Pairs.Sum(two => MovedOnce(two.First, two.Second) + MovedOnce(two.Second, two.First));

        relays.Sort();
        var slowRelay = relays[relays.Count * 99 / 100];
        Console.WriteLine($"duels_settled: {settled} of {duels}");
        Console.WriteLine($"ratings_moved_once: {movedOnce} of {duels * 2}");
        Console.WriteLine($"scores_relayed: {relays.Count}");
        Console.WriteLine($"relay_median_ms: {relays[relays.Count / 2]:F1}");
        Console.WriteLine($"relay_p99_ms: {slowRelay:F1}");
        return settled == duels && movedOnce == duels * 2 && slowRelay <= RelayLimitMilliseconds;

        int MovedOnce(Duelist own, Duelist other)
        {
            var outcome = SkillCalculator.Outcome(own.Score, other.Score);
            var expected = SkillCalculator.Update(SkillRating.Initial, SkillRating.Initial, outcome);
            return server.StoredRating(own.Identity.UserId) == expected ? 1 : 0;
        }
    }
}
