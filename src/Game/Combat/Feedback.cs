namespace Vorlakia.Game.Combat;

/// <summary>What the player hears and feels of a fight, which is little or nothing of the demo.</summary>
internal static class Feedback
{
    private const int VibrationMilliseconds = 75;
    private const int VibrationAmplitude = 30;

    /// <summary>The sounds, or null where the fight is to be silent.</summary>
    public static AudioManager? Sound =>
        !SetupManager.isAutoPlay || SetupManager.autoPlayConfig.enableSound ? AudioManager.instance : null;

    public static void Vibrate()
    {
        if (!SetupManager.isAutoPlay && SetupManager.isVibrate)
            App.Vibrate(VibrationMilliseconds, VibrationAmplitude);
    }

    public static void ApplyBloodSetting(ParticleSystem[] blood)
    {
        if (SetupManager.isBloodRed)
            return;

        foreach (var particles in blood)
            particles.Color = Color.Black;
    }
}
