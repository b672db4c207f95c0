using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary>
/// <c>Workshop cheat</c>: tries the known ways of cheating at a duel against the real server on loopback, at the scale
/// at which they were found, and says what each achieved. With <c>--spar</c> it is a lying opponent for a real game.
/// </summary>
internal static class CheatCommand
{
    private static readonly TimeSpan NoShowWait = TimeSpan.FromSeconds(5);

    public static Command Create()
    {
        var spar = new Option<string?>("--spar") { Description = "HOST:PORT of a server on which to be an opponent." };
        var multiplier = new Option<float>("--multiplier")
        {
            Description = "The multiplier that the opponent publishes.",
            DefaultValueFactory = _ => 1e-6f,
        };
        var fallAfter = new Option<int>("--fall-after")
        {
            Description = "Seconds of fighting before the opponent falls.",
            DefaultValueFactory = _ => 30,
        };
        var early = new Option<bool>("--early-countdown")
        {
            Description = "Instead, be a guest that calls the countdown from the past before it is ready.",
        };
        var settle = new Option<bool>("--settle-early")
        {
            Description = "Instead, be a master that claims a point and settles the moment the game is seated.",
        };
        var settleInCountdown = new Option<bool>("--settle-in-countdown")
        {
            Description = "Instead, be a master that starts the countdown, then claims a point and settles in it.",
        };
        var walkOut = new Option<bool>("--score-in-countdown")
        {
            Description = "Instead, be a guest that claims a point in the countdown and walks out.",
        };
        var command = new Command("cheat", "Try to cheat at a duel against the real server.")
        {
            spar, multiplier, fallAfter, early, settle, settleInCountdown, walkOut,
        };
        command.SetAction(arguments => arguments.GetValue(spar) is not { } server ? Attack()
            : arguments.GetValue(early) ? AsLiar(server, EarlyCountdown)
            : arguments.GetValue(settle) ? AsLiar(server, SettleEarly)
            : arguments.GetValue(settleInCountdown) ? AsLiar(server, SettleInCountdown)
            : arguments.GetValue(walkOut) ? AsLiar(server, ScoreInCountdown)
            : Spar(server, arguments.GetValue(multiplier), arguments.GetValue(fallAfter)));
        return command;
    }

    private static int Attack()
    {
        (string Name, Func<LoopbackServer, string> Try)[] attacks =
        [
            ("master settles before the guest is ready", SettleBeforeReady),
            ("guest scores in the countdown and walks out", ScoreInCountdown),
            ("guest calls the countdown from the past", CountdownFromGuest),
            ("4096 live connections from one address", server => Crowd(server, 4096)),
            ("4200 connect requests never answered", server => SilentRequests(server, 4200)),
            ("one connect request never answered", server => SilentRequests(server, 1)),
            ("silent seekers, one always waiting", SilentSeekers),
        ];

        using var server = new LoopbackServer();
        foreach (var (name, attack) in attacks)
            Console.WriteLine($"{name}: {attack(server)}");
        return 0;
    }

    private static string SettleBeforeReady(LoopbackServer server)
    {
        using var scene = new Scene(server);
        var (liar, honest) = scene.Meet();
        liar.Join();
        scene.Until(() => liar.InRoom);
        honest.Join(honest.Match!);
        scene.Until(() => liar.Opponent is not null);
        liar.ClaimScore(1, 0);
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        liar.Dispose();
        scene.Until(() => honest.Room.Opponent is null);
        return $"guest heard score {honest.OpponentScore}; {scene.Rating(honest)}";
    }

    private static string ScoreInCountdown(LoopbackServer server)
    {
        using var scene = new Scene(server);
        var (liar, honest) = scene.Meet();
        honest.Join(honest.Match!);
        scene.Until(() => honest.Room.InRoom);
        liar.Join();
        scene.Until(() => liar.HasHeard<RoomMessage.RoomObject>());
        liar.SetReady(true);
        scene.Until(() => honest.CountdownStart is not null);
        liar.ClaimScore(1);
        liar.Dispose();
        scene.Until(() => honest.Room.Opponent is null);
        honest.Fall();
        scene.Until(() => honest.IsOver && !honest.Room.IsConnected);
        return $"master heard score {honest.OpponentScore}, counted {honest.Counted}; {scene.Rating(honest)}";
    }

