/*
 * Draws the sheets from FrameStrips and ContactSheets whose name contains the --only text and
 * saves each as a PNG in the given folder. Write builds each sheet on the canvas of a new runtime,
 * cuts the snapshot down to the rows in use and names the file after the sheet.
 */
using System.CommandLine;
using SkiaSharp;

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
            // Each sheet gets its own runtime, disposed before the next one, with the same seed
            // every time.
            using var runtime = new Runtime(new RuntimeOptions { RethrowErrors = true, Seed = 0 });
            var page = Stage.Canvas.Add(sheet.Build());
            // The page holds one child per cell, so 10 cells in 4 columns give a picture 3 rows
            // high.
            var height = sheet.HeightOf(page.Children.Length);
            runtime.Step(0);
            using var whole = Snapshot.Take(runtime);
            using var picture = new SKBitmap();
            whole.ExtractSubset(picture, new SKRectI(0, 0, whole.Width, height));
            picture.SavePng(Path.Combine(folder.FullName, sheet.Name + ".png"));
        }
    }
}
