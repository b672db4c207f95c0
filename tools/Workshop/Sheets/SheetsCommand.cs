using System.CommandLine;

namespace Vorlakia.Workshop;

/// <summary>Writes the pictures on which the art is judged: frame strips, contact sheets and storyboards.</summary>
internal static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the sheets whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sheets", "Write frame strips and contact sheets.") { folder, only };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only)));
        return command;
    }

    private static void Write(DirectoryInfo folder, string only)
    {
        foreach (var sheet in FrameStrips.All().Concat(ContactSheets.All()).Where(sheet => sheet.Name.Contains(only)))
        {
            using var runtime = new Runtime(new RuntimeOptions { RethrowErrors = true, Seed = 0 });
            Stage.Canvas.Add(sheet.Build());
            using var picture = Snapshot.Take(runtime);
            picture.SavePng(Path.Combine(folder.FullName, sheet.Name + ".png"));
        }
    }
}
