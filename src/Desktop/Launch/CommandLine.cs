using System.CommandLine;
using Vorlakia.Net;

namespace Vorlakia.Desktop;

/// <summary>Turns the arguments and the settings file into a launch, and a failed launch into one line.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <param name="args">The program's arguments.</param>
    /// <param name="play">Takes the data folder and the settings.</param>
    /// <param name="meanwhile">Work for this thread while the parser, which is slow to start, runs on another.</param>
    public static int Run(string[] args, Action<string, ServiceSettings> play, Action? meanwhile = null)
    {
        var parsing = Task.Run(() => Describe(play).Parse(args));
        meanwhile?.Invoke();
        var parsed = parsing.GetAwaiter().GetResult();
        if (parsed.Errors is [var mistake, ..])
            return Fail(Misused, $"{mistake.Message} Try --help.");

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is LaunchException or IOException or UnauthorizedAccessException)
        {
            return Fail(Failed, error.Message);
        }
    }

    private static RootCommand Describe(Action<string, ServiceSettings> play)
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
            var settings = flags.Over(Settings.Read(folder).Over(new ServiceSettings()));
            if (!ServerAddress.TryParse(settings.DuelServer, out _))
                throw new LaunchException($"the duel server must be HOST or HOST:PORT, not \"{settings.DuelServer}\".");
            play(folder, settings);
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

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine($"Vorlakia: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
