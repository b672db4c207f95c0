using System.Globalization;
using System.Runtime.InteropServices;

namespace Vorlakia.Desktop;

/// <summary>
/// Where there is no graphics card, OpenGL draws on the processors, with a drawing thread for each of them. The game's
/// own thread describes the rest of a frame while those threads draw its first part, and had no processor of its own
/// to do it on: its update took twice as long as with one drawing thread fewer, and the whole frame longer. So the game
/// asks for one fewer. A graphics card never reads the setting.
/// </summary>
internal static partial class SoftwareDrawing
{
    private const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>
    /// Comes before the first OpenGL window, which reads the setting, and best before other threads start, since one
    /// that reads the environment while it changes can crash. A count that the player set stays.
    /// </summary>
    public static void LeaveOneProcessor()
    {
        if (!OperatingSystem.IsLinux() || getenv(ThreadsVariable) != 0)
            return;

        // Not through the runtime, which keeps a copy of the environment that the graphics driver never sees.
        var threads = (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture);
        _ = setenv(ThreadsVariable, threads, overwrite: 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
