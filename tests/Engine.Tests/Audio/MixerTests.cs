/*
 * Checks how long a clip plays and how it ends, by stepping the runtime and by pulling samples
 * from AudioMixer.Mix. Both tests start from Play, whose clip lasts a tenth of a second at pitch
 * 1.
 */
namespace Vorlakia.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const int TenthOfASecond = AudioMixer.SampleRate / 10;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(0.5f, false, true)]
    [InlineData(0, false, true)]
    public void AClipLastsAsItsPitchAndLoopingSayWithOrWithoutADevice(
        float pitch, bool loop, bool stillPlays)
    {
        var source = Play(pitch, loop);
        // After 0.15 s the clip is over at pitch 1; at 0.5 it needs 0.2 s, and at 0 it does not
        // advance.
        Run(0.15f);
        Assert.Equal(stillPlays, source.IsPlaying);

        source.Play();
        AudioMixer.Mix(new float[3 * TenthOfASecond]);
        Assert.Equal(stillPlays, source.IsPlaying);
    }

    [Fact]
    public void ASoundThatIsCutOffDiesAwayWithoutAClick()
    {
        var (source, samples) = (Play(1, loop: true), new float[TenthOfASecond]);
        AudioMixer.Mix(samples);
        // 16384 is half of full scale and Volume halves it again: 0.25.
        Assert.Equal(0.25f, samples[^1], 0.001f);

        source.Stop();
        AudioMixer.Mix(samples);
        // The level has to start from where it was, since a drop straight to 0 would click.
        Assert.Equal(0.25f, samples[0], 0.01f);
        Assert.Equal(0, samples[^1], 0.001f);
    }

    private AudioSource Play(float pitch, bool loop)
    {
        var source = Spawn().Object.Add(new AudioSource { Pitch = pitch, Loop = loop, Volume = 0.5f });
        short[] halfLevel = [.. Enumerable.Repeat((short)16384, TenthOfASecond)];
        source.Play(new AudioClip("level", halfLevel, 1, AudioMixer.SampleRate));
        return source;
    }
}
