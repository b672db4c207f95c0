namespace Vorlakia.Engine;

/// <summary>A range that an effect draws its values from. Written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Cosmetic(Min, Max);
}
