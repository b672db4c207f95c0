namespace Vorlakia.Engine;

/// <summary>The value of one channel at one moment.</summary>
internal readonly record struct CurveKey(float Time, float Value, KeyEase Ease);
