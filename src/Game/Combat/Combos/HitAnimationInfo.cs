namespace Vorlakia.Game.Combat;

/// <summary>One attack of a combo: its animation, and which way it throws whoever it hits.</summary>
public readonly record struct HitAnimationInfo(string hitString, int gotHitType)
{
    public const int Sideways = 0;
    public const int Up = 1;
    public const int Down = 2;
}
