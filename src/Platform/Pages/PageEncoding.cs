using System.Text;

namespace Vorlakia.Platform;

/// <summary>
/// Turns the bytes of a page into its text, in the character set that a browser would find for it: the one that a
/// byte-order mark shows, else the one that its server declared, else the one that the page declares in its first
/// kilobyte, else the Western one that old pages were written in.
/// </summary>
internal static class PageEncoding
{
    private const int ScannedBytes = 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    // The names by which browsers mean these character sets, which are not always what the names say: a page that
    // declares Latin-1 or ASCII is read as Windows' Western set, which holds both.
    private static readonly HashSet<string> Western =
    [
        "ansi_x3.4-1968", "ascii", "cp1252", "cp819", "csisolatin1", "ibm819", "iso-8859-1", "iso-ir-100", "iso8859-1",
        "iso88591", "iso_8859-1", "iso_8859-1:1987", "l1", "latin1", "us-ascii", "windows-1252", "x-cp1252",
        "x-user-defined",
    ];

    private static readonly HashSet<string> Turkish =
    [
        "csisolatin5", "iso-8859-9", "iso-ir-148", "iso8859-9", "iso88599", "iso_8859-9", "iso_8859-9:1989", "l5",
        "latin5", "windows-1254", "x-cp1254",
    ];

    private static readonly HashSet<string> Thai =
        ["dos-874", "iso-8859-11", "iso8859-11", "iso885911", "tis-620", "windows-874"];

    private static readonly HashSet<string> Unicode =
        ["unicode-1-1-utf-8", "unicode11utf8", "unicode20utf8", "utf-8", "utf8", "x-unicode20utf8"];

    static PageEncoding() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    private static Encoding WindowsWestern => Encoding.GetEncoding(1252);

    /// <param name="declared">The character set that the page's server named, if any.</param>
    public static string Decode(MemoryStream page, string? declared)
    {
        ReadOnlySpan<byte> bytes = page.TryGetBuffer(out var buffer) ? buffer : page.ToArray();
        var (encoding, mark) = FromMark(bytes);
        encoding ??= (declared is null ? null : Named(declared, fromPage: false)) ?? Prescan(bytes) ?? WindowsWestern;
        return encoding.GetString(bytes[mark..]);
    }

