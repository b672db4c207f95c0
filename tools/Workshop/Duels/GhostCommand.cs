using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Net;
using Vorlakia.Platform;
using Vorlakia.Sparring;

namespace Vorlakia.Workshop;

/// <summary>
/// <c>Workshop ghost</c>: an opponent for a game in a window that takes its seat and never gets ready, or seekers that
/// never come at all, from loopback addresses that the server takes for other machines. It also readies a game for
/// such a duel in a window.
/// </summary>
internal static class GhostCommand
{
    private static readonly IPAddress Address = IPAddress.Parse("127.0.0.2");
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var spar = new Option<string>("--spar") { Description = "HOST:PORT of the server." };
        var asGuest = new Option<bool>("--as-guest") { Description = "Sit a second after the answer, as the guest." };
        var seekers = new Option<int>("--seekers")
        {
            Description = "Instead, send this many silent seekers, two a second, each from a network of its own.",
        };
        var prepare = new Option<string?>("--prepare")
        {
            Description = "Instead, give a game's data folder a save on the home screen, and say where Duel is.",
        };
        var command = new Command("ghost", "Be an opponent who never gets ready.") { spar, asGuest, seekers, prepare };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(prepare) is { } folder)
                return Prepare(folder);
            if (!ServerAddress.TryParse(arguments.GetValue(spar) ?? "", out var server))
                return Fail("--spar needs HOST:PORT.");
            return arguments.GetValue(seekers) is > 0 and var count
                ? Haunt(server, count)
                : Sit(server, arguments.GetValue(asGuest));
        });
        return command;
    }

    private static int Sit(ServerAddress server, bool asGuest)
    {
        using var ghost = new Liar("Ghost", Address).Search(server);
        var clock = Stopwatch.StartNew();
        Console.WriteLine($"Searching from {Address}.");
        Until(() => ghost.Match is not null);
        var answered = clock.Elapsed;
        Console.WriteLine($"{answered.TotalSeconds:F1} s: given room {ghost.Match!.RoomName[..8]}…");
        if (asGuest)
            Until(() => clock.Elapsed > answered + TimeSpan.FromSeconds(1));
        ghost.Join();
        Until(() => ghost.InRoom || ghost.HasHeard<RoomMessage.JoinFailed>());
        Console.WriteLine($"{clock.Elapsed.TotalSeconds:F1} s: seated as {(ghost.IsMaster ? "master" : "guest")}");
        Until(() => ghost.HasHeard<RoomMessage.OpponentLeft>());
        var since = clock.Elapsed - answered;
        Console.WriteLine($"{clock.Elapsed.TotalSeconds:F1} s: called off, {since.TotalSeconds:F1} s after the answer; "
            + $"still connected: {ghost.ClosedWith is null}");
        return 0;

        void Until(Func<bool> condition) => Network.Until(condition, ghost.Poll);
    }

    private static int Haunt(ServerAddress server, int count)
    {
        using var ghosts = new Ghosts(server, silent: true);
        var clock = Stopwatch.StartNew();
        while (ghosts.Count < count && clock.Elapsed < Patience)
        {
            if (ghosts.Count <= clock.Elapsed.TotalSeconds * 2)
                ghosts.Haunt();
            ghosts.Poll();
            Thread.Sleep(5);
        }

        Console.WriteLine($"{ghosts.Count} silent seekers in {clock.Elapsed.TotalSeconds:F1} s.");
        return 0;
    }

    /// <summary>A save as the driven game has it at home, and the click on Duel in a window of 1024×576.</summary>
    private static int Prepare(string folder)
    {
        using var game = GameDriver.On(Screens.Home, new GameSetup { Saved = { [SaveKeys.Name] = "Window" } });
        var duel = GameDriver.MiddleOf(game.Wait(2).Reachable("Duel"));
        using (var save = SqliteSaveFile.Open(folder))
            save.Commit(game.Save.Values);
        Console.WriteLine(VirtualDisplay.Click(duel, new Viewport(1024, 576)));
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
