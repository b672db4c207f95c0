using System.Globalization;
using System.Net;

namespace Vorlakia.Net;

/// <summary>Where a duel server listens: matchmaking on <see cref="Port"/>, rooms on the next one.</summary>
public readonly record struct ServerAddress(string Host, int Port)
{
    public const int DefaultPort = 1946;
    public const int HighestPort = IPEndPoint.MaxPort - 1;

    public int RoomPort => Port + 1;

    /// <summary>Reads <c>HOST[:PORT]</c>. An IPv6 address needs brackets when a port follows.</summary>
    public static bool TryParse(string? text, out ServerAddress address)
    {
        var host = text?.Trim() ?? "";
        var port = DefaultPort;
        var colon = host.LastIndexOf(':');
        if (colon > 0 && (host.IndexOf(':') == colon || host[colon - 1] == ']'))
        {
            if (!int.TryParse(host.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out port))
                port = 0;
            host = host[..colon];
        }

        address = new ServerAddress(host.Trim('[', ']'), port);
        return Uri.CheckHostName(address.Host) != UriHostNameType.Unknown && port is > 0 and <= HighestPort;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
