using System.CommandLine;
namespace Vorlakia.Desktop;

/// <summary>
/// Turns the arguments and the settings file into a launch, and a failed launch into one line on standard error and,
/// for a player who started the game from a desktop, a window.
/// </summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <param name="args">The program's arguments.</param>
    /// <param name="play">Takes the data folder and the settings, and gives the exit code.</param>
    /// <param name="meanwhile">Work for this thread while the parser, which is slow to start, runs on another.</param>
    /// <param name="tell">Shows the reason for a failed start in a window, where there is a display for one.</param>
    public static int Run(
        string[] args, Func<string, ServiceSettings, int> play, Action? meanwhile = null, Action<string>? tell = null)
    {
        var parsing = Task.Run(() => Describe(play).Parse(args));
        meanwhile?.Invoke();
        var parsed = parsing.GetAwaiter().GetResult();
        if (parsed.Errors is [var mistake, ..])
            return Fail(Misused, $"{mistake.Message} Try --help.", tell);

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is LaunchException or IOException or UnauthorizedAccessException)
        {
            return Fail(Failed, error.Message, tell);
        }
    }

    private static RootCommand Describe(Func<string, ServiceSettings, int> play)
    {
        var dataDir = Flag("--data-dir", "folder", "Where the save, the settings and the log are kept.");
        dataDir.DefaultValueFactory = _ => DataFolder.DefaultPath;
        var duelServer = Flag("--duel-server", "host[:port]", "The machine that hosts duels.");
        var remoteConfig = Flag("--remote-config", "source", "A JSON file or http(s) address to take tuning from.");
        var termsUrl = Flag("--terms-url", "address", "The page with the terms of service.");
        var privacyUrl = Flag("--privacy-url", "address", "The page with the privacy policy.");

        var command = new RootCommand("Vorlakia. Strike with a click on either side, the arrow keys, or A and D.")
        {
            dataDir, duelServer, remoteConfig, termsUrl, privacyUrl,
        };
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(dataDir);
            var flags = new Settings(
                given.GetValue(duelServer), given.GetValue(remoteConfig),
                given.GetValue(termsUrl), given.GetValue(privacyUrl));
            // A duel server that is no address stops only the duel, which says so when it is asked for.
            return play(folder, flags.Over(Settings.Read(folder).Over(new ServiceSettings())));
        });
        return command;
    }

    private static Option<string> Flag(string name, string valueName, string description)
    {
        var flag = new Option<string>(name) { HelpName = valueName, Description = description };
        flag.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                result.AddError($"Option '{name}' must not be empty.");
        });
        return flag;
    }

    private static int Fail(int exitCode, string reason, Action<string>? tell)
    {
        Console.Error.WriteLine($"Vorlakia: {reason.ReplaceLineEndings(" ")}");
        tell?.Invoke(char.ToUpperInvariant(reason[0]) + reason[1..]);
        return exitCode;
    }
}
