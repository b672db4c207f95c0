/*
 * Finds the format and the sample data of a WAV file by walking its chunks, and leaves the samples
 * on disk until they are first needed. Open stores where they start and how many there are; the
 * first use of Samples, by At or another caller, runs ReadSamples, which opens the file again, so
 * it must still be there unchanged. Frames and Seconds come from the count alone and cause no
 * read.
 */
using System.Runtime.InteropServices;

namespace Vorlakia.Engine;

/// <summary>A sound from a 16-bit mono or stereo WAV file. Opening one reads only its measures.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;
    private readonly int channels;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, new Lazy<short[]>(samples), samples.Length, channels, sampleRate)
    {
    }

    private AudioClip(string name, Lazy<short[]> samples, int count, int channels, int sampleRate)
    {
        (Name, this.samples, this.channels, SampleRate) = (name, samples, channels, sampleRate);
        Frames = count / channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>
    /// The first caller reads the file while callers on other threads wait for the same array; a
    /// read that throws is remembered and throws again.
    /// </summary>
    internal short[] Samples => samples.Value;

    internal static AudioClip Open(string file)
    {
        const int RiffHeaderBytes = 12;
        const int ChunkHeaderBytes = 8;
        const int FormatBytes = 16;

        using var stream = File.OpenRead(file);
        var (channels, sampleRate, bits) = (0, 0, 0);
        Span<byte> header = stackalloc byte[ChunkHeaderBytes], format = stackalloc byte[FormatBytes];
        for (long next = RiffHeaderBytes; next + ChunkHeaderBytes <= stream.Length;)
        {
            stream.Position = next;
            stream.ReadExactly(header);
            var length = BitConverter.ToUInt32(header[4..]);
            // Set before the chunk's body is read, so a format chunk longer than the 16 bytes
            // taken from it is still skipped whole.
            next = stream.Position + length;
            if (header.StartsWith("fmt "u8))
            {
                stream.ReadExactly(format);
                channels = BitConverter.ToInt16(format[2..]);
                sampleRate = BitConverter.ToInt32(format[4..]);
                bits = BitConverter.ToInt16(format[14..]);
            }
            else if (header.StartsWith("data"u8) && bits == 16 && channels is 1 or 2)
            {
                // A length that runs past the end of the file is cut to what is there: from 44 in
                // a file of 1044 bytes, at most 500 samples.
                var (start, count) = (stream.Position, (int)((Math.Min(next, stream.Length) - stream.Position) / 2));
                var samples = new Lazy<short[]>(() => ReadSamples(file, start, count));
                return new AudioClip(Path.GetFileNameWithoutExtension(file), samples, count, channels, sampleRate);
            }
        }

        throw new InvalidDataException($"'{Path.GetFileName(file)}' is not 16-bit mono or stereo sound.");
    }

    /// <summary>The left and right level of a frame, from -1 to 1.</summary>
    internal System.Numerics.Vector2 At(int frame) =>
        new System.Numerics.Vector2(Samples[frame * channels], Samples[((frame + 1) * channels) - 1]) / 32768f;

    private static short[] ReadSamples(string file, long start, int count)
    {
        var samples = new short[count];
        using var handle = File.OpenHandle(file);
        RandomAccess.Read(handle, MemoryMarshal.AsBytes(samples.AsSpan()), start);
        return samples;
    }
}
