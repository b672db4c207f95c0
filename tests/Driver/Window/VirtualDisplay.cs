using System.Diagnostics;

namespace Vorlakia.Driver;

/// <summary>An X server of one's own, with a mouse and a keyboard to work.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(string options)
    {
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -screen 0 1280x800x24 {options}";

        // It complains of every display number that it finds taken.
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true };
        start.RedirectStandardError = true;
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool script on the game's window, which it knows as %1.</summary>
    public void OnWindow(string script) => Run($"search --onlyvisible --name ^Vorlakia$ {script}");

    /// <summary>Puts the game's window at that size in the corner, where <see cref="Click"/> expects it.</summary>
    public void Place(Viewport window) =>
        OnWindow($"windowmove %1 0 0 windowsize --sync %1 {window.Width} {window.Height} windowfocus %1");

    /// <summary>The script that clicks a point of the canvas.</summary>
    public static string Click(Vector2 canvasPoint, Viewport window)
    {
        var fromMiddle = (canvasPoint - (Stage.CanvasSize / 2)) * window.Scale;
        var (x, y) = ((int)((window.Width / 2) + fromMiddle.X), (int)((window.Height / 2) - fromMiddle.Y));
        return $"mousemove {x} {y} mousedown 1 mouseup 1";
    }

    public void Run(string script) => Output(script);

    /// <summary>
    /// The names of the windows at the top of the screen, by their ids. The search by name of xdotool does not read
    /// every kind of name, such as that of a message box. A window that closes between the search and the reading of
    /// its name is left out, and a search that fails, as one can while a window closes, finds none this time.
    /// </summary>
    public Dictionary<string, string> TopWindows() => (TryOutput("search --onlyvisible --maxdepth 1 \"\"") ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(id => (id, name: TryOutput($"getwindowname {id}")))
        .Where(window => window.name is not null)
        .ToDictionary(window => window.id, window => window.name!.Trim());

    public string Output(string script) =>
        TryOutput(script) ?? throw new InvalidOperationException($"xdotool could not do '{script}'.");

    private string? TryOutput(string script)
    {
        var start = new ProcessStartInfo("xdotool", script) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
