using System.Numerics;
using System.Runtime.InteropServices;

namespace Vorlakia.Engine;

/// <summary>Sums the playing channels into the one stereo stream that the host sends to the sound device.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Levels above this are bent toward 1 rather than cut.</summary>
    private const float Knee = 0.7f;

    internal static readonly Lock Gate = new();

    private static readonly List<AudioSource> Sources = [];

    /// <summary>Set by a host while it calls <see cref="Mix"/>. Otherwise sounds run their course unheard.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills the buffer with interleaved left and right samples. May be called from any thread.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var source in Sources)
                source.MixInto(MemoryMarshal.Cast<float, Vector2>(samples));
            Sources.RemoveAll(static source => !source.IsAudible);
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
        }
    }

    internal static void Add(AudioSource source)
    {
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    internal static void AdvanceIfSilent(float seconds)
    {
        if (HasOutput)
            return;

        lock (Gate)
        {
            foreach (var source in Sources)
                source.Skip(seconds * source.Pitch);
            Sources.RemoveAll(static source => !source.IsPlaying);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
            Sources.Clear();
    }
}
