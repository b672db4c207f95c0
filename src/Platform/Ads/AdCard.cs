namespace Vorlakia.Platform;

/// <summary>One showing of the card that stands in for an ad.</summary>
public sealed class AdCard
{
    public const float RewardedSeconds = 3;
    public const float PlainSeconds = 2;

    internal AdCard(AdKind kind, int number, Action<bool> closed)
    {
        Kind = kind;
        Number = number;
        Closed = closed;
        SecondsLeft = Seconds;
    }

    public AdKind Kind { get; }

    /// <summary>How many cards came before this one, so that each can show something else.</summary>
    public int Number { get; }

    public float Seconds => Kind == AdKind.Rewarded ? RewardedSeconds : PlainSeconds;

    public float SecondsLeft { get; internal set; }

    internal Action<bool> Closed { get; }
}
