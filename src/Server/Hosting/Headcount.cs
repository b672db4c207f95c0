using System.Net;

namespace Vorlakia.Server;

/// <summary>
/// Counts connections by address and by network, so that neither one machine nor one network can keep the others out.
/// </summary>
internal sealed class Headcount(int perAddress, int perNetwork)
{
    private readonly Dictionary<IPAddress, int> byAddress = [];
    private readonly Dictionary<IPAddress, int> byNetwork = [];

    public bool HasRoomFor(IPAddress address) =>
        byAddress.GetValueOrDefault(Plain(address)) < perAddress
        && byNetwork.GetValueOrDefault(NetworkPrefix.Of(address)) < perNetwork;

    /// <summary>Whether anyone from that address is counted.</summary>
    public bool Holds(IPAddress address) => byAddress.ContainsKey(Plain(address));

    public void Add(IPAddress address)
    {
        Change(byAddress, Plain(address), 1);
        Change(byNetwork, NetworkPrefix.Of(address), 1);
    }

    public void Remove(IPAddress address)
    {
        Change(byAddress, Plain(address), -1);
        Change(byNetwork, NetworkPrefix.Of(address), -1);
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static void Change(Dictionary<IPAddress, int> counts, IPAddress key, int by)
    {
        var count = counts.GetValueOrDefault(key) + by;
        if (count > 0)
            counts[key] = count;
        else
            counts.Remove(key);
    }
}
