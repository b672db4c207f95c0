using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>One channel of sound. Playing cuts off what the channel played before; pitch 0 pauses it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How much of a cut-off level is left after each sample: it dies away in a few milliseconds.</summary>
    private const float TailDecay = 0.99f;

    private const float Inaudible = 1e-4f;

    private AudioClip? playing;
    private double position;
    private Vector2 lastLevel;
    private Vector2 tail;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => playing is not null;

    internal bool IsAudible => IsPlaying || tail.LengthSquared() > Inaudible * Inaudible;

    public void Play() => Restart(Clip);

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => Restart(null);

    internal void MixInto(Span<Vector2> frames)
    {
        var step = Pitch / (double)AudioMixer.SampleRate;
        if (step <= 0)
            CutOff();

        foreach (ref var frame in frames)
        {
            tail *= TailDecay;
            frame += tail;
            if (playing is not { } clip || step <= 0)
                continue;

            var index = (int)position;
            var next = index + 1 < clip.Frames ? index + 1 : Loop ? 0 : index;
            lastLevel = Vector2.Lerp(clip.At(index), clip.At(next), (float)(position - index)) * Volume;
            frame += lastLevel;
            Skip(step);
        }
    }

    internal void Skip(double clipSeconds)
    {
        if (playing is not { } clip)
            return;
        position += clipSeconds * clip.SampleRate;
        if (position < clip.Frames)
            return;

        position %= clip.Frames;
        if (Loop)
            return;

        playing = null;
        CutOff();
    }

    protected override void OnDisable() => Stop();

    private void Restart(AudioClip? clip)
    {
        lock (AudioMixer.Gate)
        {
            CutOff();
            (playing, position) = (clip is { Frames: > 0 } ? clip : null, 0);
            if (IsPlaying)
                AudioMixer.Add(this);
        }
    }

    // A level that dropped to nothing at once would be heard as a click.
    private void CutOff() => (tail, lastLevel) = (tail + lastLevel, Vector2.Zero);
}
