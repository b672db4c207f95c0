namespace Vorlakia.Engine;

/// <summary>
/// A value from 0 to 1 shown as a bar. The bar glides to a new value, so that coarse steps read as progress.
/// </summary>
public sealed class Slider : Component
{
    private const float GlideRate = 14;

    public required Image Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Fill.FillAmount = MathF.Min(Fill.FillAmount, field);
        }
    }

    protected internal override void OnLayout() =>
        Fill.FillAmount = float.Lerp(Fill.FillAmount, Value, Maths.Clamp01(GlideRate * Time.RealDelta));

    protected override void OnAttach() => Fill.FillAmount = Value;
}
