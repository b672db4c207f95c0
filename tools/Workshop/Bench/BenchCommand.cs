using System.CommandLine;

namespace Vorlakia.Workshop;

/// <summary>
/// Measures the game in its real window. The figures go to the standard output, and what they were worked out from to
/// the error output.
/// </summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action<string>> Trials = new()
    {
        ["fight"] = FightTrial.Run,
        ["run"] = RunTrial.Run,
        ["start"] = StartTrial.Run,
        ["scenes"] = SceneTrial.Run,
        ["page"] = PageTrial.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Run this trial alone." };
        only.AcceptOnlyFromAmong([.. Trials.Keys]);
        var command = new Command("bench", "Measure the game's speed. Needs a display and a Release build.")
        {
            only, SceneTrial.FirstVisitsCommand(),
            FrameParts.Create(), FrameCapture.Create(), FrameCapture.CompareCommand(),
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(only) is { } name)
            {
                RunHere(Trials[name]);
                return;
            }

            // A process each, so that no trial finds code compiled or pictures made by another.
            foreach (var trial in Trials.Keys)
                Console.Write(Programs.OutputOf(Programs.Workshop("bench", "--only", trial)));
        });
        return command;
    }

    public static void RunHere(Action<string> trial)
    {
        var dataFolder = Directory.CreateTempSubdirectory("vorlakia-").FullName;
        try
        {
            Rig.WriteVeteranSave(dataFolder);
            trial(dataFolder);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
