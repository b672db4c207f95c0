using System.Net.Sockets;

namespace Vorlakia.Sparring;

/// <summary>A bad network in front of both of a duel server's ports, on two neighbouring ports of its own.</summary>
public sealed class PoorNetwork : IDisposable
{
    private const int FreePortAttempts = 20;

    private readonly LossyRelay matchmaking, rooms;

    public PoorNetwork(ServerAddress server, double loss, TimeSpan delay)
    {
        for (var attempt = 1; ; attempt++)
        {
            matchmaking = new LossyRelay(0, server.Port, loss, delay);
            try
            {
                rooms = new LossyRelay(matchmaking.Port + 1, server.RoomPort, loss, delay);
                break;
            }
            catch (Exception taken) when (attempt < FreePortAttempts
                && taken is SocketException or ArgumentOutOfRangeException)
            {
                matchmaking.Dispose();
            }
        }

        Address = server with { Port = matchmaking.Port };
    }

    /// <summary>Where the games connect.</summary>
    public ServerAddress Address { get; }

    public (int Passed, int Lost) Datagrams =>
        (matchmaking.Datagrams.Passed + rooms.Datagrams.Passed, matchmaking.Datagrams.Lost + rooms.Datagrams.Lost);

    public void Dispose()
    {
        matchmaking.Dispose();
        rooms.Dispose();
    }
}
