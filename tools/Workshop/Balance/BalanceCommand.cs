/*
 * Plays the game with a bot and prints figures about difficulty, progress and pace. Each group of
 * figures is one method in a table, and the command runs either the chosen one or all of them in
 * turn. The career groups get their data from Play, which records a round for each run and the
 * shopping after it. RunsUntil then turns those rounds into a count of runs, and PrintSpread or
 * PrintShare sums up many seeds in one line.
 */
using System.CommandLine;
using Vorlakia.Driver;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Workshop;

/// <summary><c>Workshop balance</c>: lets a bot with a person's reflexes play, and prints what to tune by.</summary>
internal static class BalanceCommand
{
    /// <summary>A career to the top tier takes long, and its many runs even the luck out, so few are played.</summary>
    private const int SeedsPerLongCareer = 10;

    /// <summary>
    /// The first number stops a career that never reaches its tier, so that Play comes to an end.
    /// </summary>
    private const int LongestCareer = 150, TopTier = 5;

    private static readonly int[] FrameRates = [30, 60, 144, 240];

    public static Command Create()
    {
        // Only the groups that take a number of seeds heed this; the loops and the pace ignore it.
        var seeds = new Option<int>("--seeds") { Description = "Tries per figure.", DefaultValueFactory = _ => 40 };
        var only = new Option<string>("--only") { Description = "One group of figures." };
        Dictionary<string, Action<int>> groups = new()
        {
            ["start"] = FirstRuns,
            ["tiers"] = LaterTiers,
            ["gear"] = StagesByGear,
            ["loops"] = _ => Loops(),
            ["pace"] = _ => Pace(),
        };
        only.AcceptOnlyFromAmong([.. groups.Keys]);

        var command = new Command("balance", "Play careers with a bot and print their figures.") { seeds, only };
        command.SetAction(arguments =>
        {
            // Without a choice the value is null and the groups all run, one after another, with
            // the same number of seeds.
            foreach (var group in arguments.GetValue(only) is { } chosen ? [chosen] : groups.Keys.ToList())
                groups[group](arguments.GetValue(seeds));
        });
        return command;
    }

    private static void FirstRuns(int seeds)
    {
        var careers = Enumerable.Range(1, seeds).Select(seed => Play(seed, untilTier: 2)).ToList();
        // Relies on every career holding at least one round, which is so as long as a career
        // starts below the tier asked for.
        var first = careers.ConvertAll(rounds => rounds[0].Run);
        PrintSpread("first_run_seconds", first.Select(run => run.Seconds));
        PrintShare("first_run_one_to_three_minutes", first, run => run.Seconds is >= 60 and <= 180);
        PrintShare("first_run_sees_stage_2", first, run => run.Stage > 1);
        PrintShare("first_run_sees_brute", first, run => run.Bosses > 0);
        PrintShare("first_run_sees_ruby", first, run => run.SawRuby);
        PrintShare("first_run_sees_lightning", first, run => run.SawLightning);
        PrintSpread("first_run_taps", first.Select(run => (double)run.Taps));
        PrintSpread("first_run_misses", first.Select(run => (double)run.Misses));
        PrintSpread(
            "runs_to_first_purchase", careers.Select(rounds => RunsUntil(rounds, round => round.Purchases > 0)));
        PrintRunsToTier(careers, 2);
    }

    private static void LaterTiers(int seeds)
    {
        // The default of 40 seeds gives 4 long careers, and anything below 20 still gives one,
        // since the spread needs at least one value.
        var careers = Enumerable.Range(1, Math.Max(1, seeds / SeedsPerLongCareer))
            .Select(seed => Play(seed, TopTier)).ToList();
        for (var tier = 3; tier <= TopTier; tier++)
            PrintRunsToTier(careers, tier);
    }

