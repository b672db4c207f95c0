namespace Vorlakia.Game.Menus;

/// <summary>The prize wheel: one free spin every five minutes, and others for a video or for souls.</summary>
public sealed partial class SpinManager : PopUp
{
    private SpinRemoteConfig remoteConfigValue = new();

    /// <summary>The part of the surrounding screen that makes way for the wheel.</summary>
    public required GameObject character { get; init; }

    public required Label[] RewardTexts { get; init; }

    public required GameObject RotateObject { get; init; }

    /// <summary>Shown only while the wheel is open.</summary>
    public required GameObject Free { get; init; }

    public required Control FreeButton { get; init; }

    public required PackUIButton CoinButton { get; init; }

    public required Label BuySpinPriceText { get; init; }

    public required RewardedVideoOffer video { get; init; }

    public required RewardClaimAnimController rewardClaimAnimController { get; init; }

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
        BuySpinPriceText.Text = $"{remoteConfigValue.spinPrice}";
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
