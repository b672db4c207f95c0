/*
 * Keeps three switches in memory and stores each one as it is flipped. LoadSettings must run
 * first: a toggle before it would flip the field's default false, not the saved choice. A switch
 * never saved starts on.
 */
namespace Vorlakia.Game.Core;

// The pause popup's settings, apart from the two of sound.
public sealed partial class SetupManager
{
    public static bool isBloodRed;
    public static bool isRangeMarkersOn;
    public static bool isVibrate;

    public static void ToggleBlood() => SavedFlag.Toggle(SaveKeys.BloodRed, ref isBloodRed);

    public static void ToggleRangeMarkers() => SavedFlag.Toggle(SaveKeys.RangeMarkers, ref isRangeMarkersOn);

    public static void ToggleVibration() => SavedFlag.Toggle(SaveKeys.Vibrate, ref isVibrate);

    private static void LoadSettings()
    {
        isBloodRed = SavedFlag.Get(SaveKeys.BloodRed, true);
        isRangeMarkersOn = SavedFlag.Get(SaveKeys.RangeMarkers, true);
        isVibrate = SavedFlag.Get(SaveKeys.Vibrate, true);
    }
}
