/*
 * Encodes a message as one kind byte followed by its fields, and decodes it by using that byte to
 * pick a reader from Kinds. The layout is thus stated twice: the reader in Kinds and the list in
 * Fields must name the same fields in the same order. For example, RoomJoined is sixth in the
 * table, so RoomJoined(true) is written as byte 5 and then the flag. A new message with fields
 * needs an entry in both places.
 */
namespace Vorlakia.Net;

// From a message to its bytes, and back.
public abstract partial record RoomMessage
{
    // A message's first byte is its place in this table, so new kinds go at the end.
    private static readonly (Type Type, Func<BinaryReader, RoomMessage> Read)[] Kinds =
    [
        Kind(r => new Challenge(r.ReadBlob(), r.ReadTime())),
        Kind(r => new Login(r.ReadString(), r.ReadString(), r.ReadString(), r.ReadBlob(), r.ReadBlob())),
        Kind(r => new Welcome(PropertyTable.Read(r))),
        Kind(_ => new Lobby()),
        Kind(r => new JoinRoom(r.ReadString())),
        Kind(r => new RoomJoined(r.ReadBoolean())),
        Kind(r => new JoinFailed(r.ReadString())),
        Kind(r => new OpponentJoined(r.ReadString(), PropertyTable.Read(r))),
        Kind(_ => new OpponentLeft()),
        Kind(r => new PlayerProperties(PropertyTable.Read(r), r.ReadBoolean())),
        Kind(r => new RoomProperties(PropertyTable.Read(r), r.ReadBoolean())),
        Kind(r => new Call(r.ReadString(), r.ReadTime())),
        Kind(_ => new HandOverMaster()),
        Kind(r => new RoomObject(r.ReadString())),
        Kind(r => new Clock(r.ReadTime(), r.ReadTime())),
        Kind(_ => new Leave()),
        Kind(r => new Settled(PropertyTable.Read(r), r.ReadBoolean())),
        Kind(_ => new Hello()),
    ];

    /// <summary>Null when the bytes are not a whole message.</summary>
    public static RoomMessage? Decode(byte[] data) => Wire.Read(data, reader =>
        reader.ReadByte() is var kind && kind < Kinds.Length ? Kinds[kind].Read(reader) : null);

    /// <summary>
    /// GetType gives the concrete record, which has to be listed in Kinds; for an unlisted one
    /// FindIndex returns -1, which is no place in the table.
    /// </summary>
    public byte[] Encode() => Wire.Write(writer =>
    {
        writer.Write((byte)Array.FindIndex(Kinds, kind => kind.Type == GetType()));
        foreach (var field in Fields())
            WriteField(writer, field);
    });

    /// <summary>
    /// T is inferred from what the lambda constructs, so the type that Encode searches for and the
    /// reader that Decode runs can't drift apart.
    /// </summary>
    private static (Type, Func<BinaryReader, RoomMessage>) Kind<T>(Func<BinaryReader, T> read)
        where T : RoomMessage => (typeof(T), read);

    /// <summary>
    /// Messages without data, such as Lobby or Leave, fall to the empty list and are sent as their
    /// kind byte alone. A record with fields but no case here would end up there too, and its
    /// reader would then run out of bytes.
    /// </summary>
    private object[] Fields() => this switch
    {
        Challenge m => [m.Nonce, m.ServerTime],
        Login m => [m.Version, m.User, m.UserName, m.PublicKey, m.Signature],
        Welcome m => [m.Answer],
        JoinRoom m => [m.Name],
        RoomJoined m => [m.IsMaster],
        JoinFailed m => [m.Reason],
        OpponentJoined m => [m.NickName, m.Properties],
        PlayerProperties m => [m.Changes, m.Forward],
        RoomProperties m => [m.Changes, m.Forward],
        Call m => [m.Name, m.SentAt],
        RoomObject m => [m.Resource],
        Clock m => [m.ClientTime, m.ServerTime],
        Settled m => [m.Scores, m.Counted],
        _ => [],
    };

    /// <summary>
    /// The runtime type of the boxed value picks the format, and no type mark is written, since the
    /// reader in Kinds already knows what comes next.
    /// </summary>
    private static void WriteField(BinaryWriter writer, object field)
    {
        switch (field)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case double time:
                writer.Write(time);
                break;
            case byte[] blob:
                writer.WriteBlob(blob);
                break;
            case PropertyTable table:
                table.Write(writer);
                break;
            default:
                // A field of a type without its own case, such as int, fails this cast, so a new
                // field type needs a case above.
                writer.Write((string)field);
                break;
        }
    }
}
