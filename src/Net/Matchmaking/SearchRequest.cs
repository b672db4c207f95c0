namespace Vorlakia.Net;

/// <summary>What a client sends to the matchmaking server, once for each connection.</summary>
public sealed record SearchRequest(double Mu, double Sigma, int Priority)
{
    private const byte Kind = 0xC0;
    private const int Size = 21;

    /// <summary>Null when the bytes are not a search request.</summary>
    public static SearchRequest? Decode(byte[] data) => Wire.Read(data, reader =>
        data.Length == Size && reader.ReadByte() == Kind
            ? new SearchRequest(reader.ReadDouble(), reader.ReadDouble(), reader.ReadInt32())
            : null);

    public byte[] Encode() => Wire.Write(writer =>
    {
        writer.Write(Kind);
        writer.Write(Mu);
        writer.Write(Sigma);
        writer.Write(Priority);
    });
}
