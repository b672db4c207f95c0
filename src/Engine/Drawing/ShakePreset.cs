using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A camera shake: its first swing in world units, its length, and its swings a second.</summary>
public readonly record struct ShakePreset(Vector2 Strength, float Seconds, float Frequency);
