using System.CommandLine;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary><c>Workshop relay</c>: stands between real games and a local server as a bad network.</summary>
internal static class RelayCommand
{
    public static Command Create()
    {
        var port = Number("--port", "Where the games connect.", ServerAddress.DefaultPort + 10);
        var server = Number("--server-port", "Where the server listens.", ServerAddress.DefaultPort);
        var loss = Number("--loss", "Percent of datagrams lost, each way.", 10);
        var delay = Number("--delay", "Milliseconds of delay, each way.", 150);
        var command = new Command("relay", "Lose and delay a local server's traffic.") { port, server, loss, delay };
        command.SetAction(async (arguments, stopping) =>
        {
            using LossyRelay matchmaking = Open(0), rooms = Open(1);
            Console.WriteLine($"Start the games with --duel-server 127.0.0.1:{arguments.GetValue(port)}");
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Console.WriteLine($"passed: {matchmaking.Datagrams.Passed + rooms.Datagrams.Passed}");
            Console.WriteLine($"lost: {matchmaking.Datagrams.Lost + rooms.Datagrams.Lost}");

            LossyRelay Open(int offset) => new(
                arguments.GetValue(port) + offset,
                arguments.GetValue(server) + offset,
                arguments.GetValue(loss) / 100.0,
                TimeSpan.FromMilliseconds(arguments.GetValue(delay)));
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int standard) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };
}
