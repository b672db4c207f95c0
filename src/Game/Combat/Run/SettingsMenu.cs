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
        if (isOpen || SceneLoader.instance.fading || !NpcManagerExtension.instance.isGameStarted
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
        UpdateKnobs();
    }

    public override void Close()
    {
        if (!isOpen)
            return;

        base.Close();
        AudioManager.instance.ScreenClick();
        AudioManager.instance.PopupClose();
        InputManager.instance.SetActive(wasInputOn);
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

    public void toggleSound() => Flip(() => AudioManager.instance.toggleSound());

    public void toggleMusic() => Flip(() => AudioManager.instance.toggleMusic());

    public void toggleRangeMarkers() => Flip(SetupManager.ToggleRangeMarkers);

    public void toggleBlood() => Flip(SetupManager.ToggleBlood);

    public void toggleVirate() => Flip(SetupManager.ToggleVibration);

    // The click comes after the flip, so switching the sound off is silent.
    private void Flip(Action flip)
    {
        flip();
        AudioManager.instance.ScreenClick();
        UpdateKnobs();
    }

    private void UpdateKnobs()
    {
        UpdateKnob(toggleButtonSound, AudioManager.instance.soundOn);
        UpdateKnob(toggleButtonMusic, AudioManager.instance.musicOn);
        UpdateKnob(toggleButtonRangeMarkers, SetupManager.isRangeMarkersOn);
        UpdateKnob(toggleButtonBlood, SetupManager.isBloodRed);
        UpdateKnob(toggleButtonVirate, SetupManager.isVibrate);
    }

    private void UpdateKnob(Image knob, bool isOn)
    {
        knob.Object.Position = new Vector2(isOn ? KnobTravel : 0, 0);
        knob.Sprite = isOn ? iconOn : iconOff;
        knob.SetNativeSize();
    }
}
