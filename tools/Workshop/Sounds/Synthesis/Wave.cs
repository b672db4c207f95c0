/*
 * Holds finished samples by channel and writes them as a WAV file, header first and then
 * interleaved frames. The first channel sets the length, so the others must be at least as long.
 */
namespace Vorlakia.Workshop;

/// <summary>A finished sound, ready to be written as a 16-bit PCM WAV file.</summary>
internal sealed record Wave(int Rate, float[][] Channels)
{
    public double Seconds => Channels[0].Length / (double)Rate;

    public void Save(string path)
    {
        // The RIFF size leaves out its own first 8 bytes, so 36 covers the rest of the header
        // before the samples.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Bits = 16;
        var frameBytes = Channels.Length * sizeof(short);
        var dataBytes = Channels[0].Length * frameBytes;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)Channels.Length);
        file.Write(Rate);
        file.Write(Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataBytes);
        for (var frame = 0; frame < Channels[0].Length; frame++)
        {
            // Samples must lie within -1 to 1, since the cast does not clamp; Mastering's limiter
            // holds them to 0.89.
            foreach (var channel in Channels)
                file.Write((short)MathF.Round(channel[frame] * short.MaxValue));
        }
    }
}
