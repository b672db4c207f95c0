namespace Vorlakia.Platform;

/// <summary>A number that moves at an even pace to where it was last sent.</summary>
internal sealed class Glide(float start)
{
    private float target = start, secondsLeft;

    public float Value { get; private set; } = start;

    public void Send(float? to, float seconds)
    {
        if (to is null)
            return;

        (target, secondsLeft) = (to.Value, seconds);
        Advance(0);
    }

    public float Advance(float seconds)
    {
        Value = seconds >= secondsLeft ? target : float.Lerp(Value, target, seconds / secondsLeft);
        secondsLeft -= seconds;
        return Value;
    }
}
