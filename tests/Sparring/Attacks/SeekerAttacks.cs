using System.Net;

namespace Vorlakia.Sparring;

/// <summary>The known ways of keeping players from their duels at the matchmaker.</summary>
public static class SeekerAttacks
{
    private const int MostGhosts = 21;

    /// <summary>
    /// One seeker that never takes its seat always waits at the matchmaker: as soon as one is paired, the next asks.
    /// Each honest player searches again when the server says that its opponent did not come, as the game does, and
    /// the two must still meet.
    /// </summary>
    public static Attack SilentSeekers { get; } = new("silent seekers, one always waiting", arena =>
    {
        var matchmaking = new IPEndPoint(IPAddress.Loopback, arena.Server.Address.Port);
        var request = new SearchRequest(25, 5, 0).Encode();
        var ghosts = new List<Swarm>();
        arena.Polled(ghosts, _ =>
        {
            if (ghosts is [] or [.., { Answered: 1 }] && ghosts.Count < MostGhosts)
                ghosts.Add(new Swarm(matchmaking, Transport.MatchmakingKey, 1, request));
            ghosts.ForEach(ghost => ghost.Poll());
        });

        try
        {
            var players = new[] { arena.Add(new Duelist("Ana")), arena.Add(new Duelist("Bo")) };
            foreach (var player in players)
                player.Search(arena.Server.Address);

            var searches = 0;
            arena.Until(() =>
            {
                for (var index = 0; index < players.Length; index++)
                {
                    if (players[index] is not { Room.InRoom: true, Room.IsDeserted: true } stoodUp)
                        continue;

                    stoodUp.Dispose();
                    players[index] = arena.Add(new Duelist(index == 0 ? "Ana" : "Bo", stoodUp.Identity));
                    players[index].Search(arena.Server.Address);
                    searches++;
                }

                return players.All(player => player.IsFighting);
            });

            var paired = ghosts.Count(ghost => ghost.Answered == 1);
            return new Verdict(
                true, $"{ghosts.Count} ghosts asked and {paired} were paired; the players met after {searches} "
                    + "searches again");
        }
        finally
        {
            ghosts.ForEach(ghost => ghost.Dispose());
        }
    });
}
