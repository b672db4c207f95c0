namespace Vorlakia.Net;

/// <summary>How a duel ended for one side; the value is the sign of own score minus the opponent's.</summary>
public enum DuelOutcome
{
    Loss = -1,
    Draw = 0,
    Win = 1,
}
