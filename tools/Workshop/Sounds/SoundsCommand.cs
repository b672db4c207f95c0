/*
 * Builds the command that renders the whole catalogue in parallel, writing one WAV per entry and
 * printing its length. Existing files of the same name are overwritten.
 */
using System.CommandLine;

namespace Vorlakia.Workshop;

/// <summary><c>Workshop sounds</c>: renders every sound and piece of music from its recipe.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where the WAV files go.",
            DefaultValueFactory = _ => new("content/Audio"),
        };
        var command = new Command("sounds", "Render the sound effects and the music from their recipes.") { folder };
        command.SetAction(result => Render(result.GetRequiredValue(folder)));
        return command;
    }

    private static void Render(DirectoryInfo folder)
    {
        folder.Create();
        Parallel.ForEach(SoundCatalogue.All, sound =>
        {
            // Chance is kept per thread, so seeding must come just before Make on this same
            // thread. The result then does not depend on how the work is scheduled.
            Sources.Seed(sound.Name);
            var wave = sound.Make();
            wave.Save(Path.Combine(folder.FullName, sound.Name + ".wav"));
            Console.WriteLine($"{sound.Name,-16}{wave.Seconds,6:F2} s");
        });
    }
}