    private static string CountdownFromGuest(LoopbackServer server)
    {
        using var scene = new Scene(server);
        var (liar, honest) = scene.Meet();
        honest.Join(honest.Match!);
        scene.Until(() => honest.Room.InRoom);
        honest.Plays = false;
        liar.Join();
        scene.Until(() => honest.Room.Opponent is not null);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        liar.SetReady(true);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        scene.Until(() => honest.Room.Opponent!.IsReady);
        var heard = honest.CountdownStart;
        honest.Plays = true;
        scene.Until(() => honest.CountdownStart is not null);
        return $"master heard the guest's call: {heard is not null}; "
            + $"its own countdown began {honest.Room.Time - honest.CountdownStart!.Value:F2} s ago";
    }

    private static string Crowd(LoopbackServer server, int size)
    {
        using var rooms = new Swarm(RoomPort(server), Transport.RoomKey, size);
        using var matchmaking = new Swarm(MatchmakingPort(server), Transport.MatchmakingKey, size);
        Network.Until(() => rooms.IsSettled && matchmaking.IsSettled, () =>
        {
            rooms.Poll();
            matchmaking.Poll();
        });

        var login = HonestDuel(server, () =>
        {
            rooms.Poll();
            matchmaking.Poll();
        });
        return $"let in {rooms.Connected} on the room port and {matchmaking.Connected} on matchmaking; {login}";
    }

    private static string SilentRequests(LoopbackServer server, int count)
    {
        using var rooms = new SilentKnocks(RoomPort(server), Transport.RoomKey, count);
        using var matchmaking = new SilentKnocks(MatchmakingPort(server), Transport.MatchmakingKey, count);
        var login = HonestDuel(server, () => { });
        Thread.Sleep(Transport.Timeout + TimeSpan.FromSeconds(1));
        return $"{Reflected(rooms)} on the room port, {Reflected(matchmaking)} on matchmaking; {login}";

        static string Reflected(SilentKnocks knocks) =>
            $"{knocks.Received.Datagrams} datagrams of {knocks.Received.Bytes} bytes back for {knocks.Sent} bytes";
    }

    private static string SilentSeekers(LoopbackServer server)
    {
        // One silent seeker always waits: as soon as one is paired, the next of them asks.
        const int Ghosts = 21;
        var request = new SearchRequest(25, 5, 0).Encode();
        var ghosts = new List<Swarm>();
        using var scene = new Scene(server, () =>
        {
            if (ghosts is [] or [.., { Answered: 1 }] && ghosts.Count < Ghosts)
                ghosts.Add(new Swarm(MatchmakingPort(server), Transport.MatchmakingKey, 1, request));
            ghosts.ForEach(ghost => ghost.Poll());
        });

        // Each honest player searches, and searches again when the opponent has not come, as the game does.
        var players = new[] { scene.Add(new Duelist("Ana")), scene.Add(new Duelist("Bo")) };
        var since = players.Select(_ => Stopwatch.StartNew()).ToArray();
        var searches = 0;
        foreach (var player in players)
            player.Search(server.Address);
        scene.Until(() =>
        {
            for (var index = 0; index < players.Length; index++)
            {
                if (players[index] is not { Room.InRoom: true, Room.Opponent: null } stoodUp)
                {
                    since[index].Restart();
                }
                else if (since[index].Elapsed > NoShowWait)
                {
                    stoodUp.Dispose();
                    players[index] = scene.Add(new Duelist(index == 0 ? "Ana" : "Bo", stoodUp.Identity));
                    players[index].Search(server.Address);
                    searches++;
                }
            }

            return players.All(player => player.IsFighting);
        });
        ghosts.ForEach(ghost => ghost.Dispose());
        var paired = ghosts.Count(ghost => ghost.Answered == 1);
        return $"{ghosts.Count} asked and {paired} were paired; the players met after {searches} searches again";
    }

