/*
 * Checks how a launch merges its settings and how it refuses to start. Two tests call
 * CommandLine.Run in this process with a callback that takes the game's place, records the
 * settings and returns the exit code. The refusal tests start a real process through AssertRefused
 * or AssertRefusedOn, which judge its exit code and standard error. Each test works in a temporary
 * folder of its own, which Dispose removes.
 */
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
        // remoteConfig is given in both places, so the flag's "new" must beat the file's "old";
        // the other two stand only in the file. The whole object is compared, so a property named
        // in neither must keep its default.
        File.WriteAllText(SettingsPath, """{ "duelServer": "dojo", "remoteConfig": "old", "termsUrl": "t.html" }""");
        ServiceSettings? used = null;

        CommandLine.Run(["--data-dir", folder, "--remote-config", "new"], (_, settings) =>
        {
            used = settings;
            return 0;
        });

        Assert.Equal(new ServiceSettings { DuelServer = "dojo", RemoteConfig = "new", TermsUrl = "t.html" }, used);
    }

    [Theory]
    [InlineData("--fullscreen", "{}", "--fullscreen")]
    [InlineData("--duel-server=", "{}", "--duel-server")]
    [InlineData(null, "{\n\"duelSever\": \"dojo\" }", "settings.json is wrong at line 2")]
    [InlineData(null, "{ \"duelServer\": 7 }", "settings.json is wrong")]
    [InlineData(null, "null", "settings.json is wrong")]
    public void AFailedLaunchGivesItsReasonInOneLine(string? argument, string settings, string reason)
    {
        File.WriteAllText(SettingsPath, settings);

        AssertRefused(reason, argument is null ? [] : [argument]);
    }

    [Theory]
    [InlineData("host:99999")]
    [InlineData("2 KB")]
    public void ADuelServerThatIsNoAddressIsLeftForTheDuelToReport(string duelServer)
    {
        // The 2048 characters are built here because an attribute takes only constants.
        duelServer = duelServer == "2 KB" ? new string('x', 2048) : duelServer;
        File.WriteAllText(SettingsPath, $$"""{ "duelServer": "{{duelServer}}" }""");
        ServiceSettings? used = null;

        var exitCode = CommandLine.Run(["--data-dir", folder], (_, settings) =>
        {
            used = settings;
            return 0;
        });

        Assert.Equal((0, duelServer), (exitCode, used?.DuelServer));
    }

    [Fact]
    public void SettingsThatAreAFolderOrFarTooLargeAreNamedAndNotRead()
    {
        Directory.CreateDirectory(SettingsPath);
        AssertRefused($"{SettingsPath} is a folder");
        Directory.Delete(SettingsPath);

        // Sparse, so that it takes no room on the disk.
        using (var huge = File.Create(SettingsPath))
            huge.SetLength(3L << 30);
        AssertRefused($"{SettingsPath} is larger than a settings file can be");
    }

    // Each would keep the start waiting for ever if it were opened.
    [Theory]
    [InlineData("settings.json", "a named pipe")]
    [InlineData("settings.json", "a device")]
    [InlineData("game.lock", "a named pipe")]
    [InlineData("game.log", "a named pipe")]
    [InlineData("game.old.log", "a device")]
    public void AFileOfTheDataFolderThatIsAPipeOrADeviceIsNamedAndNotOpened(string name, string kind)
    {
        var path = Path.Combine(folder, name);
        if (kind == "a device")
            SpecialFile.MakeDevice(path);
        else
            SpecialFile.MakePipe(path);

        AssertRefused($"{path} is {kind}");
    }

    [DiskFact]
    public void ADataFolderOnAReadOnlyDiskIsNamedWithWhatToDo()
    {
        using var disk = new SmallDisk();
        disk.SetReadOnly(true);

        AssertRefusedOn(disk.Root, $"{disk.Root} cannot be written to, so your progress cannot be kept");
        AssertRefusedOn(disk["Vorlakia"], $"{disk["Vorlakia"]} cannot be written to");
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
        // Held until the test ends, so the launched process finds the folder in use.
        using var first = new DataFolder(folder);

        AssertRefused("another copy");
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        var taken = Path.Combine(folder, "taken");
        File.WriteAllText(taken, "");

        AssertRefusedOn(taken, $"{taken} cannot be the data folder");
        // This path runs through a file, so no folder can be made there. A message that names
        // either path satisfies the check.
        AssertRefusedOn(Path.Combine(taken, "below"), "taken");
    }

    private void AssertRefused(string reason, params string[] arguments) => AssertRefusedOn(folder, reason, arguments);

    private static void AssertRefusedOn(string dataFolder, string reason, params string[] arguments)
    {
        // No display is given, so on Linux the reason a test expects has to be reported ahead of
        // the missing display.
        using var game = new GameProcess(dataFolder, display: null, arguments);
        var (exitCode, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        // Silent output splits into one empty string, which passes Single and then fails Contains.
        // A second line, such as a stack trace, fails Single.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
