namespace Vorlakia.Net;

/// <summary>
/// A duel's countdown on the shared clock. Its numbers begin a moment after the master's call, so that the call has
/// reached both players by then, through a resend or two, and each of them sees every number whole.
/// </summary>
public static class DuelCountdown
{
    /// <summary>
    /// From the call to the first number: room for the call to reach a game whose link loses it more than once on the
    /// way, which within one second cut the three short.
    /// </summary>
    public const double LeadSeconds = 1.5;

    /// <summary>The numbers, a second each, before the fight.</summary>
    public const int Seconds = 3;

    /// <summary>When the fight begins, after a call at that time.</summary>
    public static double FightFrom(double calledAt) => calledAt + LeadSeconds + Seconds;

    /// <summary>The number to show that long after the call, or 0 before the first.</summary>
    public static int NumberAt(double sinceCall) =>
        sinceCall < LeadSeconds ? 0 : Seconds - (int)Math.Clamp(sinceCall - LeadSeconds, 0, Seconds - 1);
}
