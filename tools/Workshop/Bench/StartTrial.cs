using System.Diagnostics;
using System.Globalization;
using Vorlakia.Desktop;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>Starts the real program and a bare window by turns. Each notes the time of its own first frame.</summary>
internal static class StartTrial
{
    private const int Rounds = 15;

    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(250);

    public static void Run(string dataFolder)
    {
        // An X server restarts whenever its last window closes, and both sides would be timed waiting for that.
        using var keepsDisplayUp = new GameWindow(Rig.WindowSize, vsync: false);
        var (bare, returning, first) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(TimeBareWindow());
            returning.Add(TimeGame(dataFolder));
            first.Add(TimeGame(Path.Combine(dataFolder, $"new-{round}")));
        }

        Figures.Explain($"start: bare window {bare.Median():0} ms, game {returning.Median():0} ms, "
            + $"on an empty data folder {first.Median():0} ms");
        Figures.Print("start_ratio", Math.Max(returning.Median(), first.Median()) / bare.Median());
    }

    private static double TimeBareWindow()
    {
        var began = DateTime.UtcNow;
        var shown = new DateTime(long.Parse(Programs.OutputOf(Quiet(Programs.Named("BareWindow")))));
        return (shown - began).TotalMilliseconds;
    }

    private static double TimeGame(string dataFolder)
    {
        var log = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, LogFile.FileName);
        File.WriteAllText(log, "");

        // The game opens on four fifths of the room there is.
        var program = Quiet(Programs.Named("Desktop", "--data-dir", dataFolder));
        program.Environment["SDL_DISPLAY_USABLE_BOUNDS"] = "0,0,1600,900";

        var began = DateTime.Now;
        using var game = Process.Start(program)!;
        DateTime? shown;
        while ((shown = FirstFrameIn(log)) is null)
        {
            if (game.WaitForExit(LookEvery))
                throw new InvalidOperationException($"The game did not start: {game.StandardError.ReadToEnd()}");
        }

        game.Kill();
        game.WaitForExit();
        return (shown.Value - began).TotalMilliseconds;
    }

    private static DateTime? FirstFrameIn(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var entry = reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.EndsWith(GameWindow.FirstFrameLine));
        return entry?.Split(' ') is [var date, var time, ..]
            ? DateTime.Parse($"{date} {time}", CultureInfo.InvariantCulture)
            : null;
    }

    private static ProcessStartInfo Quiet(ProcessStartInfo program)
    {
        program.RedirectStandardError = true;
        return program;
    }
}
