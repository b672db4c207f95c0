namespace Vorlakia.Engine;

/// <summary>A named moment of an animation that the game reacts to.</summary>
public readonly record struct AnimationEvent(string Name, int Int, float Time);
