using System.Text;
using LiteNetLib;

namespace Vorlakia.Net;

/// <summary>The reliable-UDP settings that both ends of every connection use.</summary>
public static class Transport
{
    public const string MatchmakingKey = "VK7-Matchmaking";
    public const string RoomKey = "VK7-Rooms";

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private const int PingMilliseconds = 1000;
    private const int RetryMilliseconds = 500;
    private const int SendMilliseconds = 5;

    // Bounds what a peer can make the other end reassemble.
    private const int MaxFragments = 16;

    // Left to itself the library prints a line for every stray datagram, so anyone could flood the console.
    static Transport() => NetDebug.Logger = new Silence();

    public static NetManager CreateManager(INetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        UpdateTime = SendMilliseconds,
        PingInterval = PingMilliseconds,
        DisconnectTimeout = (int)Timeout.TotalMilliseconds,
        ReconnectDelay = RetryMilliseconds,
        MaxConnectAttempts = ((int)Timeout.TotalMilliseconds / RetryMilliseconds) - 1,
        MaxFragmentsCount = MaxFragments,
    };

    public static void Close(this NetPeer peer, string reason) => peer.Disconnect(Encoding.UTF8.GetBytes(reason));

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
