/*
 * Checks the game's cloud side: remote settings, the start of the services, analytics events and
 * push messages. Each test launches its own game, often with a settings file or a recording
 * analytics service put in place of the usual one. The work runs outside the game's frames, so the
 * tests wait for a log line that marks its end before they look at the save, the rules or the
 * events. Where stored values are read, a further step or a restart comes after that line.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class CloudTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file, empty, so the path exists before a test writes to it. It
    /// serves as the settings source in one test and as an unusable cloud location in another.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    /// <summary>
    /// A fetched value that fits is stored, true as 1. "soon" is no number, so that key gets its
    /// default of 60000, and keys missing from the file get theirs too, such as 10 for the rating.
    /// The second fetch fails and must leave what the first one stored.
    /// </summary>
    [Fact]
    public void FetchedValuesAndDefaultsAreStoredAndAFailedFetchLeavesThem()
    {
        File.WriteAllText(
            file, """{"Is_Hide_Open_Ads": true, "Limit_Request_Reward_Ads": "soon", "Item_Price": "x"}""");
        using var game = GameDriver.Launch(
            new GameSetup { UnaskedAds = true, Settings = new ServiceSettings { RemoteConfig = file } });
        game.WaitForOutside(() => game.Log.Lines.Contains("UpdateDataRemoteConfig"));

        // The closing brace is missing, so the JSON cannot be parsed. Had the false in it been
        // taken, the stored 1 would have changed.
        File.WriteAllText(file, """{"Is_Hide_Open_Ads": false""");
        game.Restart().WaitForOutside(() => game.Log.Lines.Contains("Fetch failed for unknown reason")).Step();

        Assert.False(AdsRule.CheckRuleShowOpenAds());
        Assert.Equal(1L, game.Save.Values["Is_Hide_Open_Ads"]);
        Assert.Equal(0L, game.Save.Values["Is_Hide_All_Ads"]);
        Assert.Equal(60000L, game.Save.Values["Limit_Request_Reward_Ads"]);
        Assert.Equal(10L, game.Save.Values["Number_To_Show_Rating"]);
        Assert.Equal("x", game.Save.Values["Item_Price"]);
        Assert.Equal("", game.Save.Values["Quest_Config"]);
    }

    /// <summary>
    /// Runs the settings file that ships with the game, so editing that file can fail this test.
    /// Minute 1 is too early; at minute 6 the second game over brings an ad; minute 7 is too soon
    /// after it, and by minute 10 another may come.
    /// </summary>
    [Fact]
    public void TheShippedValuesKeepInterstitialsOutOfALaunchsFirstMinutesAndApart()
    {
        var shipped = Path.Combine(Resources.Folder, PlatformServices.ShippedRemoteConfig);
        using var game = GameDriver.Launch(
            new GameSetup { UnaskedAds = true, Settings = new ServiceSettings { RemoteConfig = shipped } });
        game.WaitForOutside(() => game.Log.Lines.Contains("UpdateDataRemoteConfig")).Step();
        var launch = DateTimeOffset.FromUnixTimeMilliseconds(PreferenceStore.GetLong(SaveKeys.GameSession));

        // Each game over at a minute after the launch: whether an ad break covered it, and a card followed.
        var seen = new[] { 1, 6, 6, 7, 7, 10, 10 }.Select(minutes =>
        {
            // The clock is set from the launch time, not moved on from its last value, so the
            // waits below do not add up across entries.
            game.Clock.Now = launch.AddMinutes(minutes);
            AdManagerss.instance.Gameover();
            var isCovered = game.Wait(1.9f).IsShown("Ad break");
            var isShown = game.Wait(0.2f).ShownAd == AdKind.Interstitial;
            game.Wait(2.5f);
            return (minutes, isCovered, isShown);
        });

        // The query is lazy: the game overs happen while this assertion walks it, so it has to
        // come before the rule checks below.
        Assert.Equal(
            [(1, false, false), (6, false, false), (6, true, true), (7, false, false), (7, false, false),
                (10, false, false), (10, true, true)],
            seen);
        Assert.False(AdsRule.CheckRuleShowOpenAds());
        // Asked twice in a row, because the shipped limit must not refuse a second request made at
        // once.
        Assert.True(AdsRule.CheckRuleRequestRewardAds() && AdsRule.CheckRuleRequestRewardAds());
    }

    /// <summary>
    /// A cancelled fetch differs from one that lacks keys: there the defaults are written, here the
    /// key must not exist. The step gives a late write its chance before the check.
    /// </summary>
    [Fact]
    public void WithoutASourceNotEvenTheDefaultsAreStored()
    {
        using var game = GameDriver.Launch();

        game.WaitForOutside(() => game.Log.Lines.Contains("Fetch canceled.")).Step();

        Assert.False(PreferenceStore.HasKey("Limit_Request_Reward_Ads"));
    }

    /// <summary>
    /// The cloud services are given the path of a plain file and fail to start. The purchase is
    /// still written to the game's log, but no event goes to analytics, and neither the fetch nor
    /// push messaging begins.
    /// </summary>
    [Fact]
    public void AFailedCheckTurnsTheServicesOffForTheRun()
    {
        var analytics = new RecordingAnalytics();
        using var game = GameDriver.Launch(new GameSetup
        {
            Services = local => local with { Cloud = new LocalCloudServices(file), Analytics = analytics },
        });
        game.WaitForOutside(() => game.Log.Lines.Contains("The cloud services failed to start."));

        TrackingManager.LogBuyItem("012");

        Assert.Contains("LogBuyItem: 012", game.Log.Lines);
        Assert.Empty(analytics.Events);
        Assert.DoesNotContain("Start Fetch data...", game.Log.Lines);
        Assert.DoesNotContain("Push messaging is set up.", game.Log.Lines);
    }

    /// <summary>
    /// The item and its level become part of the event name, upgrade_item_03_4. The dropped message
    /// is logged with its data in the order of the file, b before a.
    /// </summary>
    [Fact]
    public void EventsReachTheDataFolderAndAMessageDroppedThereIsLogged()
    {
        using var game = GameDriver.Launch();
        game.WaitForOutside(() => game.Log.Lines.Contains("SubscribeAsync completed"));

        TrackingManager.LogUpgradeItem("03", 4);
        File.WriteAllText(
            Path.Combine(game.DataFolder, "push", "vorlakia", "hello.json"),
            """{"notification": {"title": "Hi", "body": "Duel?"}, "from": "", "data": {"b": "1", "a": "2"}}""");
        game.WaitForOutside(() => game.Log.Lines.Contains("  a: 2")).Restart();

        // The filter lets "from:" lines through although none is expected, so an empty sender that
        // was logged would fail the comparison.
        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Duel?", "data:", "  b: 1", "  a: 2"],
            game.Log.Lines.Where(line => line.Split(' ')[0] is "Received" or "title:" or "body:" or "from:" or "data:"
                || line.StartsWith("  ")));
        var events = Path.Combine(game.DataFolder, "analytics", "events.jsonl");
        Assert.Contains("upgrade_item_03_4", File.ReadAllText(events));
    }

    /// <summary>
    /// Minutes add up over the rows to 59, 60, 130, 180, 180 and 180. Milestones passed by the
    /// third pause go out only at the fifth, and the one for 180 minutes waits for the sixth. A
    /// pause sends at most one play-time and one ad milestone.
    /// </summary>
    [Fact]
    public void MilestonesGoOutOneAPauseAndTheNextIsHeldBack()
    {
        var analytics = new RecordingAnalytics();
        using var game = analytics.Start();

        (int MinutesPlayed, int AdsSoFar, string[] Sent)[] pauses =
        [
            (59, 50, []),
            (1, 51, ["time_play_60", "watch_ads_50"]),
            (70, 149, []),
            (50, 150, []),
            (0, 150, ["time_play_120", "watch_ads_100"]),
            (0, 150, ["time_play_180"]),
        ];
        foreach (var (minutes, ads, sent) in pauses)
        {
            // Cleared so that each row is compared with its own pause only.
            analytics.Events.Clear();
            game.Clock.Now += TimeSpan.FromMinutes(minutes);
            PreferenceStore.SetLong(ServiceKeys.TotalWatchAds, ads);
            game.Minimise(seconds: 3600);
            Assert.Equal(sent, analytics.Events);
        }
    }
}
