/*
 * Carries loosely typed values between client and server, and turns them into bytes and back.
 * Write puts down a count, then for each entry its key, a type byte and the value; Read takes them
 * in that same order, so the two must change together. The typed getters check the stored type on
 * each lookup and don't convert.
 */
namespace Vorlakia.Net;

/// <summary>
/// Named bool, int, float and text values of a player or a room. The other side wrote them, so every reader gives null
/// for a value that is missing, of another type, or not finite.
/// </summary>
public sealed class PropertyTable : Dictionary<string, object>
{
    /// <summary>
    /// The numeric values go over the wire, so reordering the members would make peers misread each
    /// other's tables.
    /// </summary>
    private enum ValueType : byte
    {
        Bool,
        Int,
        Float,
        Text,
    }

    public bool? Bool(string key) => this.GetValueOrDefault(key) as bool?;

    public int? Int(string key) => this.GetValueOrDefault(key) as int?;

    /// <summary>
    /// NaN and the infinities pass through Read unchanged and are turned into null only here.
    /// </summary>
    public float? Float(string key) =>
        this.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : null;

    public string? Text(string key) => this.GetValueOrDefault(key) as string;

    /// <summary>
    /// Keys absent from the changes keep their values, so a sender can pass on only what changed.
    /// </summary>
    public void Merge(PropertyTable changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }

    internal static PropertyTable Read(BinaryReader reader)
    {
        var table = new PropertyTable();
        for (int left = reader.ReadByte(); left > 0; left--)
        {
            // The key is read before the type and value, as C# evaluates the index before the
            // right-hand side. A repeated key overwrites the earlier value.
            table[reader.ReadString()] = (ValueType)reader.ReadByte() switch
            {
                ValueType.Bool => reader.ReadBoolean(),
                ValueType.Int => reader.ReadInt32(),
                ValueType.Float => reader.ReadSingle(),
                ValueType.Text => reader.ReadString(),
                _ => throw new FormatException("Unknown type of property."),
            };
        }

        return table;
    }

    internal void Write(BinaryWriter writer)
    {
        // The count has one byte: 255 entries fit, and a 256th makes the checked cast throw
        // OverflowException rather than wrap to 0.
        writer.Write(checked((byte)Count));
        foreach (var (key, value) in this)
        {
            writer.Write(key);
            switch (value)
            {
                case bool flag:
                    writer.Write((byte)ValueType.Bool);
                    writer.Write(flag);
                    break;
                case int whole:
                    writer.Write((byte)ValueType.Int);
                    writer.Write(whole);
                    break;
                case float number:
                    writer.Write((byte)ValueType.Float);
                    writer.Write(number);
                    break;
                default:
                    writer.Write((byte)ValueType.Text);
                    // Anything but bool, int, float or string fails this cast.
                    writer.Write((string)value);
                    break;
            }
        }
    }
}