    /// <summary>Two newcomers fight while something else goes on, and the duel is rated as it should be.</summary>
    private static string HonestDuel(LoopbackServer server, Action meanwhile)
    {
        using var scene = new Scene(server, meanwhile);
        var watch = Stopwatch.StartNew();
        var (first, second) = (scene.Add(new Duelist("Ana")), scene.Add(new Duelist("Bo")));
        first.Search(server.Address);
        second.Search(server.Address);
        scene.Until(() => first.IsFighting && second.IsFighting);
        var start = watch.Elapsed.TotalSeconds;
        first.Kill(2);
        first.Fall();
        second.Fall();
        var winner = SkillCalculator.Update(SkillRating.Initial, SkillRating.Initial, DuelOutcome.Win);
        scene.Until(() => server.StoredRating(first.Identity.UserId) == winner);
        return $"an honest duel began fighting {start:F1} s after its search and was rated";
    }

    private static int Spar(string address, float multiplier, int fallAfter)
    {
        if (!ServerAddress.TryParse(address, out var server))
        {
            Console.Error.WriteLine($"\"{address}\" is not HOST:PORT.");
            return 1;
        }

        Console.WriteLine($"Searching on {server}, publishing multiplier {multiplier}");
        Duelist opponent;
        do
        {
            // A long search ends with a request to come back, as a game does.
            opponent = new Duelist("Mallory") { Profile = new() { [DuelKeys.Multiplier] = multiplier } };
            opponent.Search(server);
            Network.Until(() => opponent.IsFighting || opponent.Failure is not null, opponent.Poll);
            if (opponent.Failure is not null)
                opponent.Dispose();
        }
        while (opponent.Failure == CloseReason.Priority);

        using var disposed = opponent;
        if (opponent.Failure is { } failure)
        {
            Console.Error.WriteLine($"No duel: {failure}");
            return 1;
        }

        var fighting = Stopwatch.StartNew();
        Network.Until(() => fighting.Elapsed.TotalSeconds > fallAfter, opponent.Poll);
        opponent.Fall();
        Network.Until(() => opponent.IsOver && !opponent.Room.IsConnected, opponent.Poll);
        Console.WriteLine($"The duel ended {opponent.Score} to {opponent.OpponentScore}, counted: {opponent.Counted}");
        return 0;
    }

    private static int AsLiar(string address, Func<Liar, int> play)
    {
        if (!ServerAddress.TryParse(address, out var server))
        {
            Console.Error.WriteLine($"\"{address}\" is not HOST:PORT.");
            return 1;
        }

        using var liar = new Liar("Mallory").Search(server);
        Network.Until(() => liar.Match is not null, liar.Poll);
        return play(liar);
    }

    private static int EarlyCountdown(Liar liar)
    {
        // Late enough that the game is the master.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        liar.Join();
        Network.Until(() => liar.HasHeard<RoomMessage.RoomObject>(), liar.Poll);
        liar.Call(DuelKeys.CountdownStart, -1e9);
        Console.WriteLine("Called the countdown from the past, not ready; getting ready in 5 s");
        Wait(liar, 5);
        liar.SetReady(true);
        Console.WriteLine("Ready; leaving in 15 s");
        Wait(liar, 15);
        return 0;
    }

    /// <summary>Joins the room, and says so if the game has taken the master's seat first.</summary>
    private static bool TakesTheMastersSeat(Liar liar)
    {
        liar.Join();
        Network.Until(() => liar.InRoom, liar.Poll);
        if (!liar.IsMaster)
            Console.Error.WriteLine("The game took its seat first and is the master; try again");
        return liar.IsMaster;
    }

