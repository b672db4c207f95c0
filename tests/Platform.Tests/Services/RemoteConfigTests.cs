/*
 * Checks how LocalRemoteConfig fetches a JSON object from a file or a URL and falls back when it
 * cannot. FetchAsync only obtains the document and sets Info.Status; ActivateAsync then makes its
 * values visible to the getters, so the tests call them in that order. Servers on the loopback
 * interface play the failing sources, and one test goes through PlatformServices to reach the
 * configuration shipped with the game.
 */
using Vorlakia.Driver;
using Vorlakia.Engine;

namespace Vorlakia.Platform.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private static readonly Dictionary<string, object> Defaults =
        new() { ["gap"] = 60000, ["hide"] = false, ["doc"] = "" };

    private readonly ScratchFolder folder = new();
    private readonly string content = Resources.FindContentFolder();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The first gap does not fit in 32 bits. An object under "doc" comes back as its JSON text.
    /// The text "7", the numbers 1 and 3, the fraction 1.5 and the null do not match the type asked
    /// for, so each yields its default without spoiling its neighbours.
    /// </summary>
    [Theory]
    [InlineData("""{"gap": 5000000000, "hide": true, "doc": "{}"}""", 5000000000, true, "{}")]
    [InlineData("""{"doc": {"a": 1}}""", 60000, false, """{"a": 1}""")]
    [InlineData("""{"gap": "7", "hide": 1, "doc": 3}""", 60000, false, "")]
    [InlineData("""{"gap": 1.5, "hide": true, "doc": null}""", 60000, true, "")]
    public async Task AMissingOrMistypedValueYieldsItsDefault(string json, long gap, bool hide, string doc)
    {
        var config = new LocalRemoteConfig(folder.Write("config.json", json), Download.Default);
        await config.SetDefaultsAsync(Defaults);
        await config.FetchAsync();
        // Even where the document says true, the default must hold until activation.
        Assert.False(config.GetBool("hide"));

        await config.ActivateAsync();

        Assert.Equal(FetchStatus.Success, config.Info.Status);
        Assert.Equal((gap, hide, doc), (config.GetLong("gap"), config.GetBool("hide"), config.GetString("doc")));
    }

    /// <summary>
    /// The fourth body is sound JSON but takes 47 bytes, over the limit of 32 set below.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"hide": true}""", FetchStatus.Success)]
    [InlineData("200 OK", """{"hide": true""", FetchStatus.Error)]
    [InlineData("200 OK", "[true]", FetchStatus.Error)]
    [InlineData("200 OK", """{"hide": true, "doc": "longer than is allowed"}""", FetchStatus.Error)]
    [InlineData("500 Oops", """{"hide": true}""", FetchStatus.Error)]
    [InlineData("429 Later", """{"hide": true}""", FetchStatus.Throttled)]
    public async Task OnlyAWholeObjectFromAWillingServerCounts(string status, string body, FetchStatus expected)
    {
        using var server = LoopbackWebServer.Answering(status, body);
        var config = new LocalRemoteConfig(server.Url, Download.Default with { MaxBytes = 32 });

        // A failed fetch may throw; the exception is set aside because the status and the value
        // after activation are what count here.
        await Record.ExceptionAsync(config.FetchAsync);
        await config.ActivateAsync();

        Assert.Equal(expected, config.Info.Status);
        Assert.Equal(expected == FetchStatus.Success, config.GetBool("hide"));
    }

    [Fact]
    public async Task AServerThatStallsInMidAnswerIsGivenUp()
    {
        // Announces 99 bytes and sends one, so only the timeout can end the read.
        using var server = new LoopbackWebServer("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{");
        var config = new LocalRemoteConfig(server.Url, Download.Default with { Timeout = TimeSpan.FromSeconds(0.3) });

        await Assert.ThrowsAsync<DownloadException>(config.FetchAsync);

        Assert.Equal(FetchStatus.Error, config.Info.Status);
    }

    [Fact]
    public async Task WhenNoneIsGivenTheShippedOneIsServedAndAnEmptyTextAsksForNone()
    {
        // Settings that leave RemoteConfig alone lead to the shipped document, while an empty text
        // means no source.
        using var shipped = PlatformServices.Local(folder.Root, content, new ServiceSettings(), () => "");
        using var none =
            PlatformServices.Local(folder.Root, content, new ServiceSettings { RemoteConfig = "" }, () => "");

        await shipped.RemoteConfig.FetchAsync();
        await shipped.RemoteConfig.ActivateAsync();
        await Assert.ThrowsAnyAsync<Exception>(none.RemoteConfig.FetchAsync);

        Assert.Equal(FetchStatus.Success, shipped.RemoteConfig.Info.Status);
        Assert.True(shipped.RemoteConfig.GetLong("Show_Ads_After_Milliseconds") >= 120000);
        Assert.True(shipped.RemoteConfig.GetLong("Interval_Between_Interstitial_Ads") >= 120000);
        Assert.Equal(FetchStatus.NoSource, none.RemoteConfig.Info.Status);
    }

    /// <summary>
    /// A null source is reported as NoSource; a source that is named but cannot be read is an
    /// Error.
    /// </summary>
    [Theory]
    [InlineData(null, FetchStatus.NoSource)]
    [InlineData("no/such/file.json", FetchStatus.Error)]
    [InlineData("http://", FetchStatus.Error)]
    public async Task ASourceThatIsNotThereFailsTheFetch(string? source, FetchStatus expected)
    {
        var config = new LocalRemoteConfig(source, Download.Default);

        await Assert.ThrowsAnyAsync<Exception>(config.FetchAsync);

        Assert.Equal(expected, config.Info.Status);
    }

    [Fact]
    public async Task AFileThatIsAPipeFailsTheFetchAtOnceByName()
    {
        var pipe = folder["tuning.json"];
        SpecialFile.MakePipe(pipe);
        // The download's own timeout is three times the wait below, so a refusal in time must come
        // from recognising the pipe, not from waiting on it.
        var config = new LocalRemoteConfig(pipe, Download.Default with { Timeout = TimeSpan.FromSeconds(30) });

        var fetching = config.FetchAsync();
        var refusal = await Assert.ThrowsAnyAsync<Exception>(() => fetching.WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Contains($"{pipe} is a named pipe", refusal.Message);
        Assert.Equal(FetchStatus.Error, config.Info.Status);
    }
}
