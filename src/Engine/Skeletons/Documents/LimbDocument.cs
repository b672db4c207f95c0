namespace Vorlakia.Engine;

/// <summary>The two bones that reach for a hand or a foot, as written in a skeleton file.</summary>
internal sealed record LimbDocument(string Upper, string Lower, float Length, float Bend = 1, bool Aligned = false);
