using System.Diagnostics;

namespace Vorlakia.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay(string options)
    {
        var arguments = $"-displayfd 1 -nolisten tcp -noreset -screen 0 1280x800x24 {options}";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool script on the game's window, which it knows as %1.</summary>
    public void OnWindow(string script) => Run($"search --onlyvisible --name ^Vorlakia$ {script}");

    public void Run(string script)
    {
        var start = new ProcessStartInfo("xdotool", script);
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool could not do '{script}'.");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
