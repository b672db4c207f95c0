/*
 * Drives a running game through its ads and checks who gets paid, when time stands still and when
 * it goes on. xUnit makes a new instance for each test case, so a case starts with its own game
 * and its own empty answer list, and disposes of the game afterwards. The tests set stored service
 * values first, then ask for a video, a game over or a return to the app, and step the game's time
 * forward. Results are read from the callback answers, the time scale and the stored counters, so
 * the order of waits and checks is part of what is tested.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = GameDriver.On(Screens.Packs, new GameSetup { UnaskedAds = true });
    /// <summary>
    /// Filled by the Watch callbacks in the order they arrive, so both the number of answers and
    /// their order can be checked.
    /// </summary>
    private readonly List<bool> answers = [];

    /// <summary>
    /// Read from the store at each use, so it shows the count at that moment.
    /// </summary>
    private static long AdsCounted => PreferenceStore.GetLong(ServiceKeys.TotalWatchAds);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three requests give two answers: the second comes while the first is still pending and adds
    /// none. The aborted video answers false and the finished one true, yet the counter reads 2, so
    /// it counts videos that were begun, not only those that paid.
    /// </summary>
    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEndAndTakesAllInputMeanwhile()
    {
        var offer = Offer();

        offer.Watch(answers.Add);
        offer.Watch(answers.Add);
        // The tap and the key press are made under the video on purpose. Neither may end it or
        // reach the game, hence no answer, no touches and a time scale of 0.
        game.WaitForAd(AdKind.Rewarded).Wait(2.8f).TapLeft().Press(Key.Right);
        Assert.Equal((0, 0f, 0), (answers.Count, Time.Scale, Input.Touches.Length));
        game.AbortVideo();

        offer.Watch(answers.Add);
        game.WatchVideo().Wait(4);

        Assert.Equal([false, true], answers);
        Assert.Equal((2, 1f), (AdsCounted, Time.Scale));
    }

    /// <summary>
    /// The limit of 60000 ms is still running at the second request, because only the first video
    /// has been played since. The refused request answers false only once OK is clicked, so a
    /// caller must not expect its answer straight away.
    /// </summary>
    [Fact]
    public void ARefusedRequestShowsTheNoticeAndAnswersWhenThatIsDismissed()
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

    /// <summary>
    /// The hiding value changes between the request and the next step. The callback must still
    /// come, with false, or the caller would wait forever; a video that did not run is not counted.
    /// </summary>
    [Fact]
    public void AVideoThatIsHiddenAfterItsRequestStillAnswers()
    {
        Offer().Watch(answers.Add);
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, true);

        game.Step();

        Assert.Equal([false], answers);
        Assert.Equal(0, AdsCounted);
    }

    /// <summary>
    /// An aborted video pays nothing and leaves the amount pending. The first whole video pays the
    /// 40 and uses it up, so the second adds nothing and the save holds 40, not 80.
    /// </summary>
    [Fact]
    public void DoubledSoulsArePaidOnceAndSaved()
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

    /// <summary>
    /// With a delay of 30000 ms and an interval of 60000 ms, 29999 is too early and 30000 passes.
    /// The check that passes also starts the interval, since nothing is shown here: 89999 is 59999
    /// ms later and fails, 90000 passes. Calling the check is therefore not free of effects.
    /// </summary>
    [Fact]
    public void InterstitialsKeepTheLaunchDelayAndTheirInterval()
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

    /// <summary>
    /// Whether a first game over has happened outlives a restart: the new session begins with
    /// false, where the very first one began with true.
    /// </summary>
    [Fact]
    public void TheFirstGameOverEverAndThenEverySecondOneBringsAnInterstitial()
    {
        Assert.Equal([true, false, true, false], GameOvers(4));
        game.Restart().GoTo(Screens.Packs);
        Assert.Equal([false, true], GameOvers(2));
    }

    /// <summary>
    /// The ad is shown before the scene loads, so this fails if a scene change drops the ad or
    /// resets the time scale. The tap at the end releases both.
    /// </summary>
    [Fact]
    public void AnInterstitialHoldsTheGameAcrossASceneChangeUntilItIsClicked()
    {
        AdsManager.instance.ShowInterstitial();
        SceneLoader.instance.LoadScene(Screens.Items);

        game.Wait(1.5f);
        Assert.Equal((SceneNames.Items, 0f), (SceneManager.ActiveName, Time.Scale));

        game.TapLeft();
        Assert.Equal((null, 1f), (game.ShownAd, Time.Scale));
    }

    /// <summary>
    /// Minimising straight after the restart puts the return inside the launch. The launch's own
    /// card comes up, but no welcome screen does, and time runs on.
    /// </summary>
    [Fact]
    public void TheLaunchGoesOnBehindItsCardAndAReturnDuringItIsIgnored()
    {
        game.Restart().Minimise().WaitForAd(AdKind.AppOpen);

        Assert.False(game.IsShown("Welcome back"));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The seconds are counted from the second return. With 3.5, time is still held at 3.4 and
    /// released by 3.7; had the first return's 0.7 seconds counted, the hold would have ended at
    /// 2.8. With ads hidden no card can close, so the longer wait of 5.5 applies.
    /// </summary>
    [Theory]
    [InlineData(false, 3.5f)]
    [InlineData(true, 5.5f)]
    public void AReturnHoldsTheGameUntilItsAdHasClosedOrNoneHasCome(bool adsHidden, float seconds)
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

    /// <summary>
    /// Holds have owners. The return takes and releases its own, and while the test's hold remains,
    /// time stays stopped and Resuming must not fire.
    /// </summary>
    [Fact]
    public void AHoldFromBeforeTheReturnOutlastsIt()
    {
        Time.Hold(this);
        OpenAdLoadingManager.instance.Resuming += () => Assert.Fail("The run was resumed behind a hold.");

        game.Minimise().WaitUntil(() => !game.IsShown("Welcome back"));

        Assert.True(Time.IsHeldOnlyBy(this));
    }

    /// <summary>
    /// The single tap has to be enough: a second card queued by the second return would still be
    /// showing after the last wait, with time held.
    /// </summary>
    [Fact]
    public void AReturnWhileTheLastOnesCardIsUpBringsNoSecondCard()
    {
        game.Minimise().WaitForAd(AdKind.AppOpen).Minimise().Wait(1.2f).TapLeft().Wait(0.6f);

        Assert.Equal((null, 1f), (game.ShownAd, Time.Scale));
    }

    /// <summary>
    /// The second Back starts the resume countdown, which the return interrupts. Afterwards a full
    /// three seconds must pass: still held at 2.9, running at 3.1. A countdown that merely carried
    /// on would end sooner.
    /// </summary>
    [Fact]
    public void AReturnDuringTheResumeCountdownIsFollowedByAWholeOne()
    {
        game.StartRun().Press(Key.Back).Wait(0.3f).Press(Key.Back);

        game.Minimise().WaitForAd(AdKind.AppOpen).TapLeft().WaitUntil(() => !game.IsShown("Welcome back"));

        game.Wait(2.9f);
        Assert.Equal(0, Time.Scale);
        game.Wait(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The time scale of 0 shows that the start countdown is under way. The final wait is the real
    /// check, as NPCs appear only if the run gets going.
    /// </summary>
    [Fact]
    public void AReturnDuringTheStartCountdownDoesNotStallTheRun()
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

    /// <summary>
    /// The spread runs the lazy query at once, so the game overs are finished when the list is
    /// returned. For each, the notice is looked for at 1.9 seconds, the card at 2.1, and both must
    /// be gone by 4.1. A game over without a notice must bring no card either.
    /// </summary>
    private List<bool> GameOvers(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        AdManagerss.instance.Gameover();
        var isCovered = game.Wait(1.9f).IsShown("Ad break");
        Assert.Equal(isCovered ? AdKind.Interstitial : null, game.Wait(0.2f).ShownAd);
        Assert.False(game.Wait(2).IsShown("Ad break") || game.IsShown("Ad card"));
        return isCovered;
    })];
}
