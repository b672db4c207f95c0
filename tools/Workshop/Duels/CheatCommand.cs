using System.CommandLine;
using System.Diagnostics;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary>
/// <c>Workshop cheat</c>: tries the known ways of cheating at a duel against the real server on loopback, at the scale
/// at which they were found, and says what each achieved. With <c>--spar</c> it is a lying opponent for a real game.
/// </summary>
internal static class CheatCommand
{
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
        var parts = DuelCheats.All
            .Select(cheat => (cheat, new Option<bool>(cheat.Option) { Description = $"Instead, be a {cheat.Name}." }))
            .ToArray();
        var command = new Command("cheat", "Try to cheat at a duel against the real server.")
        {
            spar, multiplier, fallAfter,
        };
        foreach (var (_, option) in parts)
            command.Options.Add(option);
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(spar) is not { } server)
                return Attack();

            var (cheat, _) = parts.FirstOrDefault(part => arguments.GetValue(part.Item2));
            return cheat is not null ? AsLiar(server, cheat)
                : Spar(server, arguments.GetValue(multiplier), arguments.GetValue(fallAfter));
        });
        return command;
    }

    private static int Attack()
    {
        Attack[] attacks =
        [
            .. DuelCheats.All.Select(cheat => cheat.Attack),
            FloodAttacks.OneAddressCrowd(4096),
            FloodAttacks.SilentRequests(4200, addresses: 525),
            FloodAttacks.SilentRequests(1),
            SeekerAttacks.SilentSeekers,
        ];

        using var server = new LoopbackServer();
        foreach (var attack in attacks)
            Console.WriteLine($"{attack.Name}: {Judge(server, attack)}");
        return 0;
    }

    private static string Judge(LoopbackServer server, Attack attack)
    {
        using var arena = new Arena(server);
        try
        {
            return attack.Try(arena).ToString();
        }
        catch (TimeoutException stuck)
        {
            return $"BROKE THROUGH: {stuck.Message}";
        }
    }

    private static int Spar(string address, float multiplier, int fallAfter)
    {
        if (!ServerAddress.TryParse(address, out var server))
        {
            Console.Error.WriteLine($"\"{address}\" is not HOST:PORT.");
            return 1;
        }

        Console.WriteLine($"Searching on {server}, publishing multiplier {multiplier}");
        using var opponent = new Duelist("Mallory") { Profile = new() { [DuelKeys.Multiplier] = multiplier } };
        opponent.Search(server);
        Network.Until(() => opponent.IsFighting || opponent.Failure is not null, opponent.Poll);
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

    private static int AsLiar(string address, DuelCheat cheat)
    {
        if (!ServerAddress.TryParse(address, out var server))
        {
            Console.Error.WriteLine($"\"{address}\" is not HOST:PORT.");
            return 1;
        }

        using var liar = new Liar("Mallory").Search(server);
        Network.Until(() => liar.Match is not null, liar.Poll);

        // Late enough that the game, which takes its seat at once, is the master.
        if (!cheat.LiarIsMaster)
            Thread.Sleep(TimeSpan.FromSeconds(1));
        try
        {
            cheat.Lie(liar, new LiarStage(condition => Network.Until(condition, liar.Poll), watched: true));
        }
        catch (InvalidOperationException wrongSeat)
        {
            Console.Error.WriteLine(wrongSeat.Message);
            return 1;
        }

        Console.WriteLine(DuelCheats.Settlement(liar));
        return 0;
    }
}
