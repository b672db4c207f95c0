using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Vorlakia.Server;

/// <summary>
/// Gives out the tickets of <see cref="Admission"/> and checks them, without keeping anything: a ticket is a keyed hash
/// of the sender's address and port and of the time, so it is good only for the one who was sent it, and only for a few
/// seconds.
/// </summary>
internal sealed class TicketOffice
{
    // A ticket is good for one to two of these; a client uses it one round trip after it was given.
    private const double PeriodSeconds = 5;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);

    public byte[] Issue(IPEndPoint sender) => Ticket(sender, Period());

    public bool Admits(IPEndPoint sender, byte[]? ticket)
    {
        if (ticket is not { Length: Admission.TicketBytes })
            return false;

        var period = Period();
        return CryptographicOperations.FixedTimeEquals(ticket, Ticket(sender, period))
            || CryptographicOperations.FixedTimeEquals(ticket, Ticket(sender, period - 1));
    }

    private static long Period() => (long)(ServerClock.Now / PeriodSeconds);

    private byte[] Ticket(IPEndPoint sender, long period)
    {
        Span<byte> signed = stackalloc byte[sizeof(long) + 16 + sizeof(ushort)];
        BinaryPrimitives.WriteInt64LittleEndian(signed, period);
        sender.Address.MapToIPv6().TryWriteBytes(signed[sizeof(long)..], out _);
        BinaryPrimitives.WriteUInt16LittleEndian(signed[^sizeof(ushort)..], (ushort)sender.Port);
        return HMACSHA256.HashData(secret, signed)[..Admission.TicketBytes];
    }
}
