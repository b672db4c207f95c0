using System.Diagnostics;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary>Many scripted players on one thread, each with a socket and a login of its own.</summary>
internal sealed class Crowd(ServerAddress server, int size)
{
    private const int ArrivalsPerPoll = 8;
    private const double KillsPerSecond = 3;

    private readonly List<Duelist> players = [];

    public List<(Duelist First, Duelist Second)> Pairs { get; } = [];

    /// <summary>Logs everyone in and waits until all the countdowns have run out.</summary>
    public void Gather()
    {
        Network.Until(() => players.Count == size && players.All(player => player.IsFighting), () =>
        {
            for (var arrivals = 0; arrivals < ArrivalsPerPoll && players.Count < size; arrivals++)
                players.Add(new Duelist($"Player {players.Count}", threaded: false).Search(server));
            Poll();
        });
        Pairs.AddRange(players.GroupBy(player => player.Match!.RoomName).Select(room => (room.First(), room.Last())));
    }

    /// <summary>Scores at a brisk player's pace; gives the milliseconds from each kill to the opponent.</summary>
    public List<double> Fight(TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        var sentAt = new Dictionary<(Duelist, int Score), TimeSpan>();
        var relays = new List<double>();
        foreach (var (first, second) in Pairs)
        {
            first.OpponentScored += score => Arrived(second, score);
            second.OpponentScored += score => Arrived(first, score);
        }

        var random = new Random(1);
        while (clock.Elapsed < length)
        {
            while (sentAt.Count < clock.Elapsed.TotalSeconds * KillsPerSecond * size)
            {
                var player = players[random.Next(size)];
                player.Kill(1);
                sentAt[(player, player.Score)] = clock.Elapsed;
            }

            Poll();
            Thread.Sleep(1);
        }

        Network.Until(() => relays.Count == sentAt.Count, Poll);
        return relays;

        void Arrived(Duelist from, int score) => relays.Add((clock.Elapsed - sentAt[(from, score)]).TotalMilliseconds);
    }

    /// <summary>Everyone falls, and the duels run to their end.</summary>
    public void Disperse()
    {
        players.ForEach(player => player.Fall());
        Network.Until(() => players.All(player => !player.Room.IsConnected), Poll);
    }

    private void Poll() => players.ForEach(player => player.Poll());
}
