/*
 * Binds each sound of the game to a clip and a channel. The methods hand both to Play or PlayAny,
 * which stay silent while soundOn is false. Sounds on different sources can overlap, while those
 * that share one, such as block and lightning on effect1Source, replace each other. OnCreate lists
 * the sources by hand, so a source declared here must be added there as well.
 */
namespace Vorlakia.Game.Core;

// One operation for each sound. A sound cuts off only the one before it on its own channel.
public sealed partial class AudioManager
{
    private readonly AudioSource ownSource = new();
    /// <summary>
    /// The pitch of this channel and of swingSource follows Time.Scale, set in OnUpdate.
    /// </summary>
    private readonly AudioSource hitSource = new();
    private readonly AudioSource swingSource = new();
    private readonly AudioSource effect1Source = new();
    /// <summary>
    /// The only looping effect: it runs from startSlow until endSlow stops it.
    /// </summary>
    private readonly AudioSource effect2Source = new() { Loop = true };
    private readonly AudioSource screenClickSource = new();
    private readonly AudioSource treasureOpenSource = new();
    private readonly AudioSource buyItemSource = new();
    private readonly AudioSource popupSource = new();
    private readonly AudioSource gemPopSource = new();
    private readonly AudioSource gameOverVoiceSource = new();
    private readonly AudioSource gameOverBgSource = new();
    private readonly AudioSource lootBoxUpgradeSource = new();
    private readonly AudioSource changeStageSource = new();
    private readonly AudioSource changePhaseSource = new();
    private readonly AudioSource upgradeSource = new();
    private readonly AudioSource tierUpSource = new();
    private readonly AudioSource equipSource = new();

    public void playButtonSound() => Play(ownSource, clips.buttonClip);
    public void playScrollSound() => Play(ownSource, clips.scrollClip);
    public void ScreenClick() => Play(screenClickSource, clips.screenClickClip);
    public void PopupOpen() => Play(popupSource, clips.popupAppearClip);
    public void PopupClose() => Play(popupSource, clips.popupDisappearClip);
    public void TreasureOpen() => Play(treasureOpenSource, clips.treasureOpenClip);
    public void BuyItem() => Play(buyItemSource, clips.buyItemClip);
    public void UpgradeSound() => Play(upgradeSource, clips.upgradeClip);
    public void TierUp() => Play(tierUpSource, clips.tierUpClip);
    public void EquipSound() => Play(equipSource, clips.equipClip);

    public void playStarting() => Play(effect1Source, clips.startingClip);
    public void playEnding() => Play(effect1Source, clips.endingClip);
    public void ChangeStage() => Play(changeStageSource, clips.changeStageClip);
    public void ChangePhase() => Play(changePhaseSource, clips.changePhaseClip);
    public void GemPop() => Play(gemPopSource, clips.gemPopClip);
    public void LootBoxUpgrade() => Play(lootBoxUpgradeSource, clips.lootBoxUpgradeClip);
    public void GameOverVoice() => Play(gameOverVoiceSource, clips.gameOverVoiceClip);
    public void GameOverBg() => Play(gameOverBgSource, clips.gameOverBgClip);

    public void PlaySwing() => PlayAny(swingSource, clips.swingClips);
    /// <summary>
    /// The weapon type is ignored; all weapons draw from the same swing clips.
    /// </summary>
    public void playSwingSound(int weaponType) => PlaySwing();
    /// <summary>
    /// The set is looked up at each hit, so a change of weapon takes effect at once.
    /// </summary>
    public void playHitSound() => PlayAny(hitSource, clips.HitClipsOf(SetupManager.InUse(Categories.Weapon)));
    /// <summary>
    /// Repeats whatever clip swingSource holds at the moment; if it holds none, Play skips the
    /// null.
    /// </summary>
    public void playGruntSound() => Play(swingSource, swingSource.Clip);
    public void playBlock() => Play(effect1Source, clips.shieldClip);
    public void playLightning() => Play(effect1Source, clips.lightningClip);
    /// <summary>
    /// Plays on the caller's source, so screams from separate sources do not cut each other off.
    /// </summary>
    public void PlayThugScream(AudioSource source) => PlayAny(source, clips.thugScreamClips);
    public void PlayBlinkerScream(AudioSource source) => PlayAny(source, clips.blinkerScreamClips);
    public void PlayBruteScream(AudioSource source) => PlayAny(source, clips.bruteScreamClips);

    /// <summary>
    /// Blow and scream use two channels so that both are heard; the scream cuts off a swing still
    /// sounding. The unarmed set is used whatever the weapon.
    /// </summary>
    public void playGotHitSound()
    {
        PlayAny(hitSource, clips.unarmedHitClips);
        PlayThugScream(swingSource);
    }

    public void startSlow()
    {
        // The loop has its own channel, so later sounds on effect1Source replace the opening sound
        // but leave the loop running.
        Play(effect2Source, clips.slowContinuedClip);
        Play(effect1Source, clips.slowClip);
    }

    public void endSlow()
    {
        // Whatever the setting: sound may have been switched off since the loop began.
        effect2Source.Stop();
        // Shares the channel of slowClip, so a short slow-down cuts its opening sound off here.
        Play(effect1Source, clips.slowEnd);
    }
}
