namespace Vorlakia.Game.Menus;

/// <summary>The prize wheel: one free spin every five minutes, and others for a video or for souls.</summary>
public sealed partial class SpinManager : PopUp
{
    /// <summary>The part of the surrounding screen that makes way for the wheel.</summary>
    public required GameObject character;

    public required Label[] RewardTexts;
    public required GameObject RotateObject;

    /// <summary>Shown only while the wheel is open.</summary>
    public required GameObject Free;

    public required Control FreeButton;
    public required PackUIButton CoinButton;
    public required Label BuySpinPriceText;
    public required RewardedVideoOffer video;
    public required RewardClaimAnimController rewardClaimAnimController;

    private SpinRemoteConfig remoteConfigValue = new();

    /// <summary>
    /// From the press until the prize shows. It is read off the steps themselves, so that closing and reopening the
    /// window can neither clear it during a turn nor leave it set.
    /// </summary>
    private bool mIsSpinning => video.IsUnderWay || turn is { IsAlive: true } || prizeDelay is { IsRunning: true };

    public void Show()
    {
        OpenWithSound();
        character.SetActive(false);
        Free.SetActive(true);
        remoteConfigValue = GetRemoteConfigValue();
        TryGenerateRewards();
        BuySpinPriceText.Text = ToolManager.SetNumberFormat(remoteConfigValue.spinPrice);
        UpdateUI();
        ShowFreeSpinState();
    }

    public override void Close()
    {
        AudioManager.instance.PopupClose();
        character.SetActive(true);
        Free.SetActive(false);
        base.Close();
    }

    public void FreeSpin()
    {
        PlaySoundClick();
        if (mIsSpinning)
            return;

        if (SecondsToFreeSpin > 0)
        {
            video.Watch(CompleteMethod);
            return;
        }

        RequestSpin();
        UpdateUI();
        SaveLastFreeSpin();
        ShowFreeSpinState();
        redDot?.SetActive(false);
    }

    public void BuySpin()
    {
        PlaySoundClick();
        if (!mIsSpinning && EconomyManager.GetInstance().TryBuyWithSoul(remoteConfigValue.spinPrice))
            RequestSpin();
    }

    private void CompleteMethod(bool completed)
    {
        if (completed)
            RequestSpin();
        UpdateUI();
    }

    private void UpdateUI()
    {
        FreeButton.Interactable = !mIsSpinning;
        CoinButton.UpdateDisableState(mIsSpinning);
    }
}
