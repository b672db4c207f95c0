/*
 * Plays random games from seeds, in one of two ways. With --seed the game runs in this process;
 * without it, a range of seeds is dealt out to child processes, which are this same command given
 * --seed and --as-child. A child hands back its tally as JSON on standard output and its verdict
 * as its exit code. Its pass or fail line goes to standard error, which is not redirected and so
 * still reaches the console.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>Runs <see cref="Soak"/>s. The game is static state, so of many seeds each gets a process.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 200 };
        var first = new Option<int>("--from") { Description = "The first of them.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "How many at a time.", DefaultValueFactory = _ => 4 };
        var seed = new Option<int?>("--seed") { Description = "Replays this seed, and prints all that is done." };
        var online = new Option<bool>("--online") { Description = "Duels on loopback too. Slow, and no exact replay." };
        var asChild = new Option<bool>("--as-child") { Hidden = true };
        var command = new Command("soak", "Plays ten minutes of game time a seed at random, and stops at any fault.")
        {
            seeds, first, jobs, seed, online, asChild,
        };
        // The option is nullable, so seed 0 is replayed like any other, and only a missing --seed
        // leads to the whole range.
        command.SetAction(given => given.GetValue(seed) is { } only
            ? PlayOne(only, given.GetValue(online), given.GetValue(asChild))
            : PlayMany(
                Enumerable.Range(given.GetValue(first), given.GetValue(seeds)), given.GetValue(online),
                given.GetValue(jobs)));
        return command;
    }

    private static int PlayOne(int seed, bool online, bool asChild)
    {
        // A child's standard output must hold nothing but the JSON that its parent parses, so it
        // gets no trace.
        using var soak = new Soak(seed, online) { Trace = asChild ? null : Console.WriteLine };
        try
        {
            soak.Play();
            Console.Error.WriteLine($"seed {seed}: passed, fingerprint {soak.Fingerprint:x8}");
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(
                $"seed {seed}: FAILED after {soak.Seconds:F2} s in {SceneManager.ActiveName}\n" +
                $"  {(fault is FaultException ? fault.Message : fault)}");
            return 1;
        }
        finally
        {
            // Being in the finally block, this also runs after a fault, so a failed seed still
            // adds to the tally.
            Console.WriteLine(asChild ? JsonSerializer.Serialize(soak.Tally) : soak.Tally);
        }
    }

    private static int PlayMany(IEnumerable<int> seeds, bool online, int jobs)
    {
        var (tally, passed, failed) = (new Tally(), 0, new SortedSet<int>());
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var start = Programs.Workshop("soak", $"--seed={seed}", $"--online={online}", "--as-child");
            using var child = Process.Start(start)!;
            // Read before waiting: a child that fills the pipe blocks until someone reads, and
            // would never exit.
            var report = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            lock (tally)
            {
                // A child that died before its report left an empty text, which is not valid JSON;
                // its exit code alone is counted.
                if (report.Length > 0)
                    tally.Add(JsonSerializer.Deserialize<Tally>(report)!);
                if (child.ExitCode == 0)
                    passed++;
                else
                    failed.Add(seed);
            }
        });
        Console.WriteLine($"{tally}\npassed: {passed}\nfailed: {failed.Count} {string.Join(' ', failed)}");
        if (failed.Count > 0)
            Console.WriteLine($"To replay one: soak --seed {failed.Min}");
        return failed.Count == 0 ? 0 : 1;
    }
}
