using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = GameDriver.On(Screens.Packs, new GameSetup { UnaskedAds = true });
    private readonly List<bool> answers = [];

    private static long AdsCounted => PreferenceStore.GetLong(ServiceKeys.TotalWatchAds);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_and_takes_all_input_meanwhile()
    {
        var offer = Offer();

        offer.Watch(answers.Add);
        offer.Watch(answers.Add);
        game.WaitForAd(AdKind.Rewarded).Wait(2.8f).TapLeft().Press(Key.Right);
        Assert.Equal((0, 0f, 0), (answers.Count, Time.Scale, Input.Touches.Length));
        game.AbortVideo();

        offer.Watch(answers.Add);
        game.WatchVideo().Wait(4);

        Assert.Equal([false, true], answers);
        Assert.Equal((2, 1f), (AdsCounted, Time.Scale));
    }

    [Fact]
    public void A_refused_request_shows_the_notice_and_answers_when_that_is_dismissed()
    {
        PreferenceStore.SetLong(ServiceKeys.LimitRequestRewardAds, 60000);
        var offer = Offer();
        offer.Watch(answers.Add);
        game.WatchVideo();

        offer.Watch(answers.Add);
        Assert.True(game.Step().IsShown("No video"));
        Assert.Equal([true], answers);
        game.Click("OK");

        Assert.Equal([true, false], answers);
        Assert.False(game.IsShown("No video") || game.IsShown("Loading video"));
    }

    [Fact]
    public void A_video_that_is_hidden_after_its_request_still_answers()
    {
        Offer().Watch(answers.Add);
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, true);

        game.Step();

        Assert.Equal([false], answers);
        Assert.Equal(0, AdsCounted);
    }

    [Fact]
    public void Doubled_souls_are_paid_once_and_saved()
    {
        SetupManager.doubledSoulAmount = 40;

        AdManagerss.instance.ShowRewardedVideo();
        game.AbortVideo();
        Assert.Equal(0, EconomyManager.GetInstance().souls);
        for (var video = 0; video < 2; video++)
        {
            AdManagerss.instance.ShowRewardedVideo();
            game.WatchVideo();
        }

        Assert.Equal(40L, game.Save.Values[SaveKeys.Souls]);
    }

    [Fact]
    public void Interstitials_keep_the_launch_delay_and_their_interval()
    {
        PreferenceStore.SetLong(ServiceKeys.ShowAdsAfterMilliseconds, 30000);
        PreferenceStore.SetLong(ServiceKeys.IntervalBetweenInterstitialAds, 60000);
        var launch = DateTimeOffset.FromUnixTimeMilliseconds(PreferenceStore.GetLong(SaveKeys.GameSession));

        foreach (var (milliseconds, allowed) in new[] { (29999, false), (30000, true), (89999, false), (90000, true) })
        {
            game.Clock.Now = launch.AddMilliseconds(milliseconds);
            Assert.Equal((milliseconds, allowed), (milliseconds, AdsRule.CheckRuleShowInterstitialAds()));
        }
    }

    [Fact]
    public void The_first_game_over_ever_and_then_every_second_one_brings_an_interstitial()
    {
        Assert.Equal([true, false, true, false], GameOvers(4));
        game.Restart().GoTo(Screens.Packs);
        Assert.Equal([false, true], GameOvers(2));
    }

    [Fact]
    public void An_interstitial_holds_the_game_across_a_scene_change_until_it_is_clicked()
    {
        AdsManager.instance.ShowInterstitial();
        SceneLoader.instance.LoadScene(Screens.Items);

        game.Wait(1.5f);
        Assert.Equal((SceneNames.Items, 0f), (SceneManager.ActiveName, Time.Scale));

        game.TapLeft();
        Assert.Equal((null, 1f), (game.ShownAd, Time.Scale));
    }

    [Fact]
    public void The_launch_goes_on_behind_its_card_and_a_return_during_it_is_ignored()
    {
        game.Restart().Minimise().WaitForAd(AdKind.AppOpen);

        Assert.False(game.IsShown("Welcome back"));
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, 3.5f)]
    [InlineData(true, 5.5f)]
    public void A_return_holds_the_game_until_its_ad_has_closed_or_none_has_come(bool adsHidden, float seconds)
    {
        PreferenceStore.SetBool(ServiceKeys.IsHideAllAds, adsHidden);
        var resumptions = 0;
        OpenAdLoadingManager.instance.Resuming += () => resumptions++;

        // The second return starts the wait anew.
        game.Minimise().Wait(0.7f).Minimise().Wait(seconds - 0.1f);
        Assert.Equal((0f, 0), (Time.Scale, resumptions));

        game.Wait(0.3f);
        Assert.Equal((1f, 1), (Time.Scale, resumptions));
        Assert.False(game.IsShown("Welcome back"));
    }

    [Fact]
    public void A_hold_from_before_the_return_outlasts_it()
    {
        Time.Hold(this);
        OpenAdLoadingManager.instance.Resuming += () => Assert.Fail("The run was resumed behind a hold.");

        game.Minimise().WaitUntil(() => !game.IsShown("Welcome back"));

        Assert.True(Time.IsHeldOnlyBy(this));
    }

    [Fact]
    public void A_return_while_the_last_ones_card_is_up_brings_no_second_card()
    {
        game.Minimise().WaitForAd(AdKind.AppOpen).Minimise().Wait(1.2f).TapLeft().Wait(0.6f);

        Assert.Equal((null, 1f), (game.ShownAd, Time.Scale));
    }

    [Fact]
    public void A_return_during_the_resume_countdown_is_followed_by_a_whole_one()
    {
        game.StartRun().Press(Key.Back).Wait(0.3f).Press(Key.Back);

        game.Minimise().WaitForAd(AdKind.AppOpen).TapLeft().WaitUntil(() => !game.IsShown("Welcome back"));

        game.Wait(2.9f);
        Assert.Equal(0, Time.Scale);
        game.Wait(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_return_during_the_start_countdown_does_not_stall_the_run()
    {
        game.GoTo(Screens.Survival);
        Assert.Equal(0, Time.Scale);

        game.Minimise().WaitUntil(() => game.Spawner.GetNpcCount() > 0);
    }

    private static RewardedVideoOffer Offer()
    {
        Stage.Canvas.Add(AdOverlays.VideoOffer(out var offer));
        return offer;
    }

    private List<bool> GameOvers(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        AdManagerss.instance.Gameover();
        var isCovered = game.Wait(1.9f).IsShown("Ad break");
        Assert.Equal(isCovered ? AdKind.Interstitial : null, game.Wait(0.2f).ShownAd);
        Assert.False(game.Wait(2).IsShown("Ad break") || game.IsShown("Ad card"));
        return isCovered;
    })];
}
