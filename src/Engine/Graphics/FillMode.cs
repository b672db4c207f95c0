namespace Vorlakia.Engine;

/// <summary>How an <see cref="Image"/> shows a fill amount below 1.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
