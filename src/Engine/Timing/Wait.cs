namespace Vorlakia.Engine;

/// <summary>What a routine yields to say when it goes on. It never goes on in the frame it yielded in.</summary>
public readonly record struct Wait(float Length, bool IsRealTime)
{
    public static Wait NextFrame => new(0, IsRealTime: true);

    public static Wait Seconds(float length) => new(length, IsRealTime: false);

    public static Wait RealSeconds(float length) => new(length, IsRealTime: true);
}
