/*
 * Checks which clips the audio component plays, and at what volume and pitch, in a run that has no
 * scene. The constructor starts the run, spawns the manager and steps once, and xUnit builds a new
 * instance for each case, so no sound carries over. The tests then call the manager and search its
 * audio sources by clip through Playing.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class AudioTests : CoreTest
{
    private readonly AudioManager audio;

    public AudioTests()
    {
        Start();
        audio = Spawn(new AudioManager());
        Step();
    }

    [Fact]
    public void TheSlowTimeLoopEndsEvenIfSoundWasSwitchedOffMeanwhile()
    {
        audio.startSlow();
        audio.toggleSound();
        Assert.NotNull(Playing("slowContinued"));

        audio.endSlow();

        Assert.Null(Playing("slowContinued"));
        Assert.Null(Playing("slowEnd"));
    }

    [Theory]
    [InlineData(false, 2, "soundtrack0")]
    [InlineData(true, 1, "soundtrack1")]
    [InlineData(true, 2, "soundtrack2")]
    public void TheMusicFollowsTheGameAndRunsOnInSilenceWhenOff(bool isInGame, int phase, string track)
    {
        audio.UpdateBGMusic(isInGame, phase);
        Step();
        Assert.Equal(0.55f, Playing(track)?.Volume);

        audio.toggleMusic();
        Step();

        // Playing gives null for a stopped track, which would not equal 0, so this proves that the
        // track still runs, only muted.
        Assert.Equal(0, Playing(track)?.Volume);
        Assert.Equal(0L, Saved["musicOn"]);
    }

    [Theory]
    [InlineData(false, "clawHit")]
    [InlineData(true, "swordHit")]
    public void AHitSoundsLikeTheWeaponOnScreenAndFollowsGameTime(bool isDemo, string set)
    {
        SetupManager.isAutoPlay = isDemo;
        Time.Speed = 0.7f;

        audio.playHitSound();
        Step();

        // Any of three variants may have been picked, so the test accepts whichever of them is
        // playing.
        Assert.Equal(0.7f, Playing($"{set}0", $"{set}1", $"{set}2")?.Pitch);
    }

    /// <summary>
    /// Gives null when no playing source has one of the clips. SingleOrDefault throws when two do,
    /// so a sound that plays twice at once fails the test.
    /// </summary>
    private AudioSource? Playing(params string[] names) =>
        audio.Object.Components.ToArray().OfType<AudioSource>().SingleOrDefault(
            channel => channel.IsPlaying && names.Any(name => channel.Clip == Resources.Audio($"Audio/{name}")));
}
