using System.Diagnostics;

namespace Vorlakia.Driver;

/// <summary>Puts something that is not a file where the game expects one.</summary>
public static class SpecialFile
{
    /// <summary>A named pipe, which nothing ever writes to: a program that opens it to read waits for ever.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
            throw new InvalidOperationException($"mkfifo {path} failed.");
    }

    /// <summary>A link to a device that never runs dry.</summary>
    public static void MakeDevice(string path) => File.CreateSymbolicLink(path, "/dev/zero");
}