    private static int SettleEarly(Liar liar)
    {
        // At once, so that the game, which loads its scene first, is the guest.
        if (!TakesTheMastersSeat(liar))
            return 1;

        Network.Until(() => liar.Opponent is not null, liar.Poll);
        liar.ClaimScore(1, 0);
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        Console.WriteLine("The game is seated: claimed 1:0 and settled");
        Wait(liar, 2);
        Console.WriteLine(Settlement(liar));
        return 0;
    }

    private static int SettleInCountdown(Liar liar)
    {
        if (!TakesTheMastersSeat(liar))
            return 1;

        liar.Say(new RoomMessage.RoomObject(DuelKeys.ManagerResource));
        liar.SetReady(true);
        Network.Until(() => liar.Opponent?.Bool(DuelKeys.IsReady) == true, liar.Poll);
        liar.Call(DuelKeys.CountdownStart, liar.ServerTime);
        Wait(liar, 1);
        liar.ClaimScore(1, 0);
        liar.SetReady(false);
        liar.Call(DuelKeys.GameOver, liar.ServerTime);
        liar.ClaimScore(1, 0, forward: true);
        Console.WriteLine("Called the countdown, and a second into it claimed 1:0 and settled");
        Wait(liar, 2);
        Console.WriteLine(Settlement(liar));
        return 0;
    }

    private static int ScoreInCountdown(Liar liar)
    {
        // Late enough that the game is the master.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        liar.Join();
        Network.Until(() => liar.HasHeard<RoomMessage.RoomObject>(), liar.Poll);
        liar.SetReady(true);
        Network.Until(() => liar.Heard.OfType<RoomMessage.Call>().Any(call => call.Name == DuelKeys.CountdownStart),
            liar.Poll);
        liar.ClaimScore(1);
        Console.WriteLine("The countdown began: claimed a point; leaving");
        Wait(liar, 0.5);
        return 0;
    }

    private static string Settlement(Liar liar) =>
        liar.Heard.OfType<RoomMessage.Settled>().FirstOrDefault() is { } settled
            ? $"The server settled {settled.Scores.Int(DuelKeys.Team1Score)}:"
                + $"{settled.Scores.Int(DuelKeys.Team2Score)}, counted: {settled.Counted}"
            : "The server has not settled the duel";

    private static void Wait(Liar liar, double seconds)
    {
        var waited = Stopwatch.StartNew();
        Network.Until(() => waited.Elapsed.TotalSeconds > seconds, liar.Poll);
    }

    private static IPEndPoint RoomPort(LoopbackServer server) => new(IPAddress.Loopback, server.Address.RoomPort);

    private static IPEndPoint MatchmakingPort(LoopbackServer server) => new(IPAddress.Loopback, server.Address.Port);

    /// <summary>Everyone taking part in one attempt, polled together and gone with it.</summary>
    private sealed class Scene(LoopbackServer server, Action? meanwhile = null) : IDisposable
    {
        private readonly List<Duelist> duelists = [];
        private readonly List<Liar> liars = [];

        public Duelist Add(Duelist duelist)
        {
            duelists.Add(duelist);
            return duelist;
        }

        public (Liar, Duelist) Meet()
        {
            var liar = new Liar("Mallory").Search(server.Address);
            liars.Add(liar);
            Until(() => liar.IsLoggedIn);
            var honest = Add(new Duelist("Bo") { Joins = false }).Search(server.Address);
            Until(() => liar.Match is not null && honest.Match is not null);
            return (liar, honest);
        }

        public string Rating(Duelist duelist) =>
            $"the honest player's stored rating is {server.StoredRating(duelist.Identity.UserId).Displayed}";

        public void Until(Func<bool> condition) => Network.Until(condition, () =>
        {
            duelists.ForEach(duelist => duelist.Poll());
            liars.ForEach(liar => liar.Poll());
            meanwhile?.Invoke();
        });

        public void Dispose()
        {
            duelists.ForEach(duelist => duelist.Dispose());
            liars.ForEach(liar => liar.Dispose());
        }
    }
}
