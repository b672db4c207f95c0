using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>One connection to a <see cref="Service{TClient}"/>, with the limits that it must keep.</summary>
internal abstract class Client(NetPeer peer)
{
    /// <summary>How long a client may take over its next move, or be about nothing.</summary>
    public const double GraceSeconds = 10;

    // A duel sends a handful of messages a second; the burst covers what piles up during a network stall.
    private const double MessagesPerSecond = 50;
    private const double MessageBurst = 200;

    private double allowance = MessageBurst;
    private double lastMessageAt = ServerClock.Now;

    public NetPeer Peer => peer;

    public bool IsOpen => peer.ConnectionState == ConnectionState.Connected;

    /// <summary>Whether the server hung up. What a client said before hanging up itself still counts.</summary>
    public bool WasClosed { get; private set; }

    /// <summary>When the client is closed unless it has moved on, and with which reason.</summary>
    public (double At, string Reason)? Deadline { get; set; } = Grace();

    /// <summary>When the client was last about what it came for.</summary>
    public double BusyAt { get; set; } = ServerClock.Now;

    /// <summary>The deadline for a client that should make its next move at once.</summary>
    public static (double, string) Grace() => (ServerClock.Now + GraceSeconds, CloseReason.Idle);

    /// <summary>Counts a message; false once they come too fast.</summary>
    public bool Admit()
    {
        var now = ServerClock.Now;
        allowance = Math.Min(MessageBurst, allowance + ((now - lastMessageAt) * MessagesPerSecond)) - 1;
        lastMessageAt = now;
        return allowance >= 0;
    }

    public void Close(string reason)
    {
        WasClosed = true;
        peer.Close(reason);
    }
}
