namespace Vorlakia.Game.Combat;

/// <summary>The pause popup, with the five settings. Closing it leaves the resuming to the run's countdown.</summary>
public sealed class SettingsMenu : PopUp
{
    /// <summary>How far a knob slides when it is on, in the units of its switch.</summary>
    public const float KnobTravel = 5.6f;

    public required Image toggleButtonMusic, toggleButtonSound, toggleButtonBlood;
    public required Image toggleButtonRangeMarkers, toggleButtonVirate;
    public required Sprite iconOn, iconOff;

    private bool wasInputOn;

    public override void Open()
    {
        if (isOpen || SceneLoader.instance.fading || !NpcManagerExtension.instance.IsGameStarted()
            || CharacterController.player.state == CharacterController.States.Dead)
        {
            return;
        }

        base.Open();
        SurvivalManager.instance?.OnSettingOpen();
        AudioManager.instance.PopupOpen();
        wasInputOn = InputManager.instance.Object.IsActive;
        InputManager.instance.SetActive(false);
        Time.Hold(this);
        updateSound();
        updateMusic();
        updateRangeMarkers();
        updateBlood();
        updateVibration();
    }

    public override void Close()
    {
        if (!isOpen)
            return;

        base.Close();
        AudioManager.instance.ScreenClick();
        AudioManager.instance.PopupClose();

        // Never off: the frame in which the pause began ran to its end, and may have turned input on.
        if (wasInputOn)
            InputManager.instance.SetActive(true);
        Time.Release(this);
        SurvivalManager.instance?.OnSettingClose();
    }

    public void OpenOrClose()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public void toggleSound() => Flip(() => AudioManager.instance.toggleSound(), updateSound);

    public void toggleMusic() => Flip(() => AudioManager.instance.toggleMusic(), updateMusic);

    public void toggleRangeMarkers() => Flip(SetupManager.ToggleRangeMarkers, updateRangeMarkers);

    public void toggleBlood() => Flip(SetupManager.ToggleBlood, updateBlood);

    public void toggleVirate() => Flip(SetupManager.ToggleVibration, updateVibration);

    // The click comes after the flip, so switching the sound off is silent.
    private static void Flip(Action flip, Action updateKnob)
    {
        flip();
        AudioManager.instance.ScreenClick();
        updateKnob();
    }

    private void updateSound() => UpdateKnob(toggleButtonSound, AudioManager.instance.soundOn);

    private void updateMusic() => UpdateKnob(toggleButtonMusic, AudioManager.instance.musicOn);

    private void updateRangeMarkers() => UpdateKnob(toggleButtonRangeMarkers, SetupManager.isRangeMarkersOn);

    private void updateBlood() => UpdateKnob(toggleButtonBlood, SetupManager.isBloodRed);

    private void updateVibration() => UpdateKnob(toggleButtonVirate, SetupManager.isVibrate);

    private void UpdateKnob(Image knob, bool isOn)
    {
        knob.Object.Position = new Vector2(isOn ? KnobTravel : 0, 0);
        knob.Sprite = isOn ? iconOn : iconOff;
        knob.SetNativeSize();
    }
}
