/*
 * Reads the command-line options, checks the address and port, and keeps a DuelServer alive until
 * the process is told to stop. Exit code 0 follows a requested stop; 1 follows Fail, which first
 * writes its message to standard error.
 */
using System.CommandLine;
using System.Net;
using Microsoft.Data.Sqlite;
using Vorlakia.Server;

var listen = new Option<string>("--listen")
{
    Description = "The address to listen on; 0.0.0.0 lets other machines in.",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};
var port = new Option<int>("--port")
{
    Description = "The UDP port for matchmaking. Rooms use the next one.",
    DefaultValueFactory = _ => ServerAddress.DefaultPort,
};
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder that keeps the ratings.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "Vorlakia Server"),
};

var command = new RootCommand("Hosts Vorlakia duels.") { listen, port, dataDirectory };
command.SetAction(async (arguments, stopping) =>
{
    if (!IPAddress.TryParse(arguments.GetValue(listen), out var address))
        return Fail("--listen needs an IP address.");
    // Both bounds sit in one pattern: -1 is refused, while 0 passes.
    if (arguments.GetValue(port) is < 0 or > ServerAddress.HighestPort)
        return Fail($"--port needs a number up to {ServerAddress.HighestPort}.");

    try
    {
        using var server = new DuelServer(new ServerOptions
        {
            Listen = address,
            Port = arguments.GetValue(port),
            DataDirectory = arguments.GetRequiredValue(dataDirectory),
            Log = line => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}"),
        });
        // Only cancellation ends this endless delay. Suppressing its exception lets the method go
        // on to return 0, and leaving the block disposes the server.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
    {
        // Only file, access and database errors become a short message here; other exceptions pass
        // this handler by.
        return Fail(error.Message);
    }
});
return await command.Parse(args).InvokeAsync();

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
