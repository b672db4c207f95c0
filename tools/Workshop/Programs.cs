using System.Diagnostics;

namespace Vorlakia.Workshop;

/// <summary>The programs that are built beside the workshop, to be run as processes of their own.</summary>
internal static class Programs
{
    public static ProcessStartInfo Workshop(params string[] arguments) => Named("Workshop", arguments);

    public static ProcessStartInfo Named(string name, params string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, $"Vorlakia.{name}"), arguments) { RedirectStandardOutput = true };

    public static string OutputOf(ProcessStartInfo program)
    {
        using var process = Process.Start(program)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program.FileName} failed.");
    }
}
