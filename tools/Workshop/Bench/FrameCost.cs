namespace Vorlakia.Workshop;

/// <summary>
/// What one frame took: its update, the whole of it, and the memory that the game's thread allocated.
/// </summary>
internal readonly record struct FrameCost(double StepMs, double WholeMs, long Bytes);
