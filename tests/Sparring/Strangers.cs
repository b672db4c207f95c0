using System.Net;

namespace Vorlakia.Sparring;

/// <summary>
/// Loopback addresses that the server takes for other machines on other networks: none shares the honest players'
/// network, 127.0.0.0/24.
/// </summary>
public static class Strangers
{
    /// <summary>So many addresses, the given number in each network of 256 before the next network begins.</summary>
    public static IReadOnlyList<IPAddress> Spread(int count, int perNetwork = 1) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var network = (index / perNetwork) + 256;
            return new IPAddress([127, (byte)(network >> 8), (byte)network, (byte)((index % perNetwork) + 1)]);
        }),
    ];
}
