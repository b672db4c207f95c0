using Vorlakia.Server;

namespace Vorlakia.Sparring;

/// <summary>The real duel server on free loopback ports, with ratings in a folder that goes away with it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ServerOptions options;
    private DuelServer server;

    /// <param name="connectionsPerAddress">
    /// For a crowd that all comes from this machine's one address, and so from one network too.
    /// </param>
    /// <param name="maxConnections">For a server that a small crowd fills.</param>
    /// <param name="survivorSilence">How long one who still stands may go without scoring.</param>
    /// <param name="survivorLimit">How long one who still stands may fight on.</param>
    public LoopbackServer(
        TimeSpan? longWait = null,
        int? connectionsPerAddress = null,
        int? maxConnections = null,
        TimeSpan? survivorSilence = null,
        TimeSpan? survivorLimit = null)
    {
        options = new ServerOptions { Port = 0, DataDirectory = Directory.CreateTempSubdirectory("duels").FullName };
        options = options with
        {
            LongWait = longWait ?? options.LongWait,
            ConnectionsPerAddress = connectionsPerAddress ?? options.ConnectionsPerAddress,
            SurvivorSilence = survivorSilence ?? options.SurvivorSilence,
            SurvivorLimit = survivorLimit ?? options.SurvivorLimit,
            ConnectionsPerNetwork = Math.Max(options.ConnectionsPerNetwork, connectionsPerAddress ?? 0),
            MaxConnections = maxConnections ?? options.MaxConnections,
        };
        server = new DuelServer(options);
    }

    public ServerAddress Address => server.Address;

    /// <summary>How long one who still stands may go without scoring, once the other is out.</summary>
    public TimeSpan SurvivorSilence => options.SurvivorSilence;

    /// <summary>What the server has on disk for a player.</summary>
    public SkillRating StoredRating(string userId)
    {
        using var store = new RatingStore(options.DataDirectory);
        return store.Find(userId);
    }

    /// <summary>Stops without a word to anyone.</summary>
    public void Kill() => server.Stop(tellClients: false);

    /// <summary>Starts over with the same ratings, at a new address.</summary>
    public void Restart()
    {
        server.Dispose();
        server = new DuelServer(options);
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(options.DataDirectory, recursive: true);
    }
}
