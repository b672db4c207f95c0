using System.Runtime.CompilerServices;

namespace Vorlakia.Sparring;

/// <summary>Everyone who takes part in what happens on one server, polled together while it is awaited.</summary>
public sealed class Arena(LoopbackServer server) : IDisposable
{
    private readonly List<Duelist> duelists = [];
    private readonly List<Liar> liars = [];
    private readonly List<Action> pollers = [];

    public LoopbackServer Server => server;

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Network.Until(condition, Poll, text);

    public void Poll()
    {
        duelists.ForEach(duelist => duelist.Poll());
        liars.ForEach(liar => liar.Poll());
        pollers.ForEach(poll => poll());
    }

    /// <summary>Has something else polled while the arena waits.</summary>
    public T Polled<T>(T polled, Action<T> poll)
    {
        pollers.Add(() => poll(polled));
        return polled;
    }

    /// <summary>Does something once, as soon as the condition holds while the arena waits.</summary>
    public void Once(Func<bool> condition, Action action)
    {
        var done = false;
        pollers.Add(() =>
        {
            if (done || !condition())
                return;

            done = true;
            action();
        });
    }

    public Duelist Add(Duelist duelist)
    {
        duelists.Add(duelist);
        return duelist;
    }

    public Liar Add(Liar liar)
    {
        liars.Add(liar);
        return liar;
    }

    /// <summary>A liar and an honest player who have been given a room and have not entered it.</summary>
    public (Liar, Duelist) MatchWithLiar()
    {
        var liar = Add(new Liar("Mallory")).Search(server.Address);
        Until(() => liar.IsLoggedIn);
        var honest = Add(new Duelist("Bo") { Joins = false }).Search(server.Address);
        Until(() => liar.Match is not null && honest.Match is not null);
        return (liar, honest);
    }

    public Duelist LogIn(PlayerIdentity? identity = null)
    {
        var duelist = Add(new Duelist("Visitor", identity)).LogIn(server.Address);
        Until(() => duelist.Room.InLobby);
        return duelist;
    }

    /// <summary>Two players who have been given a room and have not entered it.</summary>
    /// <param name="via">Where they reach the server, if not directly.</param>
    /// <param name="identity">The first player's, if not a new one.</param>
    public (Duelist, Duelist) Match(ServerAddress? via = null, PlayerIdentity? identity = null)
    {
        var first = Add(new Duelist("Ana", identity) { Joins = false }).Search(via ?? server.Address);
        var second = Add(new Duelist("Bo") { Joins = false }).Search(via ?? server.Address);
        Until(() => first.Match is not null && second.Match is not null);
        return (first, second);
    }

    /// <summary>Two players whose countdown has run out.</summary>
    /// <remarks>
    /// The guest joins only once the master sits, so that the roles are sure. On a poor line and a busy machine that
    /// can take longer than the seat is kept, and the server calls the duel off; the two then search again, as games
    /// do.
    /// </remarks>
    public (Duelist Master, Duelist Guest) StartDuel(ServerAddress? via = null, PlayerIdentity? identity = null)
    {
        for (var attempt = 1; ; attempt++)
        {
            var (master, guest) = Match(via, identity);
            master.Join(master.Match!);
            Until(() => master.Room.InRoom || master.IsCalledOff);
            if (master.Room.InRoom)
                guest.Join(guest.Match!);
            Until(() => (master.IsFighting && guest.IsFighting) || master.IsCalledOff || guest.IsCalledOff);
            if (master.IsFighting && guest.IsFighting)
                return (master, guest);
            if (attempt == 3)
                throw new TimeoutException("The duel was called off three times");

            master.Dispose();
            guest.Dispose();
            identity = master.Identity;
        }
    }

    public void Dispose()
    {
        duelists.ForEach(duelist => duelist.Dispose());
        liars.ForEach(liar => liar.Dispose());
    }
}
