using System.Runtime.CompilerServices;

namespace Vorlakia.Server.Tests;

/// <summary>A real server on loopback, and clients that are polled while a test waits.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<Link> links = [];

    protected ServerTest(
        TimeSpan? longWait = null,
        int? maxConnections = null,
        TimeSpan? survivorSilence = null,
        TimeSpan? survivorLimit = null)
    {
        Server = new(
            longWait,
            maxConnections: maxConnections,
            survivorSilence: survivorSilence,
            survivorLimit: survivorLimit);
        Arena = new(Server);
    }

    protected LoopbackServer Server { get; }

    /// <summary>Everyone who takes part in the test.</summary>
    protected Arena Arena { get; }

    public void Dispose()
    {
        Arena.Dispose();
        links.ForEach(link => link.Close());
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Arena.Until(condition, text);

    protected void Poll() => Arena.Poll();

    /// <summary>Has something else polled while the test waits.</summary>
    protected T Polled<T>(T polled, Action<T> poll) => Arena.Polled(polled, poll);

    /// <summary>A liar and an honest player who have been given a room and have not entered it.</summary>
    protected (Liar, Duelist) MatchWithLiar() => Arena.MatchWithLiar();

    protected Duelist Add(Duelist duelist) => Arena.Add(duelist);

    protected Duelist LogIn(PlayerIdentity? identity = null) => Arena.LogIn(identity);

    /// <inheritdoc cref="Arena.Match"/>
    protected (Duelist, Duelist) Match(ServerAddress? via = null, PlayerIdentity? identity = null) =>
        Arena.Match(via, identity);

    /// <inheritdoc cref="Arena.StartDuel"/>
    protected (Duelist Master, Duelist Guest) StartDuel(ServerAddress? via = null, PlayerIdentity? identity = null) =>
        Arena.StartDuel(via, identity);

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
