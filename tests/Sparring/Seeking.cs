namespace Vorlakia.Sparring;

/// <summary>
/// One search at the matchmaker, as every player makes it: it asks once connected, comes back with a higher priority
/// when the server asks it to, and is over with the answer or any other close.
/// </summary>
/// <param name="from">The loopback address that it speaks from, which the server takes for another machine.</param>
internal sealed class Seeking(ServerAddress server, bool threaded = true, System.Net.IPAddress? from = null)
    : IDisposable
{
    private Link? link = new(server.Host, server.Port, Transport.MatchmakingKey, threaded, from);
    private int priority;

    public bool IsOver => link is null;

    /// <summary>How the search ended, once it has, after which it is closed.</summary>
    public LinkEvent? Poll()
    {
        if (link is null || !link.TryReceive(out var next))
            return null;

        switch (next)
        {
            case LinkEvent.Connected:
                link.Send(new SearchRequest(25, 5, priority).Encode());
                return null;
            case LinkEvent.Disconnected { Reason: CloseReason.Priority }:
                priority++;
                link = new Link(server.Host, server.Port, Transport.MatchmakingKey, threaded, from);
                return null;
            default:
                Dispose();
                return next;
        }
    }

    public void Dispose()
    {
        link?.Close();
        link = null;
    }
}