    private static void StagesByGear(int seeds)
    {
        foreach (var gear in (Gear[])[Gear.First, Gear.Middle, Gear.Top])
        {
            // Gathers the runs of every weapon family, for the spreads over the whole gear that
            // follow the lines for each family.
            var all = new List<RunResult>();
            foreach (var family in WeaponKind.All.Select(kind => kind.Word))
            {
                // Seeds go on where the last family stopped, so no two families share one: with 40
                // seeds the first gets 1 to 40 and the second 41 to 80.
                var runs = Enumerable.Range(all.Count + 1, seeds).Select(seed => gear.Try(family, seed)).ToList();
                Console.WriteLine($"stage_{gear.Name}_{family}: {runs.Average(run => run.Stage):F1}"
                    + $" (mean; {runs.Average(run => run.Chips):F0} chips a run)");
                all.AddRange(runs);
            }

            PrintSpread($"stage_{gear.Name}", all.Select(run => (double)run.Stage));
            PrintSpread($"seconds_{gear.Name}", all.Select(run => run.Seconds));
            PrintSpread($"loot_box_{gear.Name}", all.Select(run => (double)run.BoxLevel));
        }
    }

    private static void Loops()
    {
        // Nothing below names the game, but it stays launched until all the loops have been worked
        // out.
        using var game = GameDriver.Launch();
        foreach (var (name, share) in PurchaseLoops.All())
            Console.WriteLine($"return_{name}: {share:F2}");
    }

    /// <summary>What a stage sends should not hang on the machine's frame rate.</summary>
    private static void Pace()
    {
        (string Name, int Stage, Action<GamePlaySceneConfig>? Retune)[] stages =
        [
            ("stage_1", 0, null), ("stage_10_of_eight_rows", 9, StagePace.EightStages), ("stage_21", 20, null),
        ];
        // The stage handed over counts from zero, so stage_10 passes 9 and stage_21 passes 20.
        foreach (var (name, stage, retune) in stages)
        {
            var paces = FrameRates.Select(rate => (rate, StagePace.Measure(rate, stage, retune)));
            Console.WriteLine($"{name}_sent: " + string.Join(", ", paces.Select(pace =>
                FormattableString.Invariant($"{pace.Item2.Sent} at {pace.rate} fps (gap {pace.Item2.MeanGap:F4} s)"))));
        }
    }

    /// <summary>
    /// Plays one career until its weapon tier is reached or the limit of runs is used up. A caller
    /// can't tell from the length alone which it was and has to look at the tiers in the rounds.
    /// </summary>
    private static List<Round> Play(int seed, int untilTier)
    {
        using var career = new Career(seed);
        var rounds = new List<Round>();
        while (career.WeaponTier < untilTier && career.Runs < LongestCareer)
        {
            var run = career.PlayRun();
            career.CollectAndSpend();
            // Noted after the spending, so a purchase or a new tier counts towards the run that
            // paid for it.
            rounds.Add(new Round(run, career.Purchases, career.WeaponTier));
        }

        return rounds;
    }

    /// <summary>
    /// Counts from one: a match in the first round, at index 0, gives 1. A career that never gets
    /// there gives infinity and not a large number, so that it sorts behind all others and isn't
    /// mistaken for a slow success.
    /// </summary>
    private static double RunsUntil(List<Round> rounds, Predicate<Round> reached) =>
        rounds.FindIndex(reached) is >= 0 and var index ? index + 1 : double.PositiveInfinity;

    /// <summary>
    /// Asks for the tier or a higher one, since a career may skip a tier between two rounds.
    /// </summary>
    private static void PrintRunsToTier(List<List<Round>> careers, int tier) =>
        PrintSpread($"runs_to_tier_{tier}", careers.Select(rounds => RunsUntil(rounds, round => round.Tier >= tier)));

    /// <summary>
    /// Careers that never reached their goal stay in as infinity, so the median itself turns
    /// infinite once half of them failed. An empty sequence throws.
    /// </summary>
    private static void PrintSpread(string name, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        Console.WriteLine($"{name}: {At(50):F0} (median; 10% {At(10):F0}, 90% {At(90):F0}, most {sorted[^1]:F0})");

        // Takes the value at a rank, without blending neighbours: of 40 values the median is index
        // 20, the 10% mark index 4 and the 90% mark index 36. The percentage must stay below 100,
        // or the index falls past the end.
        double At(int percent) => sorted[sorted.Count * percent / 100];
    }

    private static void PrintShare(string name, List<RunResult> runs, Func<RunResult, bool> holds) =>
        Console.WriteLine($"{name}: {runs.Count(holds)} of {runs.Count}");

    /// <summary>A run, and where the career stands after the shopping that follows it.</summary>
    private sealed record Round(RunResult Run, int Purchases, int Tier);
}
