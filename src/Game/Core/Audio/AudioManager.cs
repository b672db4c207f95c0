/*
 * Owns the clips, the channels and the two saved settings. OnCreate adds the channels to the
 * object and loads the settings, OnStart selects the menu track, and OnUpdate starts the
 * soundtrack whenever it is idle and music is on. Changing the music therefore only takes a new
 * clip and a stop. Sound off blocks new effects in Play, while music off only turns the volume to
 * 0.
 */
namespace Vorlakia.Game.Core;

/// <summary>Plays the music and every sound effect, and keeps the two settings that silence them.</summary>
public sealed partial class AudioManager : Component
{
    private const float MusicVolume = 0.55f;
    private const int MenuTrack = 0;
    private const int FightTrack = 1;
    private const int ClimaxTrack = 2;

    private readonly SoundBank clips = new();
    private readonly AudioSource soundtrackSource = new() { Loop = true };

    public static AudioManager instance => Singleton.Require<AudioManager>();

    public bool soundOn { get; private set; }

    public bool musicOn { get; private set; }

    public bool toggleSound()
    {
        soundOn = !soundOn;
        SavedFlag.Set(SaveKeys.SoundOn, soundOn);
        return soundOn;
    }

    /// <summary>Switched off, the music runs on in silence.</summary>
    public bool toggleMusic()
    {
        SetMusicOn(!musicOn);
        SavedFlag.Set(SaveKeys.MusicOn, musicOn);
        return musicOn;
    }

    /// <summary>Changes the music; the new piece begins with the next frame.</summary>
    public void UpdateBGMusic(bool isInGame, int phase)
    {
        // Outside a run the phase is ignored. In a run, phases 0 and 1 give track 1, and phase 2
        // gives track 2.
        var track = !isInGame ? MenuTrack : phase is 0 or 1 ? FightTrack : ClimaxTrack;
        soundtrackSource.Clip = clips.soundtrackList[track];
        soundtrackSource.Stop();
    }

    protected override void OnCreate()
    {
        // An instance that Keep turns down gets no channels and leaves both settings at false.
        if (!Singleton.Keep(this))
            return;

        AudioSource[] channels =
        [
            soundtrackSource, ownSource, hitSource, swingSource, effect1Source, effect2Source, screenClickSource,
            treasureOpenSource, buyItemSource, popupSource, gemPopSource, gameOverVoiceSource, gameOverBgSource,
            lootBoxUpgradeSource, changeStageSource, changePhaseSource, upgradeSource, tierUpSource, equipSource,
        ];
        foreach (var channel in channels)
            Object.Add(channel);

        soundOn = SavedFlag.Get(SaveKeys.SoundOn, true);
        // Goes through SetMusicOn so that the volume matches the loaded setting from the start.
        SetMusicOn(SavedFlag.Get(SaveKeys.MusicOn, true));
    }

    protected override void OnStart() => UpdateBGMusic(isInGame: false, phase: 0);

    protected override void OnUpdate()
    {
        // Slow motion thus deepens hits and swings, while the other channels keep their pitch.
        if (soundOn)
            hitSource.Pitch = swingSource.Pitch = Time.Scale;
        // A track chosen while music is off stays stopped until music is switched on again.
        if (musicOn && !soundtrackSource.IsPlaying)
            soundtrackSource.Play();
    }

    private void SetMusicOn(bool on)
    {
        musicOn = on;
        soundtrackSource.Volume = on ? MusicVolume : 0;
    }

    /// <summary>
    /// The one gate for the sound setting. It blocks new sounds only; one already playing runs to
    /// its end.
    /// </summary>
    private void Play(AudioSource channel, AudioClip? clip)
    {
        if (soundOn && clip is not null)
            channel.Play(clip);
    }

    // Cosmetic chance, so that the sound setting never changes what a seed plays.
    private void PlayAny(AudioSource channel, AudioClip[] set) =>
        Play(channel, set[(int)Rng.Cosmetic(0, set.Length) % set.Length]);
}