    private static (Encoding? Encoding, int Length) FromMark(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => (Utf8, 3),
        [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
        [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
        _ => (null, 0),
    };

    /// <summary>The character set that a name stands for, or null for a name that no browser knows.</summary>
    /// <param name="fromPage">
    /// A page that could be read far enough to find the name is not in UTF-16, whatever it says.
    /// </param>
    private static Encoding? Named(string label, bool fromPage)
    {
        var name = label.Trim(' ', '\t', '\n', '\f', '\r').ToLowerInvariant();
        if (Western.Contains(name))
            return WindowsWestern;
        if (Turkish.Contains(name))
            return Encoding.GetEncoding(1254);
        if (Thai.Contains(name))
            return Encoding.GetEncoding(874);
        if (Unicode.Contains(name))
            return Utf8;
        var windows = name.StartsWith("x-", StringComparison.Ordinal) ? name[2..] : name;
        if (windows is ['c', 'p', '1', '2', '5', >= '0' and <= '8'])
            name = $"windows-{windows[2..]}";

        Encoding found;
        try
        {
            found = Encoding.GetEncoding(name);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException)
        {
            return null;
        }

        if (found.CodePage is 1200 or 1201)
            return fromPage ? Utf8 : found;

        // Only sets that write the markup's letters as plain ASCII are ones that a browser would read a page in; the
        // others would turn harmless bytes into markup, or the markup into something else.
        return found.GetString("<p a='b'>"u8) == "<p a='b'>" ? found : null;
    }

    /// <summary>Looks for the charset of a meta element in the first kilobyte, as a browser does at first.</summary>
    private static Encoding? Prescan(ReadOnlySpan<byte> page)
    {
        var bytes = page[..Math.Min(page.Length, ScannedBytes)];
        for (var at = 0; at < bytes.Length; at++)
        {
            if (StartsWith(bytes, at, "<!--"))
            {
                at = bytes[(at + 2)..].IndexOf("-->"u8) is var end and >= 0 ? at + 2 + end + 2 : bytes.Length;
            }
            else if (StartsWith(bytes, at, "<meta") && at + 5 < bytes.Length && IsSpaceOrSlash(bytes[at + 5]))
            {
                var scanner = new AttributeScanner(bytes, at + 5);
                if (MetaCharset(ref scanner) is { } found)
                    return found;
                at = scanner.At;
            }
            else if (bytes[at] == '<' && at + 1 < bytes.Length && (char.IsAsciiLetter((char)bytes[at + 1])
                || (bytes[at + 1] == '/' && at + 2 < bytes.Length && char.IsAsciiLetter((char)bytes[at + 2]))))
            {
                var scanner = new AttributeScanner(bytes, at + 1);
                scanner.SkipName();
                while (scanner.Next() is not null)
                {
                }
                at = scanner.At;
            }
            else if (StartsWith(bytes, at, "<!") || StartsWith(bytes, at, "</") || StartsWith(bytes, at, "<?"))
            {
                at = bytes[at..].IndexOf((byte)'>') is var end and >= 0 ? at + end : bytes.Length;
            }
        }

        return null;
    }

    private static Encoding? MetaCharset(ref AttributeScanner scanner)
    {
        var seen = new HashSet<string>();
        Encoding? charset = null;
        var isSettled = false; // A charset attribute settles it, even one that names no known set.
        bool? needsContentType = null;
        var isContentType = false;
        while (scanner.Next() is (var name, var value))
        {
            if (!seen.Add(name))
                continue;
            if (name == "http-equiv")
                isContentType = value == "content-type";
            else if (name == "content" && !isSettled && CharsetIn(value) is { } label && Named(label, true) is { } set)
                (charset, isSettled, needsContentType) = (set, true, true);
            else if (name == "charset")
                (charset, isSettled, needsContentType) = (Named(value, fromPage: true), true, false);
        }

        // A meta element cut off by the end of the first kilobyte is not taken at its word.
        return !scanner.IsOver && (needsContentType == false || (needsContentType == true && isContentType))
            ? charset
            : null;
    }

    /// <summary>The charset named in the content of a meta element, such as "text/html; charset=utf-8".</summary>
    private static string? CharsetIn(string content)
    {
        for (var at = 0; content.IndexOf("charset", at, StringComparison.OrdinalIgnoreCase) is var found and >= 0;)
        {
            at = found + "charset".Length;
            var rest = content[at..].TrimStart(' ', '\t', '\n', '\f', '\r');
            if (rest is not ['=', ..])
                continue;

            rest = rest[1..].TrimStart(' ', '\t', '\n', '\f', '\r');
            if (rest is [('"' or '\'') and var quote, ..])
                return rest.IndexOf(quote, 1) is var close and > 0 ? rest[1..close] : null;
            var end = rest.IndexOfAny([' ', '\t', '\n', '\f', '\r', ';']);
            var value = end < 0 ? rest : rest[..end];
            return value.Length > 0 ? value : null;
        }

        return null;
    }

    private static bool StartsWith(ReadOnlySpan<byte> bytes, int at, string start) =>
        at + start.Length <= bytes.Length
        && Encoding.ASCII.GetString(bytes.Slice(at, start.Length)).Equals(start, StringComparison.OrdinalIgnoreCase);

    private static bool IsSpace(byte letter) => letter is 0x09 or 0x0A or 0x0C or 0x0D or 0x20;

    private static bool IsSpaceOrSlash(byte letter) => IsSpace(letter) || letter == '/';

    /// <summary>Reads the attributes of a tag from the raw bytes, the way a browser's first look does.</summary>
    private ref struct AttributeScanner(ReadOnlySpan<byte> bytes, int at)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;

        public int At { get; private set; } = at;

        public readonly bool IsOver => At >= bytes.Length;

        public void SkipName()
        {
            while (!IsOver && !IsSpace(bytes[At]) && bytes[At] != '>')
                At++;
        }

        /// <summary>The next attribute, with its name and value in small letters; null at the tag's end.</summary>
        public (string Name, string Value)? Next()
        {
            while (!IsOver && IsSpaceOrSlash(bytes[At]))
                At++;
            if (IsOver || bytes[At] == '>')
                return null;

            var name = new StringBuilder();
            for (; !IsOver; At++)
            {
                var letter = bytes[At];
                if (letter == '=' && name.Length > 0)
                    return (name.ToString(), Value());
                if (IsSpace(letter))
                    break;
                if (letter is (byte)'/' or (byte)'>')
                    return (name.ToString(), "");
                name.Append(char.ToLowerInvariant((char)letter));
            }

            while (!IsOver && IsSpace(bytes[At]))
                At++;
            if (IsOver || bytes[At] != '=')
                return IsOver ? null : (name.ToString(), "");
            return (name.ToString(), Value());
        }

        // Starts on the equals sign.
        private string Value()
        {
            At++;
            while (!IsOver && IsSpace(bytes[At]))
                At++;
            var value = new StringBuilder();
            if (!IsOver && bytes[At] is (byte)'"' or (byte)'\'')
            {
                var quote = bytes[At++];
                for (; !IsOver && bytes[At] != quote; At++)
                    value.Append(char.ToLowerInvariant((char)bytes[At]));
                At++;
                return value.ToString();
            }

            for (; !IsOver && !IsSpace(bytes[At]) && bytes[At] != '>'; At++)
                value.Append(char.ToLowerInvariant((char)bytes[At]));
            return value.ToString();
        }
    }
}
