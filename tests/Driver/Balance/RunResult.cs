namespace Vorlakia.Driver;

/// <summary>How one run went.</summary>
/// <param name="Seconds">Of real time, from the scene's start to the hero's fall.</param>
/// <param name="Stage">As the player sees it, from 1.</param>
/// <param name="Chips">From kills alone.</param>
/// <param name="Bosses">Those that blocked or blinked, apart from the tutorial's.</param>
/// <param name="Taps">All that the bot tapped, the tutorial's included.</param>
/// <param name="Misses">Taps that left the hero open: a dash that struck nothing, or a turn from a boss.</param>
public sealed record RunResult(
    double Seconds, int Stage, int Chips, int Bosses, bool SawRuby, bool SawLightning, int BoxLevel, int Taps,
    int Misses);
