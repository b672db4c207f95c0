/*
 * Saves pictures of a staged fight and compares two folders of such pictures. Capture plays the
 * fight in a rig, lets it warm up and then saves the display at every seventh frame through two
 * outside programs. Compare pairs the files of both folders by name, and Difference counts the
 * pixels that are unlike. The comparison needs no game, only the folders that two earlier captures
 * left behind.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>
/// Pictures of the benchmark's crowded fight as the real window shows them, and a comparison of two sets of them,
/// so that a change to the drawing can be shown to leave what a player sees alone. The fight plays the same at every
/// run: the same seed, the same frames, the same taps.
/// </summary>
internal static class FrameCapture
{
    private const int Enemies = 12, WarmUpFrames = 300, Every = 7;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 24 };
        var capture = new Command("frames", "Picture frames of a crowded fight in the real window. Needs a display.")
        {
            folder, count,
        };
        capture.SetAction(parsed => BenchCommand.RunHere(dataFolder =>
            Capture(dataFolder, parsed.GetRequiredValue(folder), parsed.GetValue(count))));
        return capture;
    }

    public static Command CompareCommand()
    {
        var before = new Argument<string>("BEFORE");
        var after = new Argument<string>("AFTER");
        // Left out, it is 0, so a single channel that is off by one makes a picture count as
        // differing.
        var tolerance = new Option<int>("--tolerance")
        {
            Description = "The most that a channel of a pixel may differ by.",
        };
        var command = new Command("compare", "Compare two folders of pictures, pixel by pixel.")
        {
            before, after, tolerance,
        };
        // The number that Compare returns becomes the exit code of the program, so a script can
        // act on it.
        command.SetAction(parsed =>
            Compare(parsed.GetRequiredValue(before), parsed.GetRequiredValue(after), parsed.GetValue(tolerance)));
        return command;
    }

    private static void Capture(string dataFolder, string folder, int count)
    {
        Directory.CreateDirectory(folder);
        using var rig = new Rig(dataFolder);
        Fighter.StartRun(rig);
        Fighter.Spawner.Pause();
        var crowd = new Crowding();
        // With 24 pictures this plays 300 + 24 * 7 = 468 frames.
        for (var frame = 0; frame < WarmUpFrames + (count * Every); frame++)
        {
            crowd.Keep(Enemies, attacking: true);
            GameDriver.PressAtNextTarget();
            rig.Frame();
            // Negative during the warm-up. After it, shots 0, 7, 14 and so on are saved as
            // frame-00, frame-01, frame-02, which keeps the names in step between two captures of
            // the same count.
            var shot = frame - WarmUpFrames;
            if (shot < 0 || shot % Every != 0)
                continue;

            // Each picture at its best size, which a drawing may order and the next one then finds.
            SpriteCache.WaitForPending();
            rig.Draw();
            SpriteCache.WaitForPending();
            rig.Draw();
            SaveDisplay(Path.Combine(folder, $"frame-{shot / Every:00}.png"));
        }
    }

    /// <summary>What the display shows, as the X server has it, window and all.</summary>
    private static void SaveDisplay(string file)
    {
        var dump = new ProcessStartInfo("xwd", ["-root", "-silent"]) { RedirectStandardOutput = true };
        using var xwd = Process.Start(dump)!;
        var convert = new ProcessStartInfo("convert", ["xwd:-", $"png:{file}"]) { RedirectStandardInput = true };
        using var converter = Process.Start(convert)!;
        // Returns only when xwd has closed its output, so the whole dump has been passed on by
        // then.
        xwd.StandardOutput.BaseStream.CopyTo(converter.StandardInput.BaseStream);
        // Tells the converter that its input has ended. Without this it would go on waiting for
        // more, and the wait for its exit below would not return.
        converter.StandardInput.Close();
        xwd.WaitForExit();
        converter.WaitForExit();
        if (xwd.ExitCode != 0 || converter.ExitCode != 0)
            throw new InvalidOperationException($"The display could not be pictured into '{file}'.");
    }

    /// <summary>
    /// Goes by the files of the first folder and looks up each name in the second. The result is 0
    /// only if there was at least one picture and none differed beyond the tolerance; an empty
    /// first folder gives 1.
    /// </summary>
    private static int Compare(string before, string after, int tolerance)
    {
        var (pictures, differing) = (0, 0);
        foreach (var file in Directory.GetFiles(before, "*.png").Order())
        {
            var other = Path.Combine(after, Path.GetFileName(file));
            using var a = SKBitmap.Decode(file);
            using var b = File.Exists(other) ? SKBitmap.Decode(other) : null;
            pictures++;
            // Sizes must match before Difference is called, since it walks both pixel arrays by
            // one index.
            if (b is null || a.Width != b.Width || a.Height != b.Height)
            {
                Console.WriteLine($"{Path.GetFileName(file)}: missing or of another size");
                differing++;
                continue;
            }

            var (pixels, most) = Difference(a, b);
            Console.WriteLine($"{Path.GetFileName(file)}: {pixels} pixels differ, by at most {most}");
            if (most > tolerance)
                differing++;
        }

        Console.WriteLine($"{differing} of {pictures} pictures differ by more than {tolerance}");
        return pictures > 0 && differing == 0 ? 0 : 1;
    }

    /// <summary>
    /// Counts each pixel with any difference, however small; the tolerance is applied by the caller
    /// and only to the largest one.
    /// </summary>
    private static (int Pixels, int Most) Difference(SKBitmap a, SKBitmap b)
    {
        var (pixels, most) = (0, 0);
        var (left, right) = (a.Pixels, b.Pixels);
        for (var i = 0; i < left.Length; i++)
        {
            var (p, q) = (left[i], right[i]);
            // The channel that is furthest off stands for the pixel: differences of 2, 0, 5 and 1
            // give 5. The bytes are subtracted as whole numbers, so a negative result doesn't wrap
            // round.
            var channel = Math.Max(
                Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));
            if (channel > 0)
                pixels++;
            most = Math.Max(most, channel);
        }

        return (pixels, most);
    }
}
