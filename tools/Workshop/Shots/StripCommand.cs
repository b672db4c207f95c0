/*
 * Sets up the strip command, which takes a folder, what to film and the window size, and passes
 * them to a WindowStrip. The work is done by Home or Lessons, and the exit code tells whether the
 * word was known.
 */
using System.CommandLine;

namespace Vorlakia.Workshop;

/// <summary>Takes a <see cref="WindowStrip"/>.</summary>
internal static class StripCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the frames go." };
        var of = new Argument<string>("WHAT") { Description = "home, or lessons." };
        // Half of the default width and height of the shots command, so each frame has a quarter
        // of the pixels.
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 960 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 540 };
        var command = new Command("strip", "Takes frame after frame of the real game in a window under Xvfb.")
        {
            folder, of, width, height,
        };
        command.SetAction(given =>
        {
            var window = new Viewport(given.GetValue(width), given.GetValue(height));
            var strip = new WindowStrip(given.GetRequiredValue(folder), window);
            // The words are matched exactly, case included. Anything else prints a hint on the
            // error stream and returns 1 before any window is opened, as creating the strip only
            // keeps its folder and size.
            switch (given.GetRequiredValue(of))
            {
                case "home":
                    strip.Home();
                    return 0;
                case "lessons":
                    strip.Lessons();
                    return 0;
                default:
                    Console.Error.WriteLine("WHAT is home or lessons.");
                    return 1;
            }
        });
        return command;
    }
}
