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
            var tours = typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
                .Where(type => type.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            var window = new Viewport(given.GetValue(width), given.GetValue(height));
            foreach (var tour in tours)
                ((Tour)Activator.CreateInstance(tour)!).Run(given.GetRequiredValue(folder), window);
        });
        return command;
    }
}
