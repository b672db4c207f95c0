using System.Runtime.CompilerServices;

namespace Vorlakia.Server.Tests;

/// <summary>A real server on loopback, and clients that are polled while a test waits.</summary>
public abstract class ServerTest(TimeSpan? longWait = null, int? maxConnections = null) : IDisposable
{
    private readonly List<Duelist> duelists = [];
    private readonly List<Link> links = [];
    private readonly List<Liar> liars = [];
    private readonly List<Action> pollers = [];

    protected LoopbackServer Server { get; } = new(longWait, maxConnections: maxConnections);

    public void Dispose()
    {
        duelists.ForEach(duelist => duelist.Dispose());
        liars.ForEach(liar => liar.Dispose());
        links.ForEach(link => link.Close());
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Network.Until(condition, Poll, text);

    protected void Poll()
    {
        duelists.ForEach(duelist => duelist.Poll());
        liars.ForEach(liar => liar.Poll());
        pollers.ForEach(poll => poll());
    }

    /// <summary>Has something else polled while the test waits.</summary>
    protected T Polled<T>(T polled, Action<T> poll)
    {
        pollers.Add(() => poll(polled));
        return polled;
    }

    /// <summary>A liar and an honest player who have been given a room and have not entered it.</summary>
    protected (Liar, Duelist) MatchWithLiar()
    {
        var liar = new Liar("Mallory").Search(Server.Address);
        liars.Add(liar);
        Until(() => liar.IsLoggedIn);
        var honest = Add(new Duelist("Bo") { Joins = false }).Search(Server.Address);
        Until(() => liar.Match is not null && honest.Match is not null);
        return (liar, honest);
    }

    protected Duelist Add(Duelist duelist)
    {
        duelists.Add(duelist);
        return duelist;
    }

    protected Duelist LogIn(PlayerIdentity? identity = null)
    {
        var duelist = Add(new Duelist("Visitor", identity)).LogIn(Server.Address);
        Until(() => duelist.Room.InLobby);
        return duelist;
    }

    /// <summary>Two players who have been given a room and have not entered it.</summary>
    /// <param name="via">Where they reach the server, if not directly.</param>
    /// <param name="identity">The first player's, if not a new one.</param>
    protected (Duelist, Duelist) Match(ServerAddress? via = null, PlayerIdentity? identity = null)
    {
        var first = Add(new Duelist("Ana", identity) { Joins = false }).Search(via ?? Server.Address);
        var second = Add(new Duelist("Bo") { Joins = false }).Search(via ?? Server.Address);
        Until(() => first.Match is not null && second.Match is not null);
        return (first, second);
    }

    /// <summary>Two players whose countdown has run out.</summary>
    protected (Duelist Master, Duelist Guest) StartDuel(ServerAddress? via = null, PlayerIdentity? identity = null)
    {
        var (master, guest) = Match(via, identity);
        master.Join(master.Match!);
        Until(() => master.Room.InRoom);
        guest.Join(guest.Match!);
        Until(() => master.IsFighting && guest.IsFighting);
        return (master, guest);
    }

    protected Link Dial(int port, string key)
    {
        links.Add(new Link(Server.Address.Host, port, key));
        return links[^1];
    }

    /// <summary>The link's next event of a kind, skipping others.</summary>
    protected T Next<T>(Link link)
        where T : LinkEvent
    {
        LinkEvent? next = null;
        Until(() => link.TryReceive(out next) && next is T);
        return (T)next!;
    }
}
