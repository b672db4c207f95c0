using System.Diagnostics;

namespace Vorlakia.Driver;

/// <summary>
/// A disk of its own, small enough to fill, which can be made read-only as a whole or a file at a time. It needs the
/// right to mount file systems.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    private static readonly Lazy<string?> Refusal = new(FindRefusal);

    private readonly List<string> protectedFiles = [];

    public SmallDisk(int kilobytes = 1024)
    {
        Root = Directory.CreateTempSubdirectory("vorlakia-disk-").FullName;
        Mount("-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", Root);
    }

    /// <summary>Why no such disk can be made here; null if one can.</summary>
    public static string? WhyNot => Refusal.Value;

    public string Root { get; }

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Takes up all the room that is left, but for so many bytes.</summary>
    public void Fill(int leaveBytes = 0)
    {
        using var filler = new FileStream(this[Filler], FileMode.Append, FileAccess.Write, FileShare.None, 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            filler.SetLength(filler.Length - leaveBytes);
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(this[Filler]);

    public void SetReadOnly(bool readOnly) => Mount("-o", readOnly ? "remount,ro" : "remount,rw", Root);

    /// <summary>Makes one file read-only, as a player's rights would, while its folder can still be written.</summary>
    public void Protect(string name)
    {
        Mount("--bind", this[name], this[name]);
        Mount("-o", "remount,bind,ro", this[name]);
        protectedFiles.Add(this[name]);
    }

    public void Unprotect(string name)
    {
        Run("umount", "-l", this[name]);
        protectedFiles.Remove(this[name]);
    }

    public void Dispose()
    {
        foreach (var file in protectedFiles)
            Run("umount", "-l", file);
        Run("umount", "-l", Root);
        Directory.Delete(Root);
    }

    private static string? FindRefusal()
    {
        if (!OperatingSystem.IsLinux())
            return "Only Linux has tmpfs.";
        try
        {
            new SmallDisk(64).Dispose();
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"A small disk cannot be mounted here: {error.Message}";
        }
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors.Trim()}");
    }
}
