using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorlakia.Platform;

/// <summary>
/// What a path names and which file a handle holds, asked of the system without opening anything: opening a named
/// pipe or a device can wait for ever.
/// </summary>
public static partial class FileKind
{
    private const int FromWorkingFolder = -100;
    private const int OfTheHandle = 0x1000;
    private const uint TypeAndNumber = 0x1 | 0x100;
    private const int TypeBits = 0xF000;

    private static readonly Dictionary<int, string> Kinds = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a device",
        [0x4000] = "a folder",
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    /// <summary>What the path names instead of a file: null for a file, for nothing, or where it is not told.</summary>
    public static string? NotAFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? Kinds[0x4000] : null;
        if (Status(FromWorkingFolder, path, 0) is not { } status)
            return null;

        var type = status.Mode & TypeBits;
        return type == 0x8000 ? null : Kinds.GetValueOrDefault(type, "not a file");
    }

    /// <exception cref="IOException">The path names a folder, a pipe, a device or anything else but a file.</exception>
    public static void RequireFile(string path)
    {
        if (NotAFile(path) is { } kind)
        {
            throw new IOException(
                $"{path} is {kind}, not a file, so the game cannot use it. Move it out of the way, then start the game "
                + "again.");
        }
    }

    /// <summary>
    /// Whether the path names the file that the handle holds. Where that cannot be told, whether it names any file.
    /// </summary>
    public static bool IsAt(SafeFileHandle handle, string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path);

        var held = Status((int)handle.DangerousGetHandle(), "", OfTheHandle);
        var named = Status(FromWorkingFolder, path, 0);
        if (held is not { } file || named is not { } other)
            return held is null && File.Exists(path);

        return (file.Inode, file.DeviceMajor, file.DeviceMinor) == (other.Inode, other.DeviceMajor, other.DeviceMinor);
    }

    private static Statx? Status(int folder, string path, int flags)
    {
        try
        {
            return StatxOf(folder, path, flags, TypeAndNumber, out var status) == 0 ? status : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old to have it: then nothing can be told.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxOf(int folder, string path, int flags, uint mask, out Statx status);

    /// <summary>The start of Linux's struct statx, whose layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
