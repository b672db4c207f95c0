using LiteNetLib;
using LiteNetLib.Utils;

namespace Vorlakia.Net;

/// <summary>
/// How a client gets in. Its request must carry a ticket that the server gave to its address a moment before: the
/// server turns a request without one away with a single datagram, smaller than the request, that holds the ticket, and
/// lets in the same request with it. Whoever forges another's address never sees the ticket, so its requests take up
/// nothing and bounce next to nothing back.
/// </summary>
public static class Admission
{
    public const int TicketBytes = 16;

    // Begins a refusal that holds a ticket; no close reason begins with it.
    private const byte TicketMark = 0;

    /// <summary>The data of a connect request: the port's key, and the ticket once there is one.</summary>
    public static NetDataWriter Request(string key, byte[]? ticket)
    {
        var writer = new NetDataWriter();
        writer.Put(key);
        if (ticket is not null)
            writer.Put(ticket);
        return writer;
    }

    /// <summary>The key and the ticket of a request; null when it is not one of this game's.</summary>
    public static (string Key, byte[]? Ticket)? Read(NetDataReader request)
    {
        if (!request.TryGetString(out var key))
            return null;
        return request.AvailableBytes switch
        {
            0 => (key, null),
            TicketBytes => (key, request.GetRemainingBytes()),
            _ => null,
        };
    }

    /// <summary>The data of the refusal that hands a client its ticket.</summary>
    public static byte[] Refusal(byte[] ticket) => [TicketMark, .. ticket];

    /// <summary>The ticket that a refusal holds, if it holds one.</summary>
    public static byte[]? TicketIn(DisconnectInfo refusal) => refusal switch
    {
        {
            Reason: DisconnectReason.ConnectionRejected,
            AdditionalData: { IsNull: false, AvailableBytes: 1 + TicketBytes } data,
        } when data.PeekByte() == TicketMark => data.GetRemainingBytes()[1..],
        _ => null,
    };
}
