namespace Vorlakia.Desktop;

/// <summary>Measures each frame, and holds the loop to the target frame rate where vsync does not.</summary>
internal sealed class FramePacer(bool hasVsync)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Under vsync the pacer runs a touch fast, so that a display of the same rate sets the beat.</summary>
    private const double VsyncLead = 1.02;

    private ulong frameBegan = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float NextFrame(int targetRate)
    {
        var now = SDL_GetTicksNS();
        var period = targetRate > 0 ? NanosecondsPerSecond / targetRate / (hasVsync ? VsyncLead : 1) : 0;

        // A late frame moves the schedule on, rather than being made up for with a burst of short ones.
        due = Math.Max(due + (ulong)period, now);
        if (due > now)
            SDL_DelayNS(due - now);

        var previous = frameBegan;
        frameBegan = SDL_GetTicksNS();
        return (float)((frameBegan - previous) / NanosecondsPerSecond);
    }

    /// <summary>Forgets the time spent minimised, so that no countdown runs out unseen.</summary>
    public void Restart() => frameBegan = SDL_GetTicksNS();
}
