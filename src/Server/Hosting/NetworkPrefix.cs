using System.Net;
using System.Net.Sockets;

namespace Vorlakia.Server;

/// <summary>
/// The network that an address belongs to, as much of it as one owner usually holds: an IPv4 /24, an IPv6 /64.
/// </summary>
public static class NetworkPrefix
{
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();

        var bytes = address.GetAddressBytes();
        var kept = address.AddressFamily == AddressFamily.InterNetwork ? 3 : 8;
        bytes.AsSpan(kept).Clear();
        return new IPAddress(bytes);
    }
}
