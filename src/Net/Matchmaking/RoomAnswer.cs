namespace Vorlakia.Net;

/// <summary>The matchmaking server's answer: the room in which the opponent will be, and this client's team.</summary>
public sealed record RoomAnswer(string RoomName, bool IsTeam1)
{
    public const byte Kind = 0x4B;

    /// <summary>Null when the bytes are not a whole room answer.</summary>
    public static RoomAnswer? Decode(byte[] data) => Wire.Read(data, reader =>
        reader.ReadByte() == Kind ? new RoomAnswer(reader.ReadString(), (reader.ReadByte() & 1) == 1) : null);

    public byte[] Encode() => Wire.Write(writer =>
    {
        writer.Write(Kind);
        writer.Write(RoomName);
        writer.Write(IsTeam1);
    });
}
