/*
 * Runs the server as a separate process, learns its address from the first line it prints, and
 * lets two clients search there until their countdown starts.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vorlakia.Server.Tests;

/// <summary>The server's executable, started as a host starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("duels").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task ItSaysWhereItListensAndBringsTwoPlayersToACountdown()
    {
        // Port 0 leaves the choice to the system, so the greeting is the only place to learn the
        // real port.
        string[] arguments = [typeof(DuelServer).Assembly.Location, "--port", "0", "--data-dir", folder];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            // Takes the text up to the first comma. If the process ends without a greeting, the
            // match is empty and the next assertion fails.
            var announced = Regex.Match(greeting ?? "", "Matchmaking on (.+?),").Groups[1].Value;
            Assert.True(ServerAddress.TryParse(announced, out var address), greeting);

            using var first = new Duelist("Ana").Search(address);
            using var second = new Duelist("Bo").Search(address);
            Network.Until(
                () => first.CountdownStart is not null && second.CountdownStart is not null,
                () => Array.ForEach([first, second], duelist => duelist.Poll()));
        }
        finally
        {
            server.Kill();
            // The process must be gone before Dispose deletes the data folder that it uses.
            await server.WaitForExitAsync();
        }
    }
}
