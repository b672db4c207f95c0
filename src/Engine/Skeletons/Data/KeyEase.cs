namespace Vorlakia.Engine;

/// <summary>How a value travels from the key before to this one.</summary>
internal enum KeyEase
{
    /// <summary>Flows through the keys without stopping at them, and never overshoots one.</summary>
    Smooth,
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Arrives fast, overshoots and settles.</summary>
    Back,

    /// <summary>Holds the previous value, then jumps.</summary>
    Step,
}
