namespace Vorlakia.Engine;

/// <summary>Fades an object with everything below it, and switches their input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, touches pass through to whatever lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, the controls still take touches but do not answer them.</summary>
    public bool Interactable { get; set; } = true;
}
