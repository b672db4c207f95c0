namespace Vorlakia.Server;

/// <summary>
/// Matchmaking and rooms on two neighbouring ports, served from creation until disposal. One thread runs all the rules,
/// so none of them needs a lock.
/// </summary>
public sealed class DuelServer : IDisposable
{
    private const int FreePortAttempts = 20;
    private const int TickMilliseconds = 2;

    private readonly RatingStore ratings;
    private readonly Matchmaker matchmaker;
    private readonly RoomService rooms;
    private readonly Thread thread;
    private volatile bool running = true;

    /// <exception cref="IOException">The ports are taken, or the address is not this machine's.</exception>
    public DuelServer(ServerOptions options)
    {
        ratings = new RatingStore(options.DataDirectory);
        var directory = new RoomDirectory();
        matchmaker = new Matchmaker(directory, options);
        rooms = new RoomService(directory, ratings, options, matchmaker.Holds);
        if (!Bind(options))
        {
            ratings.Dispose();
            throw new IOException($"Cannot listen on {options.Listen}, UDP ports {options.Port} and the next.");
        }

        Address = new ServerAddress(options.Listen.ToString(), matchmaker.Port);
        options.Log($"Matchmaking on {Address}, rooms on port {Address.RoomPort}");
        thread = new Thread(Serve) { Name = "Duel server", IsBackground = true };
        thread.Start();
    }

    public ServerAddress Address { get; }

    /// <param name="tellClients">False leaves them to time out, as after a crash.</param>
    public void Stop(bool tellClients)
    {
        running = false;
        thread.Join();
        matchmaker.Stop(tellClients);
        rooms.Stop(tellClients);
        ratings.Dispose();
    }

    public void Dispose() => Stop(tellClients: true);

    private bool Bind(ServerOptions options)
    {
        for (var attempts = options.Port == 0 ? FreePortAttempts : 1; attempts > 0; attempts--)
        {
            if (matchmaker.Start(options.Port) && matchmaker.Port <= ServerAddress.HighestPort
                && rooms.Start(matchmaker.Port + 1))
            {
                return true;
            }

            matchmaker.Stop(tellClients: false);
        }

        return false;
    }

    private void Serve()
    {
        while (running)
        {
            matchmaker.Tick();
            rooms.Tick();
            Thread.Sleep(TickMilliseconds);
        }
    }
}
