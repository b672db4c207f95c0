/*
 * Kills the real game over and over around purchases and counts how its saves came out. The
 * errands are rehearsed once, and then numbered rounds run side by side, each with a display and a
 * save folder of its own. They share the errands, the tally and the failure count. A round that
 * throws is printed and counted while the others go on, and any failure makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>Plays <see cref="KillRound"/>s, each errand in its turn.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var jobs = new Option<int>("--jobs") { Description = "How many at a time.", DefaultValueFactory = _ => 3 };
        var command = new Command("kill", "Kills the real game, under Xvfb, around purchases and checks its save.")
        {
            times, jobs,
        };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(jobs)));
        return command;
    }

    private static int Run(int times, int jobs)
    {
        var (errands, tally, failed) = (Errand.RehearseAll(), new Tally(), 0);
        // Without buffering a worker takes one number at a time, so none sits on a batch while
        // others idle.
        var rounds = Partitioner.Create(Enumerable.Range(1, times), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(rounds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, number =>
        {
            // Numbers start at 1: with five errands, round 1 plays errands[1] and round 5 comes
            // back to errands[0].
            var errand = errands[number % errands.Length];
            using var display = new VirtualDisplay("");
            using var round = new KillRound(errand, display, Random.Shared);
            try
            {
                var instant = round.Play();
                Console.Error.WriteLine($"kill {number}, {errand.Name}: {instant}");
                lock (tally)
                    tally.Count(errand.Name, instant);
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"kill {number}, {errand.Name}: FAILED: {fault.Message}");
                Interlocked.Increment(ref failed);
            }
        });
        Console.WriteLine($"{tally}\npassed: {times - failed}\nfailed: {failed}");
        return failed == 0 ? 0 : 1;
    }
}
