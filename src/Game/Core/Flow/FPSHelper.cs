namespace Vorlakia.Game.Core;

/// <summary>Sets the frame rate that the game aims for.</summary>
public sealed class FPSHelper : Component
{
    private const int FramesPerSecond = 120;

    public static FPSHelper? instance => Singleton.Find<FPSHelper>();

    protected override void OnCreate()
    {
        if (Singleton.Keep(this))
            App.TargetFrameRate = FramesPerSecond;
    }
}
