using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>A client of the <see cref="Matchmaker"/>.</summary>
internal sealed class Seeker(NetPeer peer) : Client(peer)
{
    public SearchRequest? Request { get; set; }

    public bool IsAnswered { get; private set; }

    /// <summary>The room that waits for another to come before this seeker is told of it.</summary>
    public Seating? HeldIn { get; set; }

    public void Answer(RoomAnswer answer)
    {
        Peer.Send(answer.Encode(), DeliveryMethod.ReliableOrdered);
        IsAnswered = true;
        Deadline = Grace();
    }
}
