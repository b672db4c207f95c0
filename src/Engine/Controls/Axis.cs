namespace Vorlakia.Engine;

/// <summary>The direction in which a list runs: from the left, or from the top.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
