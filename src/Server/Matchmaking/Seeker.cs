using LiteNetLib;

namespace Vorlakia.Server;

/// <summary>A client of the <see cref="Matchmaker"/>.</summary>
internal sealed class Seeker(NetPeer peer) : Client(peer)
{
    public SearchRequest? Request { get; set; }

    public void Answer(RoomAnswer answer)
    {
        Peer.Send(answer.Encode(), DeliveryMethod.ReliableOrdered);
        Deadline = Grace();
    }
}
