using Vorlakia.Driver;
using Vorlakia.Platform;

namespace Vorlakia.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlakia-").FullName;

    private string SettingsPath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void FlagsOverrideTheSettingsFileWhichOverridesTheDefaults()
    {
        File.WriteAllText(SettingsPath, """{ "duelServer": "dojo", "remoteConfig": "old", "termsUrl": "t.html" }""");
        ServiceSettings? used = null;

        CommandLine.Run(["--data-dir", folder, "--remote-config", "new"], (_, settings) => used = settings);

        Assert.Equal(new ServiceSettings { DuelServer = "dojo", RemoteConfig = "new", TermsUrl = "t.html" }, used);
    }

    [Theory]
    [InlineData("--fullscreen", "{}", "--fullscreen")]
    [InlineData("--duel-server=", "{}", "--duel-server")]
    [InlineData("--duel-server=dojo:port", "{}", "HOST:PORT")]
    [InlineData(null, "{\n\"duelSever\": \"dojo\" }", "settings.json is wrong at line 2")]
    [InlineData(null, "{ \"duelServer\": 7 }", "settings.json is wrong")]
    [InlineData(null, "null", "settings.json is wrong")]
    public void AFailedLaunchGivesItsReasonInOneLine(string? argument, string settings, string reason)
    {
        File.WriteAllText(SettingsPath, settings);

        AssertRefused(reason, argument is null ? [] : [argument]);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSo()
    {
        // Only Linux can be without one.
        if (OperatingSystem.IsLinux())
            AssertRefused("no display");
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        using var first = new DataFolder(folder);

        AssertRefused("another copy");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        var taken = Path.Combine(folder, "taken");
        File.WriteAllText(taken, "");

        AssertRefusedOn(taken, $"{taken} cannot be the data folder");
    }

    private void AssertRefused(string reason, params string[] arguments) => AssertRefusedOn(folder, reason, arguments);

    private static void AssertRefusedOn(string dataFolder, string reason, params string[] arguments)
    {
        using var game = new GameProcess(dataFolder, display: null, arguments);
        var (exitCode, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
