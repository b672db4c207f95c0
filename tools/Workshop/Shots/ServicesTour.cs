using System.Net;
using System.Net.Sockets;
using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>The pages, the ad cards with their overlays, and the rating prompt.</summary>
internal sealed class ServicesTour : Tour
{
    private const int FurtherTips = 5;

    protected override void Walk()
    {
        Pages();
        ServedPages();
        Ads();
        Rating();
    }

    private void Pages()
    {
        var settings = new ServiceSettings { TermsUrl = "Pages/missing.html" };
        using var game = GameDriver.Launch(new GameSetup { TutorialDone = false, Settings = settings }).Wait(6);
        // The page is laid out on another thread, and its lines in view are made a few a frame after it is shown.
        game.Click("Privacy Policy").WaitForOutside(() => game.All<PageSheet>().Any(sheet => sheet.IsSettled));
        Shoot(game, "page");
        game.Click("Close").Click("Terms of Use");
        Shoot(game.WaitForOutside(() => game.Shows("The page could not be loaded")), "page-failed");
    }

    // Pages from a server on the loopback interface: one with raised and lowered text, a picture's words and hidden
    // parts, and an old one that names no character set.
    private void ServedPages()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var stop = new CancellationTokenSource();
        var serving = HostilePagesCommand.ServeAsync(listener, stop.Token);
        var root = $"http://{listener.LocalEndpoint}";
        var settings = new ServiceSettings { TermsUrl = $"{root}/meaning", PrivacyUrl = $"{root}/latin1" };
        using (var game = GameDriver.Launch(new GameSetup { TutorialDone = false, Settings = settings }).Wait(6))
        {
            game.Click("Terms of Use").WaitForOutside(() => game.Shows("Nothing else follows."));
            Shoot(game, "page-meaning");
            game.Click("Close").Click("Privacy Policy");
            game.WaitForOutside(() => game.Texts.Any(text => text.Contains("Århus")));
            Shoot(game, "page-latin1");
        }

        stop.Cancel();
        serving.Wait();
    }

    private void Ads()
    {
        using var game = GameDriver.On(Screens.Packs, new GameSetup { UnaskedAds = true });
        Shoot(game.Minimise().Wait(0.8f), "ad-welcome-back");
        Shoot(game.WaitForAd(AdKind.AppOpen).Wait(0.6f), "ad-app-open");

        AdManagerss.instance.Gameover();
        Shoot(game.WaitUntil(() => Time.Scale > 0).Wait(0.5f), "ad-break");
        game.WaitForAd(AdKind.Interstitial);

        Stage.Canvas.Add(AdOverlays.VideoOffer(out var offer));
        for (var tip = 1; tip <= FurtherTips; tip++)
        {
            game.Press(Key.Back);
            offer.Watch(_ => { });
            Shoot(game.WaitForAd(AdKind.Rewarded).Wait(1.2f), $"ad-rewarded-{tip}");
        }

        game.Press(Key.Back);
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, true);
        offer.Watch(_ => { });
        Shoot(game.Wait(0.5f), "ad-no-video");

        // The local providers answer at once, so these two are put up by hand.
        game.Press(Key.Back);
        offer.loading.SetActive(true);
        Shoot(game.Wait(0.5f), "ad-loading");
        offer.loading.SetActive(false);
        Stage.Canvas.Add(Kit.SigningIn()).SetActive(true);
        Shoot(game.Wait(0.5f), "signing-in");
    }

    private void Rating()
    {
        using var game = GameDriver.On(Screens.Packs);
        Stage.Canvas.Add(RatingPopups.Build(out var rating));
        rating.OnShowRatingPopup();
        Shoot(game.Step().Click("Star 3").Wait(0.5f), "rating");
        Shoot(game.Click("Confirm").Wait(0.5f), "rating-reasons");
        Shoot(game.Click("Too many ads").Wait(0.5f), "rating-reasons-ticked");

        game.Click("Later");
        rating.OnShowRatingPopup();
        Shoot(game.Step().Click("Star 5").Click("Confirm").Wait(4), "rating-store");
    }
}
