namespace Vorlakia.Game.Combat;

/// <summary>What blows a cape back: a steady breeze, and the gust of a dash that dies down after it.</summary>
public sealed class Wind
{
    private const float SpeedOfFullGust = 12;
    private const float GustSeconds = 1.5f;
    private const float WavesAlongCape = 0.9f;

    // Where the cape points at the neck and at the hem, in degrees, for a figure that faces right.
    private static readonly Weather Breeze = new(Neck: 226, Hem: 216, Ripple: 15, WavesPerSecond: 0.7f);
    private static readonly Weather Gust = new(Neck: 174, Hem: 182, Ripple: 21, WavesPerSecond: 2.8f);

    private float gust;
    private float phase;

    private float Strength => Ease.InOutSine.At(gust);

    public void Advance(float seconds, float distanceMoved)
    {
        if (seconds <= 0)
            return;

        gust = Maths.Clamp01(MathF.Max(gust - (seconds / GustSeconds), distanceMoved / seconds / SpeedOfFullGust));
        phase = (phase + (seconds * float.Lerp(Breeze.WavesPerSecond, Gust.WavesPerSecond, Strength))) % 1;
    }

    /// <summary>The way the cloth streams at a place between the neck (0) and the hem (1).</summary>
    public Vector2 DirectionAt(float along)
    {
        var wave = MathF.Sin(MathF.Tau * (phase - (along * WavesAlongCape)));
        return Maths.Direction(float.Lerp(Breeze.Heading(along, wave), Gust.Heading(along, wave), Strength));
    }

    private readonly record struct Weather(float Neck, float Hem, float Ripple, float WavesPerSecond)
    {
        public float Heading(float along, float wave) => float.Lerp(Neck, Hem, along) + (Ripple * wave);
    }
}
