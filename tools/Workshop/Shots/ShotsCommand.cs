/*
 * Finds the tours by reflection and runs those whose name starts with --only. A single match runs
 * in this process; several are handed to RunSideBySide, which starts this same command once for
 * each tour and gathers the output. The exit code comes from searching that output for
 * Tour.OverlapMark.
 */
using System.CommandLine;

namespace Vorlakia.Workshop;

/// <summary>Runs every <see cref="Tour"/> of this assembly.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the tours whose name starts with this." };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1920 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 1080 };
        var command = new Command("shots", "Walks the game by clicking and writes a picture of each screen and popup.")
        {
            folder, only, width, height,
        };
        command.SetAction(given =>
        {
            // Without --only the prefix is empty and every tour matches; "p" picks both PacksTour
            // and PreRunTour, whatever the case.
            var wanted = given.GetValue(only) ?? "";
            var tours = typeof(Tour).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Tour)))
                .Where(type => type.Name.StartsWith(wanted, StringComparison.OrdinalIgnoreCase))
                .ToList();
            var into = given.GetRequiredValue(folder);
            var window = new Viewport(given.GetValue(width), given.GetValue(height));
            // This is also the branch each child process takes. Its overlaps are only printed
            // here, and the parent reads them from the output.
            if (tours is [var tour])
            {
                ((Tour)Activator.CreateInstance(tour)!).Run(into, window);
                return 0;
            }

            // One overlap in any tour makes the exit code 1, so the mark must stay the same text
            // that Tour.Shoot prints.
            return RunSideBySide(tours, into, window).Contains(Tour.OverlapMark, StringComparison.Ordinal) ? 1 : 0;
        });
        return command;
    }

    /// <summary>The game's state is static, so each tour gets a process of its own. Returns all they wrote.</summary>
    private static string RunSideBySide(IEnumerable<Type> tours, string folder, Viewport window)
    {
        var written = new System.Collections.Concurrent.ConcurrentBag<string>();
        // At most one child per processor runs at a time. A child gets the full type name as its
        // prefix, so no tour's name may begin with another's: the child would match both and start
        // processes in its turn.
        Parallel.ForEach(tours, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, tour =>
        {
            var output = Programs.OutputOf(Programs.Workshop(
                "shots", folder, "--only", tour.Name, "--width", $"{window.Width}", "--height", $"{window.Height}"));
            Console.Write(output);
            // Tours end in any order and on several threads, hence the concurrent bag; the order
            // of the joined text does not matter to the search.
            written.Add(output);
        });
        return string.Concat(written);
    }
}
