namespace Vorlakia.Net;

/// <summary>
/// Turns messages into bytes and back: numbers are little-endian, a text is its UTF-8 length in 7-bit groups followed
/// by its bytes.
/// </summary>
internal static class Wire
{
    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    /// <summary>Null when the bytes end early or make no sense.</summary>
    public static T? Read<T>(byte[] data, Func<BinaryReader, T?> read)
        where T : class
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        try
        {
            return read(reader);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            return null;
        }
    }

    public static void WriteBlob(this BinaryWriter writer, byte[] blob)
    {
        writer.Write(checked((byte)blob.Length));
        writer.Write(blob);
    }

    public static byte[] ReadBlob(this BinaryReader reader)
    {
        var blob = new byte[reader.ReadByte()];
        reader.BaseStream.ReadExactly(blob);
        return blob;
    }

    public static double ReadTime(this BinaryReader reader) =>
        reader.ReadDouble() is var time && double.IsFinite(time) ? time : throw new FormatException("Not a time.");
}
